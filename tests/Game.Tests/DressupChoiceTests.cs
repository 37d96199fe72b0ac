/*
 * Checks the hat step of a sample level, where option 0 is free, option 1 needs a rewarded ad and
 * option 2 costs coins. AtTheHatStep writes the step and balance to the preferences, loads the
 * level and waits for the buttons. Tests then press options through the session or the host, let
 * time run, and compare the current step, the hat's sprite and the stored choice. Several of them
 * overlap a press, a reward or a skip with the panel's closing, to show that the level advances
 * once and keeps the right choice.
 */
using Content.Sample2;

namespace Game.Tests;

/// <summary>The hat step of the scrub-and-style sample: what each kind of option costs and what a press does.</summary>
public class DressupChoiceTests : LevelTestBase
{
    const string Money = PlayerPrefController.Player_Coins;



    /// <summary>A session resumed at the hat step, with the panel filled (the price can be changed before that).</summary>
    static ScratchLevelSession AtTheHatStep(int? money, Action? beforePanel = null)
    {
        var s = new ScratchLevelSession();
        // Step and balance must be stored before Load, because the level resumes from them. A null
        // balance leaves the key absent, which differs from a stored 0.
        PlayerPrefs.SetInt(ScratchLevelSession.StepKey, 2);
        if (money is int m) PlayerPrefs.SetInt(Money, m);
        Assert.True(s.Load());
        beforePanel?.Invoke();
        // Option 2 has the highest number of the three, so the wait ends when its button exists.
        Assert.True(s.Host.RunUntil(() => GameObject.Find("DressupButton_2") != null, 5f));
        s.Host.Step();
        return s;
    }

    static DressupButton Button(int i) => GameObject.Find("DressupButton_" + i)!.GetComponent<DressupButton>()!;
    static SpriteRenderer Hat => ScratchLevelSession.Module(2).dressupSprite!;
    static Sprite OptionSprite(int i) => ScratchLevelSession.Module(2).selectionDressup[i].sprite!;

    [Fact]
    public void The_panel_offers_one_button_per_option_with_its_badge_and_price()
    {
        var s = AtTheHatStep(money: null);
        Assert.False(Button(0).adObj!.activeSelf);
        Assert.False(Button(0).coinObj!.activeSelf);
        Assert.True(Button(1).adObj!.activeSelf);
        Assert.False(Button(1).coinObj!.activeSelf);
        Assert.True(Button(2).coinObj!.activeSelf);
        Assert.Equal(Sample2LevelScene.HatPrice.ToString(), Button(2).coinText!.text);
        Assert.Equal(new[] { 0, 1, 2 }, new[] { Button(0).id, Button(1).id, Button(2).id });
        Assert.Same(OptionSprite(1), Button(1).iconImg!.sprite);
        Assert.False(ScratchLevelSession.Hud.skipStepBtn!.gameObject.activeSelf);
    }

    /// <summary>
    /// The columns are stored balance, price, whether the sale goes through, and balance
    /// afterwards, with null for a missing key. A balance equal to the price is enough: 30 at 30
    /// leaves 0, and 75 at 30 leaves 45.
    /// </summary>
    public static IEnumerable<object[]> CoinCases() => new[]
    {
        new object[] { null!, 30, false, null! },  // nothing stored counts as no money here
        new object[] { 29, 30, false, 29 },
        new object[] { 30, 30, true, 0 },
        new object[] { 75, 30, true, 45 },
        new object[] { null!, 0, true, 0 },        // a free coin option stores the empty balance
    };

    [Theory]
    [MemberData(nameof(CoinCases))]
    public void A_coin_option_is_bought_only_with_enough_money(int? stored, int price, bool bought, int? left)
    {
        var s = AtTheHatStep(stored, () => ScratchLevelSession.Module(2).selectionDressup[2].price = price);
        // True means the press landed, not that the hat was bought; the refused rows expect it as
        // well.
        Assert.True(s.Player.PickDressup(2));
        s.Host.RunSeconds(1.5f);

        Assert.Equal(bought, Hat.enabled);
        // The fallback of -1 means no choice is stored, which keeps it apart from option 0.
        Assert.Equal(bought ? 2 : -1, PlayerPrefs.GetInt(ScratchLevelSession.ChoiceKey, -1));
        Assert.Equal(bought ? 3 : 2, ScratchLevelSession.Step);
        // With no balance expected, the key itself must still be missing, so a refused sale may
        // not write a 0.
        if (left is int l)
        {
            Assert.Equal(l, PlayerPrefs.GetInt(Money, -1));
            if (bought) Assert.Equal(l.ToString(), ScratchLevelSession.Hud.moneyText!.text);
        }
        else Assert.False(PlayerPrefs.HasKey(Money));
        // A coin option the player can't afford must not turn into an ad request.
        Assert.Equal(0, s.RewardedRequests);
    }

    [Fact]
    public void The_ad_option_is_applied_only_after_the_reward_and_stays_usable_until_then()
    {
        var s = AtTheHatStep(money: null);
        Assert.True(s.Player.PickDressup(1));
        // Time passes with no reward, so the hat and the step must stay as they were.
        s.Host.RunSeconds(1.5f);
        Assert.Equal(1, s.RewardedRequests);
        Assert.False(Hat.enabled);
        Assert.Equal(2, ScratchLevelSession.Step);

        // The ad was closed early: no reward came, and the player asks again.
        Assert.True(s.Player.PickDressup(1));
        // A second request proves that the first press did not use up the button.
        Assert.Equal(2, s.RewardedRequests);
        s.GrantReward();
        Assert.True(Hat.enabled);
        Assert.Same(OptionSprite(1), Hat.sprite);
        Assert.Equal(1, PlayerPrefs.GetInt(ScratchLevelSession.ChoiceKey, -1));
        Assert.True(s.RunToStep(3, 3f));
    }

    [Fact]
    public void A_second_option_pressed_while_the_panel_closes_changes_nothing_and_the_level_moves_one_step()
    {
        var s = AtTheHatStep(money: 100);
        Assert.True(s.Player.PickDressup(0));
        s.Host.Step(5); // the panel is sliding out
        // The tap itself succeeds because the button is still there during the slide, so it is the
        // choice already made that must block it.
        Assert.True(s.Host.TapObject("DressupButton_2"));
        s.Host.RunSeconds(3f);

        Assert.Equal(3, ScratchLevelSession.Step);
        Assert.Same(OptionSprite(0), Hat.sprite);
        Assert.Equal(0, PlayerPrefs.GetInt(ScratchLevelSession.ChoiceKey, -1));
        // An unchanged balance shows that the second press took no coins.
        Assert.Equal(100, PlayerPrefs.GetInt(Money, -1));
        Assert.Equal(3, PlayerPrefs.GetInt(ScratchLevelSession.StepKey, -1));
    }

    [Fact]
    public void A_late_reward_after_another_option_was_taken_neither_changes_the_choice_nor_advances()
    {
        var s = AtTheHatStep(money: null);
        Assert.True(s.Player.PickDressup(1));
        // The free option is taken while the ad request is still open, which leaves a reward that
        // can arrive late.
        Assert.True(s.Host.TapObject("DressupButton_0"));
        Assert.True(s.RunToStep(3, 3f));

        s.GrantReward();
        s.Host.RunSeconds(3f);
        Assert.Equal(3, ScratchLevelSession.Step);
        Assert.Same(OptionSprite(0), Hat.sprite);
        Assert.Equal(0, PlayerPrefs.GetInt(ScratchLevelSession.ChoiceKey, -1));
        // The level is on step 3 when the reward lands, so a key built from the current step would
        // wrongly record a choice there.
        Assert.False(PlayerPrefs.HasKey(DressupButton.KeyFor(Sample2LevelScene.SaveNumber, 3)));
    }

    [Fact]
    public void A_reward_that_arrives_after_the_level_left_its_dress_up_step_is_kept_under_that_steps_own_key()
    {
        var s = AtTheHatStep(money: null);
        Assert.True(s.Player.PickDressup(1));
        // The level moves on without a choice (here: a script hands off as a skip would).
        ScratchLevelSession.Control.NextModule(false);
        Assert.Equal(3, ScratchLevelSession.Step);

        s.GrantReward();
        s.Host.RunSeconds(3f);
        Assert.Equal(3, ScratchLevelSession.Step);
        // No other option was taken here, so the reward for option 1 still counts. It is stored
        // under the hat step's key although the level is on step 3.
        Assert.Equal(1, PlayerPrefs.GetInt(ScratchLevelSession.ChoiceKey, -1));
        Assert.False(PlayerPrefs.HasKey(DressupButton.KeyFor(Sample2LevelScene.SaveNumber, 3)));
    }

    [Fact]
    public void A_skip_while_the_panel_slides_out_moves_the_level_on_once_and_the_slides_end_does_not_finish_the_next_step()
    {
        var s = AtTheHatStep(money: null);
        Assert.True(s.Player.PickDressup(0));
        // Two things now try to advance the level, the skip at once and the end of the slide
        // later. The step must end at 3, not 4.
        ScratchLevelSession.Control.SkipCurrentModule();
        s.Host.RunSeconds(4f);
        Assert.Equal(3, ScratchLevelSession.Step);
        // The level must still be running: no result is shown and its manager is still in place.
        Assert.False(ScratchLevelSession.Flow.resultShown);
        Assert.NotNull(ModulesControl.manager);
    }
}
