/*
 * Plays the makeover scene's four modules through a TreatmentPlayer: scrub at index 0, paint at 1,
 * dress-up at 2 and pinch at 3. Tests either rub single surfaces and record their progress, or
 * play on to the option panel and tap there, then compare sprites, money, stored keys and
 * scratchNum. The stored step names the module to continue with, which the resume test relies on
 * when it loads the scene a second time. Ad hooks are replaced before any load, and rewards are
 * reported by hand.
 */
using Content;
using Content.Sample;
using Game.Tests.Players;
using Vantrel;

namespace Game.Tests;

/// <summary>The makeover sample played through the pointer: scrub, paint, dress-up, pinch, resume and skip.</summary>
public class SampleMakeoverPlayTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly TreatmentPlayer player;
    Action? pendingReward;
    static string StepKey => StepSaveKeys.Step(SampleMakeoverScene.SaveNumber);
    /// <summary>
    /// Both this key and the step key are tied to the level's save number; the 2 is the index of
    /// the dress-up module in the list.
    /// </summary>
    static string ChoiceKey => StepSaveKeys.Dressup(SampleMakeoverScene.SaveNumber, 2);

    public SampleMakeoverPlayTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
        PlayerPrefs.UseTemporaryFile();
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        SceneCatalog.RegisterAll();
        GameplayAds.ShowInterstitial = () => { };
        // The request only hands over its callback, so a test can look at the state between the ad
        // and its reward.
        GameplayAds.ShowRewardedAd = done => pendingReward = done;
        player = new TreatmentPlayer(host);
    }

    /// <summary>
    /// The ad hooks are static and would keep calling into this finished test, so the mediation
    /// manager is put back.
    /// </summary>
    public void Dispose() { World.Reset(); GameplayAds.UseMediationManager(); }

    static string Tail() => string.Join("\n", Log.Lines.TakeLast(12));
    static ModulesControl Control => ModulesControl.instance!;
    static SampleLevelFlow Flow => GameObject.FindObjectOfType<SampleLevelFlow>()!;

    void Load() => Assert.True(host.LoadScene(SampleScenes.MakeoverSceneName));

    /// <summary>Rubs the surface of the module that is running and records every progress report.</summary>
    List<float> RubCurrentSurface()
    {
        var reports = new List<float>();
        Assert.True(host.RunUntil(() => player.ReadySurface() != null, 10f), Tail());
        var (card, tool) = player.ReadySurface()!.Value;
        // Subscribed before the rubbing starts, so the list holds the reports from the first
        // stroke on, in order, with the completing one last.
        card.Progress!.OnProgress += reports.Add;
        Assert.True(player.Rub(card, tool), "the surface was not finished; last report " + reports.LastOrDefault());
        return reports;
    }

    [Fact]
    public void The_scrub_completes_at_nine_tenths_and_the_paint_at_one_tenth()
    {
        Load();
        var scrub = RubCurrentSurface();
        // Several reports show that progress came stroke by stroke; a single jump to done would
        // make the check on the earlier reports empty.
        Assert.True(scrub.Count > 3);
        Assert.True(scrub[^1] >= 0.9f, "completed below the threshold: " + scrub[^1]);
        // Only the last report may reach 0.9: completion comes at the first report over the line,
        // and nothing is reported after it.
        Assert.All(scrub.Take(scrub.Count - 1), p => Assert.True(p < 0.9f));
        var scrubCard = Control.makeup!.makeUpModules[0].scratchObject!.GetComponent<ScratchCardManager>()!;
        // The mask reads exactly 1 although 0.9 is enough to complete, so finishing also has to
        // clear what the player left unrubbed.
        Assert.Equal(1f, scrubCard.Card!.Mask!.Fraction);

        Assert.True(host.RunUntil(() => Control.scratchNum == 1, 10f), Tail());
        // The paint runs the other way: its value falls as the tool covers the surface, completes
        // at 0.1 or less, and the mask then ends at 0.
        var paint = RubCurrentSurface();
        Assert.True(paint[^1] <= 0.1f, "completed above the threshold: " + paint[^1]);
        Assert.All(paint.Take(paint.Count - 1), p => Assert.True(p > 0.1f));
        Assert.Equal(0f, Control.makeup.makeUpModules[1].scratchObject!.GetComponent<ScratchCardManager>()!.Card!.Mask!.Fraction);
        Assert.True(host.RunUntil(() => Control.scratchNum == 2, 10f), Tail());
    }

    void PlayToDressup()
    {
        Load();
        // The condition is looked at before the player acts, so play ends with the panel open and
        // nothing chosen, leaving the tap to the test.
        Assert.True(player.PlayUntil(() => player.ReadyOption(0) != null, 120f), Tail());
    }

    /// <summary>
    /// Gives null while the panel moves, once it is decided or when the option is done, so call it
    /// only with the panel open.
    /// </summary>
    DressupButton Option(int id) => player.ReadyOption(id)!;

    [Fact]
    public void A_free_option_is_shown_stored_and_the_level_moves_on()
    {
        PlayToDressup();
        player.Tap(Option(0));
        var accessory = Control.makeup!.makeUpModules[2].dressupSprite!;
        Assert.True(accessory.enabled);
        Assert.Equal(SampleArt.Bow, accessory.sprite);
        Assert.Equal(0, PlayerPrefs.GetInt(ChoiceKey, -1));
        Assert.True(host.RunUntil(() => Control.scratchNum == 3, 5f));
    }

    /// <summary>
    /// The price lies at the step between 29 and 30: with 30 the balance ends at 0, with 75 at 45.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]   // no balance stored: it reads 0
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(75, true)]
    public void A_coin_option_is_bought_only_with_enough_coins(int money, bool bought)
    {
        // A negative row writes nothing, so the game meets a missing key; on refusal the check
        // below reads its own default of -1 and so proves the key is still missing.
        if (money >= 0) PlayerPrefs.SetInt("money", money);
        PlayToDressup();
        player.Tap(Option(1));
        host.Step(2);
        Assert.Equal(bought, Control.makeup!.makeUpModules[2].dressupSprite!.enabled);
        if (bought)
        {
            Assert.Equal(money - SampleMakeoverScene.CrownPrice, PlayerPrefs.GetInt("money", -1));
            Assert.Equal((money - SampleMakeoverScene.CrownPrice).ToString(), GameplayUI.Instance!.moneyText!.text);
            Assert.Equal(1, PlayerPrefs.GetInt(ChoiceKey, -1));
        }
        else
        {
            Assert.Equal(money, PlayerPrefs.GetInt("money", -1));
            Assert.False(PlayerPrefs.HasKey(ChoiceKey));
            Assert.NotNull(player.ReadyOption(1));
        }
    }

    [Fact]
    public void The_ad_option_is_given_only_after_a_reported_reward_and_a_late_second_reward_advances_nothing()
    {
        PlayToDressup();
        player.Tap(Option(2));
        // Gives the game 30 frames to hand the option out too early; without a reward the sprite
        // stays off and the sequencer stays on module 2.
        host.Step(30);
        Assert.False(Control.makeup!.makeUpModules[2].dressupSprite!.enabled);
        Assert.Equal(2, Control.scratchNum);
        var reward = pendingReward!;
        reward();
        Assert.Equal(SampleArt.Flower, Control.makeup.makeUpModules[2].dressupSprite!.sprite);
        // A second option pressed while the panel closes, and the same reward reported again.
        player.Tap(GameObject.FindObjectsOfType<DressupButton>().First(b => b.id == 0));
        reward();
        Assert.True(host.RunUntil(() => Control.scratchNum == 3, 5f));
        // By now an extra advance from the repeated reward or the second tap would have moved
        // scratchNum beyond 3.
        host.RunSeconds(3f);
        Assert.Equal(3, Control.scratchNum);
        // The first decision stands: option 2 remains stored although option 0 was pressed after
        // it.
        Assert.Equal(2, PlayerPrefs.GetInt(ChoiceKey, -1));
        Assert.Equal(SampleArt.Flower, Control.makeup.makeUpModules[2].dressupSprite!.sprite);
    }

    [Fact]
    public void Quit_after_the_dress_up_and_load_again_resumes_with_the_finished_modules_in_their_end_states()
    {
        PlayToDressup();
        player.Tap(Option(0));
        Assert.True(host.RunUntil(() => Control.scratchNum == 3, 5f));
        // The step is saved as the index of the module to play next, so 3 means that modules 0 to
        // 2 are finished.
        Assert.Equal(3, PlayerPrefs.GetInt(StepKey, -1));
        PlayerPrefs.Flush();
        // Remembered to show later that the resumed run rubs no surface again: the count must not
        // change.
        int rubs = player.Rubs;

        Load();
        var modules = Control.makeup!.makeUpModules;
        Assert.Equal(3, Control.scratchNum);
        Assert.False(modules[0].pos!.gameObject.activeSelf);   // the clay is off
        Assert.True(modules[1].pos!.gameObject.activeSelf);    // the blush is on
        Assert.True(modules[2].dressupSprite!.enabled);
        Assert.Equal(SampleArt.Bow, modules[2].dressupSprite!.sprite);
        // Only the last module is left: the pinch comes up and finishes the level.
        Assert.True(player.PlayUntil(() => Flow.resultShown, 60f), Tail());
        Assert.Equal(rubs, player.Rubs);
        // One past the last index, 3, which marks all four modules as finished.
        Assert.Equal(4, PlayerPrefs.GetInt(StepKey, -1));
    }

    [Fact]
    public void A_stored_choice_outside_the_options_keeps_the_default_look()
    {
        // With step 3 the dress-up counts as done and its look is rebuilt from the stored index; 7
        // has no option, so a warning is logged and the accessory stays off.
        PlayerPrefs.SetInt(StepKey, 3);
        PlayerPrefs.SetInt(ChoiceKey, 7);
        Load();
        Assert.False(Control.makeup!.makeUpModules[2].dressupSprite!.enabled);
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("no option"));
    }

    [Fact]
    public void A_skip_onto_the_dress_up_module_hides_the_skip_button_and_slides_the_bar_away()
    {
        Load();
        Assert.True(host.RunUntil(() => player.ReadySurface() != null, 10f));
        // Set by hand so that the skip goes from 1 to 2, the dress-up module, with neither surface
        // finished.
        Control.scratchNum = 1;
        Control.SkipCurrentModule();
        host.RunSeconds(1.5f);
        Assert.Equal(2, Control.scratchNum);
        Assert.False(GameplayUI.Instance!.skipStepBtn!.gameObject.activeSelf);
        Assert.Equal(0f, GameplayUI.Instance.levelPercentageCG!.transform.position.X, 3);
        Assert.NotNull(player.ReadyOption(0));
    }
}
