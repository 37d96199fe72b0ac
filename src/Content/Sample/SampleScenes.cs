[assembly: Content.CatalogueSource(typeof(Content.Sample.SampleScenes))]

namespace Content.Sample;

/// <summary>The sample treatment level, reachable by its own name, and two poses of it for screenshots.</summary>
public sealed class SampleScenes : SceneSource
{
    public const string SceneName = "Sample_Level";
    /// <summary>The same scene opened on its before/after view (for the window's screenshots).</summary>
    public const string ResultSceneName = "Sample_Level_Result";
    /// <summary>The same scene with the first tool held over the face mid-module.</summary>
    public const string MidwaySceneName = "Sample_Level_Midway";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Own(SampleLevelScene.Spec, SampleLevelScene.Build, SceneName) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(ResultSceneName, () =>
        {
            SampleLevelScene.Build();
            new GameObject("SampleShowcase").AddComponent<SampleShowcase>();
        }),
        new SceneDefinition(MidwaySceneName, () =>
        {
            SampleLevelScene.Build();
            new GameObject("SampleShowcase").AddComponent<SampleShowcase>().result = false;
        }),
    };
}
