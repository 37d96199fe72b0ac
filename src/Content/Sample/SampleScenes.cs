namespace Content.Sample;

/// <summary>The sample treatment level, reachable by its own name.</summary>
public sealed class SampleScenes : SceneSource
{
    public const string SceneName = "Sample_Level";
    /// <summary>The same scene opened on its before/after view (for the window's screenshots).</summary>
    public const string ResultSceneName = "Sample_Level_Result";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(SceneName, SampleLevelScene.Build),
        new SceneDefinition(ResultSceneName, () =>
        {
            SampleLevelScene.Build();
            new GameObject("SampleShowcase").AddComponent<SampleShowcase>();
        }),
    };
}
