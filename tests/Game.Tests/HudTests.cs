/*
 * Drives the in-level HUD on a loaded level and checks what the player sees and what is stored in
 * PlayerPrefs. Most tests write their preferences first, then call Loaded, because the level and
 * HUD take their state from them; then they call a HUD method or tap a button and step the host to
 * set times. Many asserts come in pairs just before and just after a delay ends, so a changed
 * duration in the HUD shows up here. Preferences, the ad route and the rate roll are shared static
 * state, which the constructor and Dispose set up and put back.
 */
using Content.Sample;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>The in-level HUD on the sample level: step circles, end buttons, rate-us, skip and texts.</summary>
public class HudTests : IDisposable
{
    public HudTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
        // Has to come before the first SetInt, so that the tests' values go to the temporary file.
        PlayerPrefs.UseTemporaryFile();
        PlayerPrefs.SetInt("Lvl_Comp", 1);
    }

    /// <summary>
    /// The ad route and RateRoll are static and outlive a test, so both go back to their normal
    /// source here.
    /// </summary>
    public void Dispose() { World.Reset(); GameplayAds.UseMediationManager(); GameplayUI.RateRoll = () => Random.Shared.Next(0, 100); }

    /// <summary>
    /// Tests that read s.Loader, such as the ones quitting to the menu, ask for the shell; the
    /// others do without it.
    /// </summary>
    static SampleLevelSession Loaded(bool withShell = false)
    {
        var s = new SampleLevelSession(withShell);
        Assert.True(s.Load());
        return s;
    }

    /// <summary>
    /// The three cases cover the first, middle and last of five circles. With index 2, circles 0
    /// and 1 are done (alpha 0.9), 2 is focused (60 by 60, alpha 1) and 3 and 4 are waiting (0.4).
    /// Index 0 has none done, index 4 none waiting.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_focused_circle_is_large_and_green_the_done_ones_white_with_a_check(int index)
    {
        var s = Loaded();
        var hud = s.Hud;
        hud.FocusStepCircle(index);
        s.Host.RunSeconds(0.4f);
        Assert.Equal($"Step {index + 1}", hud.stepText!.text);
        var green = Color.Html("#2AFF67");
        for (int i = 0; i < hud.stepCircles.Count; i++)
        {
            var c = hud.stepCircles[i];
            var alpha = c.GetComponent<CanvasGroup>()!.alpha;
            Assert.Equal(i == index ? new Vector2(60, 60) : new Vector2(40, 40), c.sizeDelta);
            if (i == index) { Assert.Equal(1f, alpha); Assert.Equal(green, c.GetComponent<Image>()!.color); }
            else if (i > index) Assert.Equal(0.4f, alpha);
            else
            {
                Assert.Equal(0.9f, alpha);
                Assert.Equal(Color.white, c.GetComponent<Image>()!.color);
                Assert.False(c.GetChild(0).gameObject.activeSelf);
                Assert.True(c.GetChild(1).gameObject.activeSelf);
            }
        }
        // Inactive children are searched as well, so a number is found even where a done circle
        // has switched it off.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => n.ToString()), hud.stepCircles.Select(c => c.GetComponentInChildren<Text>(true)!.text));
    }

    /// <summary>Sixteen steps, four done: bar and scroll at a quarter, "Step 5", circle 4 the large green one.</summary>
    [Fact]
    public void UpdatePercentage_moves_bar_scroll_label_and_focused_circle_with_the_step()
    {
        // Stored before Load, which restores it into scratchNum. Four of sixteen steps give the
        // 0.25 expected of the bar and the scroll.
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), 4);
        var f = new StepsFixture { WithHud = true };
        for (int i = 0; i < 16; i++) f.AddModule();
        Assert.True(f.Load());
        var hud = f.Hud!;
        // A step row wider than its window, so the scroll has somewhere to go.
        ((RectTransform)hud.stepScroll!.transform).sizeDelta = new Vector2(400, 80);
        hud.stepScroll.content!.sizeDelta = new Vector2(1600, 80);
        // Let the restore's own update settle, then start the bar and the scroll from the left.
        f.Host.RunSeconds(0.6f);
        hud.stepScroll.normalizedPosition = Vector2.Zero;
        Assert.Equal(0f, hud.stepScroll.normalizedPosition.X, 3);
        hud.levelPercentageBar!.fillAmount = 0f;
        Assert.Equal(16, hud.stepCircles.Count);
        Assert.Equal(4, f.Control.scratchNum);

        hud.UpdatePercentage();
        f.Host.RunSeconds(0.25f);
        // A quarter second in, the bar must be on its way: neither still at the start nor already
        // at 0.25. This catches a jump in place of a movement.
        Assert.InRange(hud.levelPercentageBar.fillAmount, 0.05f, 0.249f);
        f.Host.RunSeconds(0.3f);
        Assert.Equal(0.25f, hud.levelPercentageBar.fillAmount, 3);
        Assert.Equal(0.25f, hud.stepScroll.normalizedPosition.X, 3);
        Assert.Equal("Step 5", hud.stepText!.text);
        // Each circle is paired with its index before filtering, so the result lists the indexes
        // of the large ones. Comparing with exactly { 4 } also rules out a second large circle.
        var large = hud.stepCircles.Select((c, i) => (c, i)).Where(x => x.c.sizeDelta == new Vector2(60, 60)).Select(x => x.i);
        Assert.Equal(new[] { 4 }, large);
        Assert.Equal(Color.Html("#2AFF67"), hud.stepCircles[4].GetComponent<Image>()!.color);
    }

    [Fact]
    public void The_before_after_view_fades_the_bar_group_out_after_half_a_second_and_hides_the_top_bar()
    {
        var s = Loaded();
        var group = s.Hud.levelPercentageCG!;
        // Gives the fade a known starting value, whatever the load left behind.
        group.alpha = 1f;
        s.Hud.ActiveBeforeAfterCh();
        Assert.False(s.Hud.levelBar!.activeSelf);
        Assert.True(s.Hud.beforeAfterScreen!.activeSelf);
        Assert.True(s.Hud.chBefore!.activeSelf);
        // Still inside the half-second delay, so the alpha must be untouched. The next two checks
        // come at 0.75 s, part way through the fade, and at 1.05 s, when it is over.
        s.Host.RunSeconds(0.45f);
        Assert.Equal(1f, group.alpha);
        s.Host.RunSeconds(0.3f);
        Assert.InRange(group.alpha, 0.2f, 0.9f);
        s.Host.RunSeconds(0.3f);
        Assert.Equal(0f, group.alpha, 3);
    }

    /// <summary>
    /// A level counts as a replay when Lvl_Comp is below playerLevel: 3 of 5 and 0 of 1 are, while
    /// 5 of 5 and 6 of 5 are not and show the money bar.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(6, 5, false)]
    [InlineData(0, 1, true)]
    public void A_replay_of_an_older_story_level_shows_home_and_next_and_pays_nothing(int lvlComp, int playerLevel, bool replay)
    {
        PlayerPrefs.SetInt("Lvl_Comp", lvlComp);
        PlayerPrefs.SetInt("playerLevel", playerLevel);
        var s = Loaded();
        var hud = s.Hud;
        int nexts = 0;
        hud.NextMethod.AddListener(() => nexts++);
        hud.ActiveBeforeAfterCh();
        s.Host.Step();
        Assert.Equal(!replay, hud.moneyBar!.activeSelf);
        Assert.Equal(replay, hud.homeBtn!.gameObject.activeSelf);
        Assert.Equal(replay, hud.nextBtn!.gameObject.activeSelf);
        // Outside a replay the next button is hidden, so there is nothing more to press.
        if (!replay) return;
        Assert.True(s.Host.TapObject("NextBtn"));
        // The level moves on after the first tap, so the second may find no button left to press.
        s.Host.TapObject("NextBtn");
        // Two taps, one event: a quick double tap must not move the player on twice.
        Assert.Equal(1, nexts);
        Assert.False(PlayerPrefs.HasKey("money"));
    }

    /// <summary>
    /// A roll below 50 offers the popup, so 49 is the last that does and 50 the first that doesn't.
    /// The last case has the best possible roll, yet a stored rating of 1 blocks it.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 49, true)]
    [InlineData(0, 50, false)]
    [InlineData(1, 0, false)]
    public void Rate_us_is_offered_two_seconds_into_the_view_by_chance_until_the_player_rated(int rate, int roll, bool shown)
    {
        PlayerPrefs.SetInt("rate", rate);
        GameplayUI.RateRoll = () => roll;
        var s = Loaded();
        s.Hud.ActiveBeforeAfterCh();
        // 1.9 s and then 2.1 s lie on either side of the two-second delay.
        s.Host.RunSeconds(1.9f);
        Assert.False(s.Hud.rateusPanel!.activeSelf);
        s.Host.RunSeconds(0.2f);
        Assert.Equal(shown, s.Hud.rateusPanel.activeSelf);
    }

    /// <summary>
    /// The level goes up by one only while it is below the slot: 1 and 2 become 2 and 3 with slot
    /// 3, while 3 and 4 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(4, 3, 4)]
    public void NextLevelCheck_raises_the_player_level_only_behind_the_story_slot(int playerLevel, int slot, int expected)
    {
        PlayerPrefs.SetInt("playerLevel", playerLevel);
        PlayerPrefs.SetInt("Lvl_Comp", slot);
        var s = Loaded();
        s.Hud.NextLevelCheck();
        Assert.Equal(expected, PlayerPrefs.GetInt("playerLevel", 1));
    }

    [Fact]
    public void The_texts_show_the_catalogue_level_and_the_stored_balance()
    {
        // The stored index counts from zero and the label from one, so 6 reads "Level 7".
        PlayerPrefs.SetInt("CurrentLevel", 6);
        PlayerPrefs.SetInt("money", 230);
        var s = Loaded(withShell: true);
        s.Host.Step();
        Assert.Equal("Level 7", s.Hud.levelText!.text);
        Assert.Equal("230", s.Hud.moneyText!.text);
    }

    [Fact]
    public void The_first_skip_is_free_and_stored_later_ones_ask_for_a_rewarded_ad()
    {
        var s = Loaded();
        var control = ModulesControl.instance!;
        // Waits until the first step's tool can be used, so that the skip acts on a step that is
        // really under way.
        s.Host.RunUntil(() => GameObject.Find("CottonPad")?.GetComponent<MakeupTool>()?.enabled == true, 15f);
        Assert.Equal(0, control.scratchNum);

        double pressed = Time.time;
        Assert.True(s.Host.TapObject("SkipStepBtn"));
        Assert.Equal(1, PlayerPrefs.GetInt("skipPlayed", 0));
        // No reward pending means that the free skip didn't ask for an ad.
        Assert.Null(s.PendingReward);
        Assert.False(s.Hud.skipStepBtn!.interactable);
        Assert.True(s.Hud.skipStepBtn.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(s.Hud.skipStepBtn.transform.GetChild(1).gameObject.activeSelf);
        // Inert for 0.15 s of skip plus its 2 s cool-down, then usable again.
        Assert.True(s.Host.RunUntil(() => s.Hud.skipStepBtn.interactable, 5f));
        // 0.15 + 2 = 2.15 s, compared to one decimal because the button is only polled once a
        // frame.
        Assert.Equal(2.15, Time.time - pressed, 1);
        // The skip fired module 1's end hook, whose own routine hands over to module 2.
        Assert.True(s.Host.RunUntil(() => control.scratchNum == 1, 5f));
        Assert.Equal(1, PlayerPrefs.GetInt(SampleLevelSession.StepKey, -1));

        Assert.True(s.Host.TapObject("SkipStepBtn"));
        // Asking for the ad must not move the step by itself: a second later it is still 1, and it
        // goes to 2 only after the reward is granted.
        s.Host.RunSeconds(1f);
        Assert.NotNull(s.PendingReward);
        Assert.Equal(1, control.scratchNum);
        s.GrantReward();
        Assert.True(s.Host.RunUntil(() => control.scratchNum == 2, 5f));
    }

    /// <summary>
    /// Two routes to the same quit: the home button with its popup and Yes, or the quit button
    /// directly with the popup never opened.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_opens_its_popup_and_yes_or_the_quit_button_quits_to_the_main_menu_through_the_loader(bool throughHome)
    {
        var s = Loaded(withShell: true);
        if (throughHome)
        {
            Assert.True(s.Host.TapObject("HomeBtn"));
            Assert.True(s.Hud.homePopup!.activeSelf);
            Assert.True(s.Host.TapObject("HomeYes"));
        }
        else
        {
            Assert.False(s.Hud.homePopup!.activeSelf);
            Assert.True(s.Host.TapObject("QuitBtn"));
        }
        // The name in GameManager alone wouldn't show how the scene is loaded; the loader's own
        // scene name and its running loading screen do.
        Assert.Equal("MainMenu", GameManager.Instance.SceneName);
        Assert.Equal("MainMenu", s.Loader!.currentSceneName);
        Assert.True(s.Loader.loadingScreenController!.IsLoading);
    }

    [Fact]
    public void While_the_home_popup_is_up_no_tool_or_hud_button_under_it_takes_a_press()
    {
        var s = Loaded(withShell: true);
        // A tool has to be ready before the popup opens; otherwise the refused drag below could be
        // blamed on a tool that wasn't usable yet.
        Assert.True(s.Host.RunUntil(() => s.Player.ReadyWork() != null, 20f));
        var (tool, target) = s.Player.ReadyWork()!.Value;
        Assert.True(s.Host.TapObject("HomeBtn"));
        Assert.True(s.Hud.homePopup!.activeSelf);

        var rest = tool.transform.position;
        Assert.False(s.Player.DragOnto(tool, target));
        Assert.Equal(rest, tool.transform.position);
        // Taps the place where the quit button lies under the popup. Had the press got through,
        // the loading screen would be running.
        s.Host.Tap(HeadlessHost.CentreOf(s.Hud.quitBtn!.gameObject)!.Value);
        s.Host.RunSeconds(0.2f);
        Assert.False(s.Loader!.loadingScreenController!.IsLoading);

        Assert.True(s.Host.TapObject("HomeNo"));
        Assert.False(s.Hud.homePopup!.activeSelf);
        Assert.True(s.Host.RunUntil(() => s.Player.ReadyWork() != null, 5f));
        // The same tool and target that were refused now work, which shows that the popup was what
        // held them back.
        Assert.True(s.Player.DragOnto(tool, target));
    }

    /// <summary>
    /// The amount is read from the label's text: "35" turns 10 into 45, while "lots" is no number
    /// and counts as 0, leaving 10.
    /// </summary>
    [Theory]
    [InlineData("35", 35)]
    [InlineData("lots", 0)]
    public void Step_cash_adds_the_shown_amount_and_ends_the_module_after_its_break(string shown, int added)
    {
        PlayerPrefs.SetInt("money", 10);
        var s = Loaded();
        var hud = s.Hud;
        // The popup is built by hand, with just the button and label this test reads, and handed
        // to the HUD below.
        var popup = hud.gameObject.CreateChild("StepCompletePopup", Vector2.Zero, ui: true);
        var collect = popup.CreateChild("CollectButton", Vector2.Zero, ui: true);
        collect.AddComponent<Image>();
        var button = collect.AddComponent<Button>();
        var label = collect.CreateChild("CollectText", Vector2.Zero, ui: true).AddComponent<Text>();
        label.text = shown;
        hud.stepCompletePopup = popup;
        hud.stepCompleteCollectText = label;
        var control = ModulesControl.instance!;
        // Picks the module that the break will end; the listener is attached to the same index, 2.
        control.scratchNum = 2;
        int ends = 0;
        control.makeup!.makeUpModules[2].endFunction.AddListener(() => ends++);
        control.makeup.makeUpModules[2].haveEndFunction = true;

        hud.CollectStepCash();
        Assert.False(button.interactable);
        // The balance is stored at the press itself, while the money text is only checked a second
        // later.
        Assert.Equal(10 + added, PlayerPrefs.GetInt("money", -1));
        s.Host.RunSeconds(1.05f);
        Assert.Equal((10 + added).ToString(), hud.moneyText!.text);
        s.Host.RunSeconds(0.5f);
        Assert.False(popup.activeSelf);
        Assert.True(button.interactable);
        Assert.True(hud.loading!.activeSelf);
        // The whole break: 1 + 0.5 + 1 + 3.5 + 0.3 + 0.01 + 0.75 s.
        s.Host.RunSeconds(5.4f);
        // The parts add up to 7.06 s. By now 1.05 + 0.5 + 5.4 = 6.95 s have passed, so the end
        // hook must not have fired; 0.2 s more makes 7.15 and it must have, exactly once.
        Assert.Equal(0, ends);
        s.Host.RunSeconds(0.2f);
        Assert.Equal(1, ends);
        Assert.False(hud.loading.activeSelf);
        // The bar is back at zero with the loading view hidden, ready for the next break.
        Assert.Equal(0f, hud.loadingBar!.fillAmount);
    }
}
