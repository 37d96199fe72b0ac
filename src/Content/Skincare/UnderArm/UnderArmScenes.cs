[assembly: Content.CatalogueSource(typeof(Content.Skincare.UnderArmScenes))]

namespace Content.Skincare;

/// <summary>
/// The underarm level under every name its roads use (the catalogue's "Underarm_Scene" and the chain's
/// "UnderArmTreatment"), and three poses of it for the window's screenshots: the tweezers over a blackhead, the
/// wax strip half peeled, and the before/after view.
/// </summary>
public sealed class UnderArmScenes : SceneSource
{
    public const string SceneName = "Underarm_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Underarm", UnderArmScene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        Posed(SceneName + "_Midway", PeelLevelShowcase.Pose.Midway),
        Posed(SceneName + "_Peel", PeelLevelShowcase.Pose.Peel),
        Posed(SceneName + "_Result", PeelLevelShowcase.Pose.Result),
    };

    static SceneDefinition Posed(string name, PeelLevelShowcase.Pose pose) => new(name, () =>
    {
        UnderArmScene.Build();
        var showcase = new GameObject("PeelLevelShowcase").AddComponent<PeelLevelShowcase>();
        showcase.pose = pose;
        showcase.midwayModule = 6;
        showcase.peelCorner = new Vector2(40f, 30f);
    });
}
