/*
 * Plays the menu from end to end: level rows, story resume, ads, tabs, mini-game grids, links and
 * the reward panel. MenuWith starts a fresh run, lets the test store its saves and then opens the
 * menu, after which taps change the state and the assertions read preferences, scene names and
 * objects. Time moves only when the game is run, so the waits are chosen against animation and
 * load times. Preferences, the log, Time and the ad counters are static, which is why every test
 * is bracketed by a reset and a cleanup.
 */
namespace Game.Tests;

public class ShellMenuTests : IDisposable
{
    public ShellMenuTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>
    /// The setup runs after the run is cleared and before the menu is built, so rows and counters
    /// read its values on creation. The number handed to it is a dummy 0 that no setup here uses;
    /// it lets both lambdas and StoryLevelWithSavedStep fit.
    /// </summary>
    static ShellGame MenuWith(Action<int>? storeSetup = null)
    {
        ShellTestKit.FreshRun();
        storeSetup?.Invoke(0);
        return ShellGame.AtMenu();
    }

    [Fact]
    public void Playing_level_one_loads_it_through_the_overlay_and_finishing_it_opens_the_next()
    {
        // Started at the menu, so store what the splash's first run stores: the level then ends on Collect.
        var game = MenuWith(_ => PlayerPrefs.SetInt("Lvl_Comp", 1));
        game.OpenLevelList();
        game.TapRowButton(0, "PlayButton");
        // The first row is level index 0, so the default of -1 is what tells a stored 0 from a key
        // that was never written.
        Assert.Equal(0, PlayerPrefs.GetInt("CurrentLevel", -1));
        Assert.True(game.Overlay.gameObject.activeSelf, "the loading overlay covers the load");
        Assert.True(game.RunUntil(() => game.Scene == "Watermelon_Scene", 7f));
        Assert.True(game.RunUntil(() => !game.Overlay.gameObject.activeSelf, 2f));
        Assert.Equal(0, ShellTestKit.InterstitialRequests);

        // FinishLevel's result is taken off the request total below, so requests made during play
        // are left out and exactly one remains for the move to the next level.
        int inLevel = game.FinishLevel();
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
        Assert.True(game.Find("RewardCanvas/RewardPanel").activeInHierarchy);
        Assert.Equal("+100 Coins!", game.Text("RewardCanvas/RewardPanel/RewardText"));
        Assert.True(game.RunUntil(() => game.Scene == "Bobblix_ZIRA", 7f));
        Assert.Equal(1, ShellTestKit.InterstitialRequests - inLevel);
        Assert.Equal(0, PlayerPrefs.GetInt("currentBobblixLevel", -1));
        // After the panel's time is up the balance must still be 100, which shows that the reward
        // was paid once and not again by the next scene.
        game.Run(1.5f);
        Assert.Null(GameObject.Find("RewardCanvas/RewardPanel"));
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));

        // A new process reads the progress back: the second entry is open, the third is not.
        game = ShellGame.Launch(freshStore: false);
        game.ToMenu();
        game.OpenLevelList();
        Assert.False(game.Row(0).isLocked);
        Assert.False(game.Row(1).isLocked);
        Assert.True(game.Row(2).isLocked);
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void A_locked_level_logs_and_stays_put()
    {
        var game = MenuWith();
        game.OpenLevelList();
        // Play is called on the row itself and not through a button, so the refusal has to come
        // from the row's own lock check.
        game.Row(4).Play();
        Assert.True(Log.Contains("Level is locked!"));
        // A load started by mistake would have finished within this wait and changed the scene.
        game.Run(6.5f);
        Assert.Equal("MainMenu", game.Scene);
        Assert.False(PlayerPrefs.HasKey("CurrentLevel"));
    }

    /// <summary>
    /// Opens row 2 and gives it a half-played story. The unlock key uses the row index, 2, while
    /// the saved step uses the number in the scene name, Level_1, so the two keys differ for the
    /// same entry.
    /// </summary>
    static void StoryLevelWithSavedStep(int _)
    {
        PlayerPrefs.SetInt("Level_2_Unlocked", 1);
        PlayerPrefs.SetInt("Ch_Level_1", 5);
    }

    [Fact]
    public void A_story_level_with_a_saved_step_shows_its_progress_and_offers_resume()
    {
        var game = MenuWith(StoryLevelWithSavedStep);
        game.OpenLevelList();
        // Step 5 of 16 is 31.25, shown as 31%.
        Assert.Equal("31%", game.Row(2).percentageText!.text);
        game.TapRowButton(2, "PlayButton");
        Assert.True(game.Find("MenuCanvas/ResumeStoryPanel").activeInHierarchy);
        game.Run(0.6f);
        Assert.Equal(1f, game.Find("MenuCanvas/ResumeStoryPanel/Content").transform.localScale.X, 2);
        // Opening the popup commits to nothing: CurrentLevel is written only once the player
        // chooses Resume.
        Assert.False(PlayerPrefs.HasKey("CurrentLevel"));

        game.Tap("MenuCanvas/ResumeStoryPanel/Content/ResumeButton");
        // Resume must leave the saved step alone, since the story scene picks up from it; the
        // Restart test below expects 0 for the same key.
        Assert.Equal(5, PlayerPrefs.GetInt("Ch_Level_1"));
        Assert.Equal(2, PlayerPrefs.GetInt("CurrentLevel"));
        Assert.Equal(1, PlayerPrefs.GetInt("Lvl_Comp"));
        // The default of -1 proves that a 0 was really stored here.
        Assert.Equal(0, PlayerPrefs.GetInt("Game_Complete", -1));
        game.Run(0.7f);
        Assert.Null(GameObject.Find("MenuCanvas/ResumeStoryPanel"));
        Assert.True(game.RunUntil(() => game.Scene == "Level_1", 7f));
    }

    // Saved step over the entry's steps, as a whole percentage: clamped, halves to even.
    [Theory]
    [InlineData(8, 17, 47)]
    [InlineData(17, 17, 100)]
    [InlineData(40, 17, 100)]
    [InlineData(-3, 17, 0)]
    [InlineData(0, 16, 0)]
    [InlineData(2, 16, 12)]
    [InlineData(6, 16, 38)]
    [InlineData(10, 16, 62)]
    [InlineData(1, 18, 6)]
    public void A_story_entry_shows_its_saved_step_as_a_percentage(int savedStep, int totalSteps, int percent)
    {
        ShellTestKit.FreshRun();
        // The save is looked up by the number in the scene name, Level_2, and not by the 4 in the
        // first argument.
        var level = new LevelData("Face4", GameCategory.StoryMode, "Level_2", 1, totalSteps);
        PlayerPrefs.SetInt("Ch_Level_2", savedStep);
        PlayerPrefs.SetInt("Ch_Level_1", 3); // another level's save is not read
        // The halves show the rounding: 2/16 is 12.5 and gives 12, 6/16 is 37.5 and gives 38,
        // 10/16 is 62.5 and gives 62. Step 40 of 17 is held at 100 and step -3 at 0, while 1/18 is
        // 5.56 and rounds up to 6.
        Assert.Equal(percent, UniversalLevelPanel.StoryPercentage(level));
    }

    [Fact]
    public void Restarting_a_story_level_clears_its_saved_step_before_loading()
    {
        var game = MenuWith(StoryLevelWithSavedStep);
        game.OpenLevelList();
        game.TapRowButton(2, "PlayButton");
        game.Run(0.6f);
        game.Tap("MenuCanvas/ResumeStoryPanel/Content/RestartButton");
        // A second PreferenceStore opened on the same path sees only what has been written out, so
        // the cleared step must already be saved when the button returns, before the scene
        // changes. A missing key would read as -1.
        Assert.Equal(0, new PreferenceStore(ShellTestKit.StorePath).GetInt("Ch_Level_1", -1));
        Assert.True(game.RunUntil(() => game.Scene == "Level_1", 7f));
    }

    [Fact]
    public void The_resume_popup_opens_and_closes_while_the_game_is_paused()
    {
        var game = MenuWith(StoryLevelWithSavedStep);
        game.OpenLevelList();
        // Time is stopped only after the list is open, so the popup alone has to work while
        // paused.
        Time.timeScale = 0f;
        game.TapRowButton(2, "PlayButton");
        // The transform is kept because the path lookup finds nothing once the panel is hidden,
        // and its final scale is still checked after closing.
        var content = game.Find("MenuCanvas/ResumeStoryPanel/Content").transform;
        Assert.True(content.localScale.X < 0.6f, "starts small");
        game.Run(0.25f);
        // A quarter of a second in, the scale is above its end value of 1, so the easing
        // overshoots and then settles back by 0.65 seconds.
        Assert.True(content.localScale.X > 1.02f, "scaled up in real time, past its end scale");
        game.Run(0.4f);
        Assert.Equal(1f, content.localScale.X, 2);
        Assert.True(game.Get<Image>("MenuCanvas/ResumeStoryPanel").color.a > 0.5f);

        game.Tap("MenuCanvas/ResumeStoryPanel/Content/CloseButton");
        game.Run(0.7f);
        Assert.Null(GameObject.Find("MenuCanvas/ResumeStoryPanel"));
        Assert.Equal(0f, content.localScale.X, 2);
        Assert.False(PlayerPrefs.HasKey("CurrentLevel"));
        // The time scale is static, so it is put back before the test ends.
        Time.timeScale = 1f;
    }

    [Fact]
    public void Watching_an_ad_unlocks_a_locked_level_only_when_the_reward_comes()
    {
        var game = MenuWith();
        PlayerPrefs.SetInt("firstAd", 1);
        game.OpenLevelList();
        game.TapRowButton(3, "WatchAdButton");
        // With no ad ready the tap only logs and leaves the row locked, but the request stays
        // pending, so the reward can still be delivered by hand below.
        Assert.True(Log.Contains("Rewarded Ad not ready"));
        Assert.True(game.Row(3).isLocked);
        Assert.False(PlayerPrefs.HasKey("WatchAd_3"));

        // The ad network reports the reward.
        ShellTestKit.GrantPendingReward();
        // The reward callback does the whole job in one go: it stores the flag, opens the row and
        // starts the load without another tap.
        Assert.Equal(1, PlayerPrefs.GetInt("WatchAd_3"));
        Assert.False(game.Row(3).isLocked);
        Assert.True(game.RunUntil(() => game.Scene == "Eye_Scene", 7f));
        // A player who has just earned the level through an ad is not sent through an interstitial
        // as well.
        Assert.Equal(0, ShellTestKit.InterstitialRequests);
    }

    [Theory]
    [InlineData(0, 0, "0/17", "0/50")]
    [InlineData(17, 50, "17/17", "50/50")]
    [InlineData(3, 10, "3/17", "10/50")]
    [InlineData(99, -4, "17/17", "0/50")]
    [InlineData(int.MaxValue, int.MinValue, "17/17", "0/50")]
    public void Mini_game_grids_and_counters_follow_the_stored_levels_within_range(int organizer, int sticker, string organizerText, string stickerText)
    {
        var game = MenuWith(_ => { PlayerPrefs.SetInt("Organize_Level", organizer); PlayerPrefs.SetInt("level", sticker); });
        game.OpenLevelList();
        game.Tap("MenuCanvas/SelectionLayer/Tab2");
        const string cards = "MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/MiniGamesPanel/";
        Assert.Equal(organizerText, game.Text(cards + "OrganizerCard/ProgressText"));
        Assert.Equal(stickerText, game.Text(cards + "StickerCard/ProgressText"));
        // The expected count is clamped the same way as the labels: 99 becomes 17 and int.MinValue
        // becomes 0, so damaged saves can neither overfill the bar nor index past the grid.
        int o = Math.Clamp(organizer, 0, 17);
        Assert.Equal(o / 17f, game.Get<Image>(cards + "OrganizerCard/ProgressBar/Fill").fillAmount, 3);
        ShellTestKit.NothingThrew();

        game.Tap(cards + "OrganizerCard/OpenButton");
        var grid = game.Find("MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/OrganizerPanel/Container/Grid").transform;
        // Cell k stands for level k + 1. With 3 levels done, cells 0 to 2 have the reached colour,
        // cell 3 the next colour, and the lock, child 1, shows from cell 4 on. With 17 done no
        // cell is locked.
        for (int k = 0; k < grid.childCount; k++)
        {
            var colour = grid.GetChild(k).gameObject.GetComponent<Image>()!.color;
            // With nothing done the first cell is unlocked, but its colour is left unchecked,
            // hence the o > 0 condition below.
            if (k < o) Assert.Equal(MainMenu.ReachedColor, colour);
            else if (k == o && o > 0) Assert.Equal(MainMenu.NextColor, colour);
            Assert.Equal(k > o, grid.GetChild(k).GetChild(1).gameObject.activeSelf);
        }
    }

    [Fact]
    public void The_story_ad_panel_plays_the_chosen_slot_after_the_reward()
    {
        var game = MenuWith();
        game.OpenLevelList();
        game.Tap("MenuCanvas/SelectionLayer/Tab1");
        game.Tap("MenuCanvas/SelectionLayer/PanelArea/StoryPanel/Viewport/Content/StoryButton_3");
        Assert.True(game.Find("MenuCanvas/WatchadPanel").activeInHierarchy);
        Assert.Null(GameObject.Find("MenuCanvas/WatchadPanel/Offer"));
        // The offer is not there when the panel opens, so the test waits for it to appear before
        // it can tap Watch.
        game.Run(0.55f);
        game.Tap("MenuCanvas/WatchadPanel/Offer/WatchButton");
        Assert.Equal("MainMenu", game.Scene);
        ShellTestKit.GrantPendingReward();
        // Slot 3 is requested as "Level3", and the name translation turns that into the scene
        // Face11_Treatment.
        Assert.Equal("Level3", GameManager.Instance.SceneName);
        Assert.True(game.RunUntil(() => game.Scene == "Face11_Treatment", 7f));
    }

    [Fact]
    public void A_story_reward_with_no_chosen_story_loads_nothing_and_does_not_throw()
    {
        var game = MenuWith();
        // Two ways to reach the reward without a story are tried: the choice cleared directly, and
        // the story button run while the event system has no selected object to take the choice
        // from.
        MainMenu.Instance!.storyobj = null;
        MainMenu.Instance.completemethod();
        EventSystem.current.SetSelectedGameObject(null);
        MainMenu.Instance.storybutton();
        MainMenu.Instance.completemethod();
        game.Run(6.5f);
        Assert.Equal("MainMenu", game.Scene);
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void The_rewarded_ad_counter_reaches_enjoy_session_on_the_third_reward()
    {
        var game = MenuWith();
        // The fourth reward is there to show that the label stays at its last text instead of
        // counting on to "4/3".
        string[] expected = { "1/3", "2/3", "Enjoy Session", "Enjoy Session" };
        foreach (var text in expected)
        {
            game.Tap("MenuCanvas/RewardedAdsButton");
            ShellTestKit.GrantPendingReward();
            Assert.Equal(text, game.Text("MenuCanvas/RewardedAdsText"));
        }
        Assert.True(MainMenu.adFreeSession);
    }

    [Theory]
    [InlineData("MenuCanvas/RateUsButton", "https://play.google.com/store/apps/details?id=")]
    [InlineData("MenuCanvas/MoreGamesButton", "https://play.google.com/store/apps/developer")]
    [InlineData("MenuCanvas/PrivacyButton", "https://glowupclinic.example.com/privacy")]
    public void Link_buttons_open_their_pages(string button, string start)
    {
        var game = MenuWith();
        // The list of opened pages is static and may already hold entries, so the test checks that
        // it grew by one and looks at the last entry.
        int before = Application.OpenedUrls.Count;
        game.Tap(button);
        Assert.Equal(before + 1, Application.OpenedUrls.Count);
        Assert.StartsWith(start, Application.OpenedUrls[^1]);
    }

    [Fact]
    public void The_menu_returns_to_the_last_tab_and_hides_the_level_pill_after_every_story()
    {
        var game = MenuWith(_ => PlayerPrefs.SetInt("allstorycomplete", 1));
        Assert.Null(GameObject.Find("MenuCanvas/LevelPill"));
        game.OpenLevelList();
        game.Tap("MenuCanvas/SelectionLayer/Tab2");
        // The menu is loaded again and nothing is tapped afterwards, so the open selection layer
        // and its third tab can only come from the remembered selection.
        LoadSceneUtility.LoadScene("MainMenu");
        game.Run(6.5f);
        Assert.True(game.Find("MenuCanvas/SelectionLayer").activeInHierarchy);
        Assert.True(game.Find("MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab").activeInHierarchy);
        Assert.Null(GameObject.Find("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel"));
    }

    [Theory]
    [InlineData("MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/OrganizerPanel/PlayButton", "organizerminibutton", "organizer", "Organizer")]
    [InlineData("MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/MatchPanel/PlayButton", "matchminibutton", "match", "Gameplay")]
    public void Mini_game_play_buttons_mark_the_run_and_load_the_translated_scene(string button, string open, string requested, string scene)
    {
        var game = MenuWith();
        game.OpenLevelList();
        game.Tap("MenuCanvas/SelectionLayer/Tab2");
        // The panel is opened by calling the public MainMenu method named in the test data.
        // Renaming that method still compiles, but the lookup then gives null and the test fails
        // here.
        typeof(MainMenu).GetMethod(open)!.Invoke(MainMenu.Instance, null);
        game.Tap(button);
        Assert.True(GameManager.Instance.minigames);
        // GameManager keeps the name as requested, and only the loaded scene has the translated
        // one: "match" ends in the scene "Gameplay".
        Assert.Equal(requested, GameManager.Instance.SceneName);
        Assert.True(game.RunUntil(() => game.Scene == scene, 7f));
    }

    [Fact]
    public void Tabs_show_one_panel_at_a_time()
    {
        var game = MenuWith();
        game.OpenLevelList();
        const string area = "MenuCanvas/SelectionLayer/PanelArea/";
        string[] panels = { "LevelsPanel", "StoryPanel", "MiniGamesTab" };
        // Tab 2 comes up twice, the second time straight after tab 0, so coming back to a panel
        // that was hidden before is covered too.
        foreach (int tab in new[] { 1, 2, 0, 2 })
        {
            game.Tap("MenuCanvas/SelectionLayer/Tab" + tab);
            Assert.Equal(tab, GameSelection.lastSelectionId);
            Assert.Equal(tab == 2, GameObject.Find(area + "MiniGamesTab/MiniGamesPanel") != null);
            for (int p = 0; p < panels.Length; p++)
            {
                // GameObject.Find returns only active objects, so a null result here means that
                // the panel is hidden, not that it is absent.
                Assert.Equal(p == tab, GameObject.Find(area + panels[p]) != null);
                Assert.Equal(p == tab, GameObject.Find("MenuCanvas/SelectionLayer/Tab" + p + "/Selected") != null);
            }
        }
        game.Tap("MenuCanvas/SelectionLayer/BackButton");
        game.Run(0.6f);
        Assert.Null(GameObject.Find("MenuCanvas/SelectionLayer"));
    }

    [Fact]
    public void The_list_scrolls_to_the_level_before_the_first_locked_one()
    {
        // Row 0 is open without a flag and the loop opens rows 1 to 20, which makes row 21 the
        // first locked one and row 20 the target.
        var game = MenuWith(_ => { for (int i = 1; i <= 20; i++) PlayerPrefs.SetInt($"Level_{i}_Unlocked", 1); });
        game.OpenLevelList();
        var scroll = game.Get<ScrollRect>("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel");
        var scroller = game.Get<ScrollToCurrentLevel>("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel");
        Assert.Equal(20, scroller.TargetIndex());
        // Strictly between the ends: a list that had not scrolled would read 1 and one thrown to
        // the bottom would read 0.
        Assert.InRange(scroll.verticalNormalizedPosition, 0.05f, 0.95f);
        // The row the player is up to is inside the viewport.
        var view = scroll.viewport!.GetWorldCorners();
        var row = ((RectTransform)game.Row(20).transform).GetWorldCorners();
        // Corner 0 is the bottom left and corner 1 the top left, so the row's lower and upper
        // edges must both lie within the viewport. The 0.01 allows for float rounding.
        Assert.True(row[0].Y >= view[0].Y - 0.01f && row[1].Y <= view[1].Y + 0.01f, "row 21 is in view");
    }

    [Fact]
    public void A_fresh_list_stays_at_the_top()
    {
        var game = MenuWith();
        game.OpenLevelList();
        var scroll = game.Get<ScrollRect>("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel");
        Assert.Equal(0, game.Get<ScrollToCurrentLevel>("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel").TargetIndex());
        // A vertical position of 1 is the top of a ScrollRect, and with only row 0 open there is
        // nothing to scroll to.
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 2);
    }

    [Fact]
    public void The_reward_panel_pops_up_with_the_count_and_is_gone_after_about_two_seconds()
    {
        var game = MenuWith();
        PlayerPrefs.SetInt("Coins", 300);
        // The 100 coins are added to the stored 300 at once, so the total reads 400 before the
        // pop-up animation has run.
        ZIRALevelManager.Instance!.GiveReward();
        Assert.Equal("+100 Coins!", game.Text("RewardCanvas/RewardPanel/RewardText"));
        Assert.Equal("400", game.Text("RewardCanvas/RewardPanel/CoinsText"));
        game.Run(0.6f);
        Assert.Equal(1f, game.Find("RewardCanvas/RewardPanel").transform.localScale.X, 2);
        // The panel is still up after 2.1 seconds in all and gone after 2.4, which brackets its
        // lifetime from both sides.
        game.Run(1.5f);
        Assert.NotNull(GameObject.Find("RewardCanvas/RewardPanel"));
        game.Run(0.3f);
        Assert.Null(GameObject.Find("RewardCanvas/RewardPanel"));
    }
}

// With the mediation network filling rewarded ads, as a player on a good connection sees it.
public class ShellRewardedAdPlayTests : IDisposable
{
    public ShellRewardedAdPlayTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    [Fact]
    public void Watching_a_rewarded_ad_to_the_end_unlocks_the_level_and_loads_it_without_an_interstitial()
    {
        var game = ShellGame.Launch(step: 1f / 30f);
        // Fill is switched on before the menu is reached, so that an ad is ready by the time the
        // row's button is tapped.
        MediationSdk.Rewarded.Fill.Fills = true;
        game.ToMenu();
        PlayerPrefs.SetInt("firstAd", 1);
        game.OpenLevelList();
        game.TapRowButton(6, "WatchAdButton");
        Assert.True(FullScreenAdScreen.IsShowing, "the rewarded ad is on screen");
        Assert.True(game.Row(6).isLocked);

        // The close button is locked for the first RewardedCloseLockSeconds; the extra 0.3 seconds
        // puts the tap clearly after that.
        game.Run(FullScreenAdScreen.RewardedCloseLockSeconds + 0.3f);
        game.Tap("SimulatedFullScreenAd/" + FullScreenAdLayout.CloseButtonName);
        Assert.False(FullScreenAdScreen.IsShowing);
        // The reward may arrive a little after the ad closes, so the flag is polled for up to 2
        // seconds.
        Assert.True(game.RunUntil(() => PlayerPrefs.HasKey("WatchAd_6"), 2f));
        Assert.False(game.Row(6).isLocked);
        Assert.True(game.RunUntil(() => game.Scene == "Ear_Scene", 8f));
        // The text must match the logged message letter for letter, spelling included, or the
        // count would be 0 whatever happened.
        Assert.Equal(0, Log.Count("Showing Interstital Ad..."));
        Assert.Equal(6, PlayerPrefs.GetInt("CurrentLevel"));
    }
}
