[assembly: Content.CatalogueSource(typeof(Content.Older.OlderScenes))]

namespace Content.Older;

/// <summary>The older screens, each reachable by its scene name.</summary>
public sealed class OlderScenes : SceneSource
{
    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(LevelSelectionScene.Name, LevelSelectionScene.Build),
        new SceneDefinition(LevelSelectScene.Name, LevelSelectScene.Build),
        new SceneDefinition(LevelSelectScene.SkincarePreview, () => LevelSelectScene.Build(openTab: 1)),
        new SceneDefinition(SkinCareMenuScene.Name, SkinCareMenuScene.Build),
        new SceneDefinition(StickerSplashScene.Name, StickerSplashScene.Build),
    };
}
