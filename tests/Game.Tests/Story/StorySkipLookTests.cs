using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// A story level skipped at a step, early in it (before its hooks have done their work), must show on landing what
/// play leaves when it gets there: the painted areas a later step peels or wipes gone with it, the props the skipped
/// step's hooks put away put away. The same level is played once through and once with the skip, and the looks at the
/// landing step are compared.
/// </summary>
public class StorySkipLookTests : LevelTestBase
{
    /// <summary>Scenes, their story slot in phase 0 and the step skipped: a pinch that fades a prop, the mask painted, the mask peeled, a cream that clears a cut.</summary>
    public static TheoryData<string, int, int> Cases => new()
    {
        { "Face8_Treatment", 10, 2 },
        { "Face8_Treatment", 10, 5 },
        { "Face8_Treatment", 10, 8 },
        { "Face9_Treatment", 6, 3 },
    };

    public static TheoryData<string> StoryScripts()
    {
        var data = new TheoryData<string>();
        foreach (var row in StorySlots.Rows) data.Add(row.Script);
        return data;
    }

    const float SkipAfter = 0.3f;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_step_skipped_early_leaves_the_face_as_play_leaves_it(string scene, int slot, int step)
    {
        var host = Open(scene, slot);
        int landing = NextStop(step);
        var played = new LevelLook.Watch(() => ModulesControl.instance!.scratchNum == landing);
        new StoryPlay(host, FacialPlay.Row(scene)).PlayUntil(() => played.Taken != null);

        World.Reset();
        Log.Clear();
        PlayerPrefs.UseTemporaryFile();
        var session = new SkincareSession();
        host = Open(scene, slot, session);
        var skipped = new LevelLook.Watch(() => ModulesControl.instance!.scratchNum == landing);
        var story = new StoryPlay(host, FacialPlay.Row(scene));
        var run = new SkipRun(host, story.Player, session.GrantReward) { SkipAt = m => m == step, SkipAfterSeconds = SkipAfter };
        bool reached = run.PlayUntil(() => skipped.Taken != null);
        Assert.True(reached && run.Problems.Count == 0, string.Join("\n", run.Problems));
        Assert.Contains(run.Skips, s => s.From == step && s.Landed == landing);

        var faults = skipped.Taken!.FaultsAgainst(played.Taken!);
        Assert.True(faults.Count == 0, $"{scene} skipped at step {step + 1} shows at step {landing + 1} otherwise than play left it:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// Every story level skipped through from its first step, each skip early in its step: at every step it lands on,
    /// the face shows what the finished steps left in a play through (the dress-ups, which offer no skip, are played).
    /// </summary>
    [Theory]
    [MemberData(nameof(StoryScripts))]
    public void A_level_skipped_through_shows_at_every_step_what_play_left(string script)
    {
        int slot = StorySlots.Of(script)!.PhaseSlots[0];
        var row = StoryResumeTests.RowOf(script);
        var host = Open(script, slot);
        var played = Watches(ModulesControl.instance!.totalNum);
        new StoryPlay(host, row).PlayToEndView();

        World.Reset();
        Log.Clear();
        PlayerPrefs.UseTemporaryFile();
        var session = new SkincareSession();
        host = Open(script, slot, session);
        var skipped = Watches(ModulesControl.instance!.totalNum);
        var story = new StoryPlay(host, row);
        var run = new SkipRun(host, story.Player, session.GrantReward) { SkipAt = _ => true, SkipAfterSeconds = SkipAfter };
        Assert.True(run.PlayToEndView() && run.Problems.Count == 0, string.Join("\n", run.Problems));

        var faults = new List<string>();
        foreach (var skip in run.Skips.Where(s => s.Landed < played.Length))
        {
            var look = skipped[skip.Landed].Taken;
            var reference = played[skip.Landed].Taken;
            if (look == null || reference == null) { faults.Add($"step {skip.Landed + 1}: no look taken"); continue; }
            faults.AddRange(look.FaultsAgainst(reference).Select(f => $"skipped from step {skip.From + 1} to {skip.Landed + 1}: {f}"));
        }
        Assert.True(faults.Count == 0, $"{script} skipped through shows otherwise than play left it:\n" + string.Join("\n", faults));
    }

    static LevelLook.Watch[] Watches(int steps) =>
        Enumerable.Range(0, steps).Select(i => new LevelLook.Watch(() => ModulesControl.instance!.scratchNum == i)).ToArray();

    static HeadlessHost Open(string scene, int slot, SkincareSession? session = null)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, 0);
        PlayerPrefs.SetInt(StoredKeys.StorySlot, slot);
        PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
        session ??= new SkincareSession();
        Assert.True(session.Load(scene), scene);
        return session.Host;
    }

    static int NextStop(int step)
    {
        var modules = ModulesControl.instance!.Modules;
        int stop = step + 1;
        while (stop < modules.Count && !modules[stop].stopSkip) stop++;
        return stop;
    }
}
