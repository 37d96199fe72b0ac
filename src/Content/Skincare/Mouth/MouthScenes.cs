[assembly: Content.CatalogueSource(typeof(Content.Skincare.MouthScenes))]

namespace Content.Skincare;

/// <summary>
/// The mouth-care level under every name its roads use (the catalogue's "Mouth_Scene" and the chain's
/// "MouthTreatment"), and three poses of it for the window's screenshots.
/// </summary>
public sealed class MouthScenes : SceneSource
{
    public const string SceneName = "Mouth_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Mouth", MouthScene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        Posed(SceneName + "_Midway", MouthShowcase.Pose.Midway),
        Posed(SceneName + "_Injection", MouthShowcase.Pose.Injection),
        Posed(SceneName + "_Result", MouthShowcase.Pose.Result),
    };

    static SceneDefinition Posed(string name, MouthShowcase.Pose pose) => new(name, () =>
    {
        MouthScene.Build();
        new GameObject("MouthShowcase").AddComponent<MouthShowcase>().pose = pose;
    });
}
