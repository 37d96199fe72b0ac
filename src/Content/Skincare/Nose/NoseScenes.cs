[assembly: Content.CatalogueSource(typeof(Content.Skincare.NoseScenes))]

namespace Content.Skincare;

/// <summary>
/// The nose level under every name its roads use (the catalogue's "Nose_Scene" and the chain's "NoseTreatment"),
/// and three poses of it for the window's screenshots: the pliers at the old ring, the pore strip half peeled,
/// and the before/after view with the new ring on.
/// </summary>
public sealed class NoseScenes : SceneSource
{
    public const string SceneName = "Nose_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Nose", NoseScene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        Posed(SceneName + "_Midway", PeelLevelShowcase.Pose.Midway),
        Posed(SceneName + "_Peel", PeelLevelShowcase.Pose.Peel),
        Posed(SceneName + "_Result", PeelLevelShowcase.Pose.Result),
    };

    static SceneDefinition Posed(string name, PeelLevelShowcase.Pose pose) => new(name, () =>
    {
        NoseScene.Build();
        var showcase = new GameObject("PeelLevelShowcase").AddComponent<PeelLevelShowcase>();
        showcase.pose = pose;
        showcase.midwayModule = 1;
        showcase.peelCorner = new Vector2(30f, 20f);
        showcase.ringSet = () => Nose_Treatment.instance.Alive()?.SetNose_Ring();
    });
}
