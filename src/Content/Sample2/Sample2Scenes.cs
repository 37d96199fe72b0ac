namespace Content.Sample2;

/// <summary>The scrub-and-style sample level, reachable by its own name, and a view of it half scrubbed for screenshots.</summary>
public sealed class Sample2Scenes : SceneSource
{
    public const string SceneName = "Sample_Level_2";
    public const string HalfScrubbedSceneName = "Sample_Level_2_HalfScrubbed";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(SceneName, Sample2LevelScene.Build),
        new SceneDefinition(HalfScrubbedSceneName, () =>
        {
            Sample2LevelScene.Build();
            new GameObject("HalfScrubShowcase").AddComponent<HalfScrubShowcase>();
        }),
    };
}
