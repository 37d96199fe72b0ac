[assembly: Content.CatalogueSource(typeof(Content.Shell.ShellScenes))]

namespace Content.Shell;

/// <summary>The shell's scenes: the splash first, the main menu second, and the older loader by name.</summary>
public sealed class ShellScenes : SceneSource
{
    public override IEnumerable<(int buildIndex, SceneDefinition scene)> BuildScenes()
    {
        yield return (0, new SceneDefinition(SplashScene.Name, SplashScene.Build));
        yield return (1, new SceneDefinition(MainMenuScene.Name, MainMenuScene.Build));
    }

    public override IEnumerable<SceneDefinition> NamedScenes()
    {
        yield return new SceneDefinition(OlderLoaderScene.Name, OlderLoaderScene.Build);
        foreach (var preview in PreviewScenes.All()) yield return preview;
    }
}
