[assembly: Content.CatalogueSource(typeof(Content.Skincare.EarScenes))]

namespace Content.Skincare;

/// <summary>
/// The ear level under every name its roads use: the catalogue's "Ear_Scene", the chain hop's "EarTreatment" and
/// the story gate's "Ear_Treatment"; and five poses of it for the window's screenshots.
/// </summary>
public sealed class EarScenes : SceneSource
{
    public const string SceneName = "Ear_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Ear", EarScene.Build) };

    /// <summary>Poses for the window's screenshots.</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        Posed(SceneName + "_Midway", EarShowcase.Pose.Midway),
        Posed(SceneName + "_Canal", EarShowcase.Pose.Canal),
        Posed(SceneName + "_Wax", EarShowcase.Pose.Wax),
        Posed(SceneName + "_Earrings", EarShowcase.Pose.Earrings),
        Posed(SceneName + "_Result", EarShowcase.Pose.Result),
    };

    static SceneDefinition Posed(string name, EarShowcase.Pose pose) => new(name, () =>
    {
        EarScene.Build();
        new GameObject("EarShowcase").AddComponent<EarShowcase>().pose = pose;
    });
}
