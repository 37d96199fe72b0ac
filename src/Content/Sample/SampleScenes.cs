namespace Content.Sample;

/// <summary>The sample treatment level, reachable by its own name.</summary>
public sealed class SampleScenes : SceneSource
{
    public const string SceneName = "Sample_Level";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[] { new SceneDefinition(SceneName, SampleLevelScene.Build) };
}
