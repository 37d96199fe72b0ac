namespace Content.Sample;

/// <summary>The sample treatment level, reachable by its own name.</summary>
public sealed class SampleScenes : SceneSource
{
    public const string SceneName = "Sample_Level";
    /// <summary>The same scene opened on its before/after view (for the window's screenshots).</summary>
    public const string ResultSceneName = "Sample_Level_Result";
    /// <summary>The same scene with the first tool held over the face mid-module.</summary>
    public const string MidwaySceneName = "Sample_Level_Midway";
    /// <summary>The catalogue's first entry, played by the sample level for now.</summary>
    public const string CatalogueStandInName = "Watermelon_Scene";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(SceneName, SampleLevelScene.Build),
        // Until the Watermelon level exists, the catalogue's first entry plays the sample level.
        new SceneDefinition(CatalogueStandInName, SampleLevelScene.Build),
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
