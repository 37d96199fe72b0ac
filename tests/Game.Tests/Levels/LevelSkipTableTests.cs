using Content;
using Content.Levels;
using Game.Tests.Players;
using Xunit.Abstractions;

namespace Game.Tests.Levels;

/// <summary>
/// Every registered level scene (story, skincare and samples), in every game phase the story chain plays it in,
/// played from its first frame to its end view skipping at every module; in its first phase also skipping the odd
/// modules and playing the even ones, and the other way round. So a skip is tried from every module, in a row and
/// with the modules around it played: each must land on the next module marked as a stop (or at the end view), must
/// leave shown what the modules still to come work with, and the level must play on through the pointer to its end
/// view, with a per-module watchdog.
/// </summary>
public class LevelSkipTableTests : LevelTestBase
{
    readonly ITestOutputHelper output;

    public LevelSkipTableTests(ITestOutputHelper output)
    {
        this.output = output;
        SceneCatalog.RegisterAll();
    }

    /// <summary>The story slot a level scene plays in each game phase; a level outside the story chain plays in phase 0 (it reads no phase).</summary>
    static IEnumerable<(int phase, int slot)> PhasesOf(LevelScene level)
    {
        bool story = false;
        foreach (var row in StorySlots.Rows)
            for (int phase = 0; phase < 3; phase++)
            {
                int slot = row.PhaseSlots[phase];
                if (!level.Names.Contains(SceneNameTranslation.Translate("Level" + slot))) continue;
                story = true;
                yield return (phase, slot);
            }
        if (!story) yield return (0, 1);
    }

    public static TheoryData<string, int, SkipPlan> LevelsPhasesAndPlans()
    {
        SceneCatalog.RegisterAll();
        var data = new TheoryData<string, int, SkipPlan>();
        // Every phase is skipped through module by module; the skips between played modules run in the scene's first
        // phase (the later phases play the same modules, and the suite's time is better spent on more levels).
        foreach (var level in SceneCatalog.LevelScenes)
        {
            bool first = true;
            foreach (var (phase, _) in PhasesOf(level))
            {
                foreach (var plan in Enum.GetValues<SkipPlan>())
                    if (first || plan == SkipPlan.EveryModule) data.Add(level.Name, phase, plan);
                first = false;
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsPhasesAndPlans))]
    public void A_skip_lands_on_the_next_stop_and_the_level_plays_on_to_its_end_view(string scene, int phase, SkipPlan plan)
    {
        var level = SceneCatalog.LevelScenes.Single(l => l.Name == scene);
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        PlayerPrefs.SetInt(StoredKeys.StorySlot, PhasesOf(level).Single(p => p.phase == phase).slot);
        // The free first skip and its tutorial are played elsewhere; here every skip is a rewarded one.
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        var session = new SkincareSession();
        Assert.True(session.Load(scene), scene);

        // The shared players: the skincare stages first, then what the story player adds for a story level's visits
        // (the row asks for nothing of its own), then the step engine's modules.
        var skincare = new SkincarePlayThrough(session.Host).ArmStages();
        var story = new Story.StoryPlay(session.Host, new Story.StoryLevelRow(scene, scene, scene, _ => Array.Empty<TreatmentPlayer.LevelAction>()), skincare);
        var run = new SkipRun(session.Host, story.Player, session.GrantReward) { SkipAt = SkipRun.Picks(plan) };

        bool ended = run.PlayToEndView();
        output.WriteLine($"{scene} in phase {phase}, {plan}: skips " +
            string.Join(", ", run.Skips.Select(s => $"{s.From + 1}->{s.Landed + 1}")) +
            (run.NotOffered.Count > 0 ? "; no skip offered at " + string.Join(", ", run.NotOffered.Select(n => $"{n.scene} {n.module + 1}")) : "") +
            (ended ? "; end view reached" : ""));
        var errors = Log.Lines.Where(l => l.Level == LogLevel.Error && !l.Text.Contains("failed to load an ad with error")).Select(l => "error logged: " + l.Text);
        var problems = run.Problems.Concat(errors).ToList();
        Assert.True(ended && problems.Count == 0, string.Join("\n", problems));
        Assert.NotEmpty(run.Skips);
    }
}
