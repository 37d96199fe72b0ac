/*
 * Plays the sample scene with a TreatmentPlayer until module 2's option panel is open, taps one
 * option, then checks the accessory sprite, the balance, the stored choice and the sequencer's
 * scratchNum. The constructor has to run before a scene loads, since it stores the progress value,
 * registers the scenes and replaces both ad hooks. The rewarded-ad hook only keeps its callback,
 * so a test decides when a reward is reported. The last two tests bypass play: one loads over
 * stored values, the other moves the sequencer by hand.
 */
using Content;
using Content.Sample;
using Content.Sample2;
using Game.Tests.Players;
using Vantrel;

namespace Game.Tests;

/// <summary>The scrub-and-style sample's hat choice played through the pointer: prices, rewards, stored choices, skips.</summary>
public class SampleHatChoiceTests : LevelTestBase
{
    readonly HeadlessHost host = new();
    readonly TreatmentPlayer player;
    Action? pendingReward;
    static string StepKey => StoredKeys.StepSave(Sample2LevelScene.SaveNumber);
    /// <summary>
    /// The 2 is the dress-up module's index, the same one the tests use on makeUpModules and
    /// compare with scratchNum; they must change together.
    /// </summary>
    static string ChoiceKey => StoredKeys.StepChoice(Sample2LevelScene.SaveNumber, 2);

    public SampleHatChoiceTests()
    {
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        SceneCatalog.RegisterAll();
        GameplayAds.ShowInterstitial = () => { };
        // No ad is shown and no reward follows by itself: the callback waits in pendingReward
        // until a test calls it.
        GameplayAds.ShowRewardedAd = done => pendingReward = done;
        player = new TreatmentPlayer(host);
    }


    static string Tail() => string.Join("\n", Log.Lines.TakeLast(12));
    static ModulesControl Control => ModulesControl.instance!;
    static SampleLevelFlow Flow => GameObject.FindObjectOfType<SampleLevelFlow>()!;

    void Load() => Assert.True(host.LoadScene(Sample2Scenes.SceneName));

    void PlayToDressup()
    {
        Load();
        // PlayUntil tests its condition before it acts in a frame, so it stops with the panel
        // settled and option 0 still untapped; otherwise the player would go on to tap its own
        // DressupChoice.
        Assert.True(player.PlayUntil(() => player.ReadyOption(0) != null, 120f), Tail());
    }

    DressupButton Option(int id) => player.ReadyOption(id)!;

    /// <summary>
    /// The rows meet at the price: 29 coins are refused, 30 are just enough and leave 0.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]   // no balance stored: it reads 0
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(75, true)]
    public void A_coin_option_is_bought_only_with_enough_coins(int money, bool bought)
    {
        if (money >= 0) PlayerPrefs.SetInt("money", money);
        PlayToDressup();
        player.Tap(Option(2));
        host.Step(2);
        Assert.Equal(bought, Control.makeup!.makeUpModules[2].dressupSprite!.enabled);
        if (bought)
        {
            Assert.Equal(money - Sample2LevelScene.HatPrice, PlayerPrefs.GetInt("money", -1));
            Assert.Equal((money - Sample2LevelScene.HatPrice).ToString(), GameplayUI.Instance!.moneyText!.text);
            Assert.Equal(2, PlayerPrefs.GetInt(ChoiceKey, -1));
        }
        else
        {
            // For the -1 row the key was never written, so the default of -1 comes back and shows
            // that a refusal stores no balance either.
            Assert.Equal(money, PlayerPrefs.GetInt("money", -1));
            Assert.False(PlayerPrefs.HasKey(ChoiceKey));
            // ReadyOption skips a decided panel and a done option, so a result here means the
            // player can still choose after the refusal.
            Assert.NotNull(player.ReadyOption(2));
        }
    }

    [Fact]
    public void The_ad_option_is_given_only_after_a_reported_reward_and_a_late_second_reward_advances_nothing()
    {
        PlayToDressup();
        player.Tap(Option(1));
        host.Step(30);
        Assert.False(Control.makeup!.makeUpModules[2].dressupSprite!.enabled);
        Assert.Equal(2, Control.scratchNum);
        // A local keeps this very callback, so it can be run twice even if another ad request
        // replaces the field in between.
        var reward = pendingReward!;
        reward();
        Assert.Equal(Control.makeup.makeUpModules[2].selectionDressup[1].sprite, Control.makeup.makeUpModules[2].dressupSprite!.sprite);
        // A second option pressed while the panel closes, and the same reward reported again.
        player.Tap(GameObject.FindObjectsOfType<DressupButton>().First(b => b.id == 0));
        reward();
        Assert.True(host.RunUntil(() => Control.scratchNum == 3, 5f));
        // The extra time lets a second advance show itself; scratchNum would then have left 3.
        host.RunSeconds(3f);
        Assert.Equal(3, Control.scratchNum);
        Assert.Equal(1, PlayerPrefs.GetInt(ChoiceKey, -1));
        Assert.Equal(Control.makeup.makeUpModules[2].selectionDressup[1].sprite, Control.makeup.makeUpModules[2].dressupSprite!.sprite);
    }

    [Fact]
    public void A_stored_choice_outside_the_options_keeps_the_default_look()
    {
        // Step 3 lies past module 2, so loading restores that module's finished look from the
        // stored choice, and 7 matches none of its options.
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
        // The bar group sits at x 0 in this layout; put it aside so the slide has to bring it back.
        var group = GameplayUI.Instance!.levelPercentageCG!.transform;
        group.position = new Vector2(2.5f, group.position.Y);
        // The skip moves on from the current module, so standing on 1 makes it land on 2 without
        // playing the paint step.
        Control.scratchNum = 1;
        Control.SkipCurrentModule();
        host.RunSeconds(1.5f);
        Assert.Equal(2, Control.scratchNum);
        Assert.False(GameplayUI.Instance!.skipStepBtn!.gameObject.activeSelf);
        Assert.Equal(0f, GameplayUI.Instance.levelPercentageCG!.transform.position.X, 3);
        Assert.NotNull(player.ReadyOption(0));
    }
}
