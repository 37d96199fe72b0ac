/*
 * Plays the scrub-and-style sample level without a window and checks what a player would find at
 * its stops. The tests build a ScratchLevelSession, load a scene, wait with RunUntil or RunToStep,
 * then act through the session's player or by tapping a button. The waits are needed because steps
 * change over several frames. Results are read from the scene, PlayerPrefs and the hook counters;
 * scene objects are looked up again after a Restart, since that starts an empty world.
 */
namespace Game.Tests;

/// <summary>The scrub-and-style sample played headless with the pointer only.</summary>
public class ScratchLevelPlayTests : LevelTestBase
{


    /// <summary>Every progress report of each surface copy, by module.</summary>
    sealed class ReportLog
    {
        /// <summary>
        /// Keyed by the sequencer step at which a copy was first seen; another copy seen in the
        /// same step would replace the list.
        /// </summary>
        public readonly Dictionary<int, List<float>> ByModule = new();
        ScratchCardManager? watched;

        /// <summary>
        /// Has to be polled while the level runs, because a surface copy appears partway through
        /// and its reports before the first poll are missed. Remembering the watched copy keeps
        /// repeated polls from adding a second listener.
        /// </summary>
        public void Watch()
        {
            var m = ModulesControl.manager.Alive();
            if (m == null || m == watched) return;
            watched = m;
            int module = ScratchLevelSession.Step;
            var list = ByModule[module] = new List<float>();
            m.Progress!.OnProgress += list.Add;
        }
    }

    /// <summary>
    /// Polls the log before the condition, so once the condition holds the current copy is already
    /// subscribed and the following rub is recorded.
    /// </summary>
    bool RunWatching(ScratchLevelSession s, ReportLog log, Func<bool> until, float timeout = 10f) =>
        s.Host.RunUntil(() => { log.Watch(); return until(); }, timeout);

    [Fact]
    public void The_scrub_completes_at_0_9_the_paint_at_0_1_and_a_free_hat_ends_on_the_character()
    {
        var s = new ScratchLevelSession();
        Assert.True(s.Load());
        var log = new ReportLog();

        Assert.True(RunWatching(s, log, () => Players.ScratchPlayer.ReadyScratch() != null));
        var mudArea = ScratchLevelSession.Module(0).pos!.gameObject;
        Assert.False(mudArea.activeSelf); // the surface copy shows the mud now
        Assert.True(s.Player.ScrubCurrent());
        var scrub = log.ByModule[0];
        Assert.True(scrub[^1] >= 0.9f, $"scrub ended at {scrub[^1]}");
        // The last report reached the limit and the earlier ones stayed below it, so the step
        // ended at the first report past 0.9.
        Assert.All(scrub.Take(scrub.Count - 1), p => Assert.True(p < 0.9f));
        // The step is over at 0.9, yet the mask reads a full 1: the remainder is filled in on
        // completion.
        Assert.Equal(1f, ScratchLevelSession.Module(0).scratchObject!.GetComponent<ScratchCardManager>()!.Card!.Mask!.Fraction);

        Assert.True(RunWatching(s, log, () => ScratchLevelSession.Step == 1 && Players.ScratchPlayer.ReadyScratch() != null));
        Assert.True(s.Player.ScrubCurrent());
        var paint = log.ByModule[1];
        // Painting runs the other way: the fraction falls from full towards empty, so the end lies
        // at or below 0.1.
        Assert.True(paint[^1] <= 0.1f, $"paint ended at {paint[^1]}");
        Assert.All(paint.Take(paint.Count - 1), p => Assert.True(p > 0.1f));
        Assert.True(paint.Count > 3);
        Assert.Equal(0f, ScratchLevelSession.Module(1).scratchObject!.GetComponent<ScratchCardManager>()!.Card!.Mask!.Fraction);

        Assert.True(s.RunToStep(2));
        Assert.False(ScratchLevelSession.Hud.skipStepBtn!.gameObject.activeSelf);
        Assert.True(s.Player.PickDressup(0));
        var hat = ScratchLevelSession.Module(2).dressupSprite!;
        Assert.True(hat.enabled);
        Assert.Same(ScratchLevelSession.Module(2).selectionDressup[0].sprite, hat.sprite);
        // The fallback of -1 tells a missing key from the stored option 0.
        Assert.Equal(0, PlayerPrefs.GetInt(ScratchLevelSession.ChoiceKey, -1));

        Assert.True(s.RunToStep(3));
        Assert.True(s.Player.ScrubCurrent());
        Assert.True(s.Host.RunUntil(() => ScratchLevelSession.Flow.resultShown, 10f));
        Assert.Equal(1, ScratchLevelSession.Hooks.module1Ends);
        Assert.Equal(1, ScratchLevelSession.Hooks.module2Ends);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    public static IEnumerable<object[]> StoredChoices() => new[]
    {
        new object[] { 2, true },   // the coin hat
        new object[] { -1, false }, // nothing chosen
        new object[] { 7, false },  // an option this module does not have
    };

    [Theory]
    [MemberData(nameof(StoredChoices))]
    public void Quitting_after_three_steps_resumes_at_the_fourth_with_the_first_three_finished(int storedChoice, bool hatShown)
    {
        var s = new ScratchLevelSession();
        Assert.True(s.Load());
        Assert.True(s.Player.ScrubCurrent());
        Assert.True(s.RunToStep(1));
        Assert.True(s.Player.ScrubCurrent());
        Assert.True(s.RunToStep(2));
        // Option 2 costs coins: 40 before the pick and 10 after it make a price of 30.
        PlayerPrefs.SetInt(PlayerPrefController.Player_Coins, 40);
        Assert.True(s.Player.PickDressup(2));
        Assert.True(s.RunToStep(3));
        Assert.Equal(10, PlayerPrefs.GetInt(PlayerPrefController.Player_Coins, 0));
        // The pick has already stored 2; the other cases overwrite it before Restart, which saves
        // the store and reads it back.
        if (storedChoice != 2) PlayerPrefs.SetInt(ScratchLevelSession.ChoiceKey, storedChoice);

        s.Restart();
        Assert.Equal(3, PlayerPrefs.GetInt(ScratchLevelSession.StepKey, 0));
        Assert.True(s.Load());
        Assert.Equal(3, ScratchLevelSession.Step);
        Assert.False(ScratchLevelSession.Module(0).pos!.gameObject.activeSelf);   // the mud is gone
        Assert.True(ScratchLevelSession.Module(1).pos!.gameObject.activeSelf);    // the blush is on
        var hat = ScratchLevelSession.Module(2).dressupSprite!;
        Assert.Equal(hatShown, hat.enabled);
        if (hatShown) Assert.Same(ScratchLevelSession.Module(2).selectionDressup[2].sprite, hat.sprite);
        // Three of the four steps are done, 3 / 4 = 0.75, and the bar gets 0.9 seconds to arrive
        // there.
        s.Host.RunSeconds(0.9f);
        Assert.Equal(0.75f, ScratchLevelSession.Hud.levelPercentageBar!.fillAmount, 2);

        // The fourth step starts from its beginning once the level's intro hands over.
        Assert.True(s.Host.RunUntil(() => Players.ScratchPlayer.ReadyScratch() != null, 5f));
        Assert.Equal("Module_4_Object", ModulesControl.manager!.name);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_first_skip_is_free_and_jumps_to_the_next_stop_firing_only_the_end_in_front_of_it_the_next_needs_a_reward()
    {
        var s = new ScratchLevelSession();
        Assert.True(s.Load());
        Assert.True(s.Host.RunUntil(() => Players.ScratchPlayer.ReadyScratch() != null, 5f));
        // No skip is stored yet, so the tap below is the free one; the key it sets survives
        // Restart, and the later tap asks for a reward.
        Assert.False(PlayerPrefs.HasKey(StoredKeys.SkipPlayed));

        Assert.True(s.Host.TapObject("SkipStepBtn"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.SkipPlayed, 0));
        Assert.Equal(0, s.RewardedRequests);
        Assert.True(s.RunToStep(2, 3f));
        // The jump from step 0 to step 2 passes two modules, and just the second one's end fires,
        // directly in front of the stop.
        Assert.Equal(0, ScratchLevelSession.Hooks.module1Ends);
        Assert.Equal(1, ScratchLevelSession.Hooks.module2Ends);
        Assert.False(ScratchLevelSession.Module(0).pos!.gameObject.activeSelf);
        Assert.False(ScratchLevelSession.Module(0).tool[0].activeSelf);
        Assert.Null(ModulesControl.manager);
        // The hat step hides the skip button; come back later at the last step, which shows it again.
        Assert.False(ScratchLevelSession.Hud.skipStepBtn!.gameObject.activeSelf);
        PlayerPrefs.SetInt(ScratchLevelSession.StepKey, 3);
        s.Restart();
        Assert.True(s.Load());
        Assert.True(s.Host.RunUntil(() => Players.ScratchPlayer.ReadyScratch() != null, 5f));

        Assert.True(s.Host.TapObject("SkipStepBtn"));
        Assert.Equal(1, s.RewardedRequests);
        // A second without the reward must change nothing: the request alone does not skip the
        // step.
        s.Host.RunSeconds(1f);
        Assert.Equal(3, ScratchLevelSession.Step);
        Assert.False(ScratchLevelSession.Flow.resultShown);

        // Skipping the last step ends the level as if it had been played; nothing freezes.
        s.GrantReward();
        Assert.True(s.Host.RunUntil(() => ScratchLevelSession.Flow.resultShown, 5f));
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_screenshot_views_start_fresh_and_show_a_half_scrubbed_mask_and_the_hat_choice()
    {
        var s = new ScratchLevelSession();
        // A leftover save at step 3, which the view has to ignore and start at step 0.
        PlayerPrefs.SetInt(ScratchLevelSession.StepKey, 3);
        Assert.True(s.Host.LoadScene(Content.Sample2.Sample2Scenes.HalfScrubbedSceneName));
        Assert.Equal(0, ScratchLevelSession.Step);
        // While the manager, card or mask is still null the comparison is false, so the wait
        // simply goes on.
        Assert.True(s.Host.RunUntil(() => ModulesControl.manager?.Card?.Mask?.Fraction > 0f, 5f));
        s.Host.Step();
        float scrubbed = ModulesControl.manager!.Card!.Mask!.Fraction;
        Assert.InRange(scrubbed, 0.3f, 0.8f);

        Assert.True(s.Host.LoadScene(Content.Sample2.Sample2Scenes.HatChoiceSceneName));
        Assert.True(s.Host.RunUntil(() => GameObject.Find("DressupButton_2") != null, 6f));
        Assert.Equal(2, ScratchLevelSession.Step);
    }
}
