[assembly: Content.CatalogueSource(typeof(Content.Skincare.HairScenes))]

namespace Content.Skincare;

/// <summary>
/// The hair-care level under every name its roads use (the catalogue's "Hair_Scene" and the chain's
/// "HairTreatment"), and four poses of it for the window's screenshots.
/// </summary>
public sealed class HairScenes : SceneSource
{
    public const string SceneName = "Hair_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Hair", HairScene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        Posed(SceneName + "_Midway", HairShowcase.Pose.Midway),
        Posed(SceneName + "_Straightener", HairShowcase.Pose.Straightener),
        Posed(SceneName + "_Panel", HairShowcase.Pose.Panel),
        Posed(SceneName + "_Result", HairShowcase.Pose.Result),
    };

    static SceneDefinition Posed(string name, HairShowcase.Pose pose) => new(name, () =>
    {
        HairScene.Build();
        new GameObject("HairShowcase").AddComponent<HairShowcase>().pose = pose;
    });
}
