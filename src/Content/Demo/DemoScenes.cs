[assembly: Content.CatalogueSource(typeof(Content.Demo.DemoScenes))]

namespace Content.Demo;

/// <summary>The layer demos, reachable by name: "Demo" (shown by the app while the build has no scenes) and "DemoRender".</summary>
public sealed class DemoScenes : SceneSource
{
    public const string SceneName = "Demo";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(SceneName, DemoScene.Build),
        new SceneDefinition(DemoRenderScene.SceneName, DemoRenderScene.Build),
    };
}
