[assembly: Content.CatalogueSource(typeof(Content.Skincare.FootScenes))]

namespace Content.Skincare;

/// <summary>
/// The foot-care level under every name its roads use (the catalogue's "Foot_Scene", the chain's "FootTreatment"),
/// and poses of it for the window's screenshots: the splinter pulled, the glass lifted to the tray, the cream jar
/// on the nails, the nails being clipped, and the before/after view.
/// </summary>
public sealed class FootScenes : SceneSource
{
    public const string SceneName = "Foot_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Foot", FootScene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        LevelPoser.Scene(SceneName + "_Splinter", FootScene.Build, module: 0, touch: true),
        LevelPoser.Scene(SceneName + "_Tray", FootScene.Build, module: 4, touch: true),
        LevelPoser.Scene(SceneName + "_Jar", FootScene.Build, module: 10, touch: true),
        LevelPoser.Scene(SceneName + "_Clipper", FootScene.Build, module: 11),
        LevelPoser.Scene(SceneName + "_Result", FootScene.Build),
    };
}
