namespace Content.Tools;

/// <summary>The generic tools' showcase, reachable by its name.</summary>
public sealed class ToolsScenes : SceneSource
{
    public override IEnumerable<SceneDefinition> NamedScenes() => new[] { new SceneDefinition(ToolsShowcaseScene.Name, ToolsShowcaseScene.Build) };
}
