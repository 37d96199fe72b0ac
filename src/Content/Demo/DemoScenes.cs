namespace Content.Demo;

/// <summary>The layer demo: reachable by name ("Demo"), shown by the app when the build has no scenes yet.</summary>
public sealed class DemoScenes : SceneSource
{
    public const string SceneName = "Demo";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[] { new SceneDefinition(SceneName, DemoScene.Build) };
}
