[assembly: Content.CatalogueSource(typeof(Content.Skincare.WatermelonScenes))]

namespace Content.Skincare;

/// <summary>
/// The watermelon facial under every name its roads use: the catalogue's "Watermelon_Scene", the loading
/// overlay's "LevelWatermelon" and "WaterMelon_Face", and the older menu's "WaterMelonFace"; and three poses
/// of it for the window's screenshots.
/// </summary>
public sealed class WatermelonScenes : SceneSource
{
    public const string SceneName = "Watermelon_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Watermelon", WatermelonScene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        Posed(SceneName + "_Midway", WatermelonShowcase.Pose.Midway),
        Posed(SceneName + "_Lenses", WatermelonShowcase.Pose.Lenses),
        Posed(SceneName + "_Result", WatermelonShowcase.Pose.Result),
    };

    static SceneDefinition Posed(string name, WatermelonShowcase.Pose pose) => new(name, () =>
    {
        WatermelonScene.Build();
        new GameObject("WatermelonShowcase").AddComponent<WatermelonShowcase>().pose = pose;
    });
}
