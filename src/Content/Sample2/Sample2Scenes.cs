[assembly: Content.CatalogueSource(typeof(Content.Sample2.Sample2Scenes))]

namespace Content.Sample2;

/// <summary>The scrub-and-style sample level, reachable by its own name, and two views of it for screenshots.</summary>
public sealed class Sample2Scenes : SceneSource
{
    public const string SceneName = "Sample_Level_2";
    public const string HalfScrubbedSceneName = "Sample_Level_2_HalfScrubbed";
    public const string HatChoiceSceneName = "Sample_Level_2_HatChoice";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Own(Sample2LevelScene.Spec, Sample2LevelScene.Build, SceneName) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(HalfScrubbedSceneName, () =>
        {
            StartFresh();
            Sample2LevelScene.Build();
            new GameObject("HalfScrubShowcase").AddComponent<HalfScrubShowcase>();
        }),
        new SceneDefinition(HatChoiceSceneName, () =>
        {
            StartFresh();
            Sample2LevelScene.Build();
            new GameObject("HatPanelShowcase").AddComponent<HatPanelShowcase>();
        }),
    };

    // The views always show the level from its first step, whatever an earlier run saved.
    static void StartFresh() => PlayerPrefs.DeleteKey(StoredKeys.StepSave(Sample2LevelScene.SaveNumber));
}
