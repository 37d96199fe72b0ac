[assembly: Content.CatalogueSource(typeof(Content.Skincare.BangleScenes))]

namespace Content.Skincare;

/// <summary>
/// The bangle-stuck level under every name its roads use (the catalogue's "BangleStuck_Scene", the chain's
/// "BangleStuckTreatment"), and poses of it for the window's screenshots: the foam worked in, the grit picked, the
/// cream on a scratch, and the before/after view.
/// </summary>
public sealed class BangleScenes : SceneSource
{
    public const string SceneName = "BangleStuck_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("BangleStuck", BangleScene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        LevelPoser.Scene(SceneName + "_Grit", BangleScene.Build, module: 2),
        LevelPoser.Scene(SceneName + "_Cream", BangleScene.Build, module: 4, touch: true),
        LevelPoser.Scene(SceneName + "_Nails", BangleScene.Build, module: 5),
        LevelPoser.Scene(SceneName + "_Result", BangleScene.Build),
    };
}
