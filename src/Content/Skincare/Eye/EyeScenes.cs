[assembly: Content.CatalogueSource(typeof(Content.Skincare.EyeScenes))]

namespace Content.Skincare;

/// <summary>
/// The eye level under every name its roads use: the catalogue's "Eye_Scene", the chain hop's "EyeTreatment" and
/// the story gate's "Eye_Treatment"; and three poses of it for the window's screenshots.
/// </summary>
public sealed class EyeScenes : SceneSource
{
    public const string SceneName = "Eye_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Eye", EyeScene.Build) };

    /// <summary>Poses for the window's screenshots.</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        Posed(SceneName + "_Midway", EyeShowcase.Pose.Midway),
        Posed(SceneName + "_Result", EyeShowcase.Pose.Result),
        Posed(SceneName + "_VisitEnd", EyeShowcase.Pose.VisitEnd),
    };

    static SceneDefinition Posed(string name, EyeShowcase.Pose pose) => new(name, () =>
    {
        EyeScene.Build();
        new GameObject("EyeShowcase").AddComponent<EyeShowcase>().pose = pose;
    });
}
