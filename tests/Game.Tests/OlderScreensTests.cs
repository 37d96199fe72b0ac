/*
 * Opens the older screens directly by scene name and checks what their buttons store, which scene
 * name they hand on and how long that takes. Open writes the wanted keys into a fresh run,
 * launches the screen and runs one frame; the tests then tap paths built by the row helpers.
 * Delays are measured from ClickTime or from the moment of opening, with a frame or more of
 * tolerance. Level ids count from 0, while slot names such as "Level2" and keys such as
 * "Ch_Level_2" count from 1. The last test launches no screen and calls its script directly.
 */
namespace Game.Tests;

/// <summary>The older screens opened by their scene names and pressed through with the pointer.</summary>
public class OlderScreensTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this reset runs before every one of them,
    /// including rows of the same theory.
    /// </summary>
    public OlderScreensTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>A new run with these stored keys, started at the named screen.</summary>
    static ShellGame Open(string scene, params (string key, int value)[] stored)
    {
        ShellTestKit.FreshRun();
        // Not the very first load of an installation, so loads ask for their interstitial.
        PlayerPrefs.SetInt("firstAd", 1);
        // Written after firstAd, so a test that passes that key itself overrides the value above.
        foreach (var (key, value) in stored) PlayerPrefs.SetInt(key, value);
        PlayerPrefs.Save();
        // freshStore is false because the keys have just been written and the launched screen has
        // to find them.
        var game = ShellGame.Launch(freshStore: false, startScene: scene);
        // Runs the screen's first frame. Tests that time from opening subtract one frame from
        // Time.time to allow for this step.
        game.Host.Step();
        return game;
    }

    const string Select = "LevelSelectCanvas";

    /// <summary>When the click of the last <see cref="ShellGame.Tap"/> landed: its release frame, one frame back.</summary>
    static double ClickTime => Time.time - ShellTestKit.Frame;
    static string StoryRow(int slot) => $"{Select}/PanelArea/Story_ViewPort/Viewport/Content/StoryButton_{slot}";
    static string SkincareRow(string name) => $"{Select}/PanelArea/Skincare_ViewPort/Viewport/Content/{name}";
    static string GamesRow(string name) => $"{Select}/PanelArea/Games_ViewPort/Viewport/Content/{name}";

    // ---- the five-level select ----

    [Theory]
    [InlineData(1, "Level1", "Face2_Treatment")]
    [InlineData(3, "Level3", "Face11_Treatment")]
    [InlineData(5, "Level5", "Face1_Treatment")]
    public void A_tile_of_the_five_level_select_locks_the_tiles_and_loads_its_story_slot(int k, string slot, string scene)
    {
        var game = Open("LevelSelection");
        var panel = game.Find("LevelSelectionCanvas/PanelSelection");
        // By the end of the first frame the panel has to stand at the height of PI_Dummy, which
        // marks its resting place.
        Assert.Equal(game.Find("LevelSelectionCanvas/PI_Dummy").transform.position.Y, panel.transform.position.Y, 3);

        game.Tap($"LevelSelectionCanvas/PanelSelection/LevelButton{k}");
        // Taken before the second tap, because ClickTime is worked out from the current time and
        // would move on with it.
        double pressed = ClickTime;
        Assert.All(panel.GetComponentsInChildren<Button>(), b => Assert.False(b.interactable));
        // The press has locked the tiles but requested nothing yet; the request follows after the
        // delay measured below.
        Assert.Null(LoadSceneUtility.CurrentSceneName);
        // A second tile pressed meanwhile is locked out.
        game.Tap($"LevelSelectionCanvas/PanelSelection/LevelButton{(k % 5) + 1}");
        Assert.True(game.RunUntil(() => LoadSceneUtility.CurrentSceneName != null, 1f));
        // The load is due 0.32 s after the click. It can be noticed up to two frames late, and the
        // 1e-3 absorbs rounding at the lower end.
        Assert.InRange(Time.time - pressed, 0.32 - 1e-3, 0.32 + 2 * ShellTestKit.Frame);
        Assert.Equal(slot, LoadSceneUtility.CurrentSceneName);
        Assert.Equal(slot, GameManager.Instance.SceneName);
        Assert.True(game.RunUntil(() => game.Scene == scene, 8f));
    }

    [Fact]
    public void The_five_level_select_shows_each_levels_saved_progress()
    {
        // Button 2 stands for levelId 1, so its total comes from the catalogue entry with id 1
        // while its progress is stored under Ch_Level_2.
        int total = LevelCatalogue.Build().First(e => e.category == GameCategory.StoryMode && e.levelId == 1).totalSteps;
        var game = Open("LevelSelection", ("Ch_Level_2", 1));
        // One finished step out of the total, with halves rounded to the even number: a total of 8
        // would give 12.5 and so "12%".
        string expected = string.Format("{0}%", (int)Math.Round(100.0 / total, MidpointRounding.ToEven));
        Assert.Equal(expected, game.Text("LevelSelectionCanvas/PanelSelection/LevelButton2/Percent/Text"));
        Assert.Equal("0%", game.Text("LevelSelectionCanvas/PanelSelection/LevelButton1/Percent/Text"));
    }

    [Fact]
    public void The_older_skincare_menu_plays_into_the_five_level_select_and_opens_its_links()
    {
        var game = Open("MainMenu_SkinCare");
        game.Tap("SkinCareCanvas/MoreGamesButton");
        game.Tap("SkinCareCanvas/RateUsButton");
        // Looks at the last two opened pages, in the order the buttons were pressed.
        Assert.Equal(new[] { ShellLinks.MoreGamesPage, ShellLinks.StorePage }, Application.OpenedUrls.TakeLast(2));
        // Its cream jar plays the older test clip.
        Assert.True(game.Get<Animation>("SkinCareCanvas/Cream").IsPlaying(TestScript.CreamClip));

        game.Tap("SkinCareCanvas/PlayButton");
        double pressed = ClickTime;
        Assert.True(game.RunUntil(() => game.Scene == "LevelSelection", 1f));
        Assert.InRange(Time.time - pressed, 0.15 - 1e-3, 0.15 + 2 * ShellTestKit.Frame);
    }

    [Theory]
    [InlineData("MainMenu_SkinCare", 1, 0)]
    [InlineData("MainMenu_SkinCare", 0, 0)]
    [InlineData("MainMenu_SkinCare", 2, 2)]
    [InlineData("LevelSelect", 1, 0)]
    [InlineData("LevelSelect", 2, 2)]
    public void The_older_menus_turn_a_stored_MusicOrginal_of_1_into_0_and_leave_other_values(string scene, int stored, int expected)
    {
        Open(scene, ("MusicOrginal", stored));
        // The default of -1 keeps a missing key from passing as a stored 0.
        Assert.Equal(expected, PlayerPrefs.GetInt("MusicOrginal", -1));
    }

    [Fact]
    public void An_older_menu_with_no_MusicOrginal_stored_writes_none()
    {
        Open("LevelSelect");
        Assert.False(PlayerPrefs.HasKey("MusicOrginal"));
    }

    // ---- the level select with side tabs ----

    [Fact]
    public void The_level_select_shows_the_stored_money_and_rolls_its_first_panel_into_view()
    {
        var game = Open("LevelSelect", ("money", 250));
        Assert.Equal("250", game.Text($"{Select}/MoneyBar/CoinText"));
        var view = game.Get<ScrollRect>($"{Select}/PanelArea/Story_ViewPort");
        // The first frame has run; the roll starts 0.1 s after it and takes 0.45 s from 0.3 to 1.
        double opened = Time.time - ShellTestKit.Frame;
        var samples = new List<(double t, float pos)>();
        // Steps frame by frame for 0.8 s, past the roll's end at 0.1 + 0.45 = 0.55 s, so the final
        // sample shows the resting position.
        while (Time.time < opened + 0.8) { game.Host.Step(); samples.Add((Time.time - opened, view.verticalNormalizedPosition)); }
        // Leaves out samples near both ends, where a frame's difference in the start or finish
        // would upset the straight-line check.
        var rolling = samples.Where(s => s.t > 0.1 + 2 * ShellTestKit.Frame && s.t < 0.55 - ShellTestKit.Frame).ToList();
        Assert.NotEmpty(rolling);
        // The position grows evenly from 0.3 by 0.7 over 0.45 s. At t = 0.325 half of the roll is
        // done, which gives 0.3 + 0.5 * 0.7 = 0.65.
        foreach (var (t, pos) in rolling) Assert.Equal(0.3f + (float)(t - 0.1) / 0.45f * 0.7f, pos, 1);
        Assert.Equal(1f, samples[^1].pos, 3);
    }

    [Fact]
    public void A_side_tab_dims_the_others_opens_its_own_panel_and_rolls_it_down()
    {
        var game = Open("LevelSelect");
        game.Run(1f);
        game.Tap($"{Select}/SideIcons/Skincare");
        double pressed = ClickTime;
        Assert.True(Log.Contains("inside"));
        // Child 0 of a side icon is its dimming layer: off on the chosen tab, on over the other
        // two.
        Assert.False(game.Find($"{Select}/SideIcons/Skincare").transform.GetChild(0).gameObject.activeSelf);
        Assert.True(game.Find($"{Select}/SideIcons/Story").transform.GetChild(0).gameObject.activeSelf);
        Assert.True(game.Find($"{Select}/SideIcons/Games").transform.GetChild(0).gameObject.activeSelf);
        // GameObject.Find passes over inactive objects, so null here means the panel is closed,
        // not that it is gone.
        Assert.Null(GameObject.Find($"{Select}/PanelArea/Story_ViewPort"));
        var view = game.Get<ScrollRect>($"{Select}/PanelArea/Skincare_ViewPort");
        // Half-way through its 0.55 s roll (the roll's first step lands on the frame its wait ends).
        Assert.True(game.RunUntil(() => Time.time >= pressed + 0.1 + 0.275, 1f));
        // Half of the way from 0.3 to 1 is 0.65. The band reaches further upwards because the roll
        // may already be a frame ahead.
        Assert.InRange(view.verticalNormalizedPosition, 0.65f - 0.03f, 0.65f + 0.07f);
        // Brings the time since the click to about 0.775 s, past the roll's end at 0.1 + 0.55 =
        // 0.65 s.
        game.Run(0.4f);
        Assert.Equal(1f, view.verticalNormalizedPosition, 3);

        game.Tap($"{Select}/SideIcons/Story");
        Assert.NotNull(GameObject.Find($"{Select}/PanelArea/Story_ViewPort"));
        Assert.Null(GameObject.Find($"{Select}/PanelArea/Skincare_ViewPort"));
    }

    [Theory]
    [InlineData("match", "Gameplay")]
    [InlineData("LevelWatermelon", "WaterMelon_Face")]
    public void A_games_button_sends_its_name_through_the_older_loader(string button, string scene)
    {
        var game = Open("LevelSelect");
        game.Tap($"{Select}/SideIcons/Games");
        // Lets the panel finish rolling, so the row stands still where the tap aims.
        game.Run(0.8f);
        // Counted just before the tap, so the check at the end measures this load alone. Open has
        // set firstAd, without which the load would ask for no interstitial.
        int ads = ShellTestKit.InterstitialRequests;
        game.Tap(GamesRow(button));
        Assert.Equal(button, GameManager.Instance.SceneName);
        // The older loader passes through a scene of its own, so "Loading" has to appear before
        // the target does.
        Assert.True(game.RunUntil(() => game.Scene == "Loading", 0.3f));
        Assert.True(game.RunUntil(() => game.Scene == scene, 6f));
        Assert.Equal(ads + 1, ShellTestKit.InterstitialRequests);
    }

    [Fact]
    public void Home_goes_through_the_older_loader_to_the_main_menu()
    {
        var game = Open("LevelSelect");
        game.Tap($"{Select}/HomeButton");
        Assert.Equal("MainMenu", GameManager.Instance.SceneName);
        Assert.True(game.RunUntil(() => game.Scene == "Loading", 0.3f));
        Assert.True(game.RunUntil(() => game.Scene == "MainMenu", 6f));
    }

    // ---- older story buttons ----

    [Fact]
    public void A_locked_story_button_unlocks_by_ad_and_plays_its_slot_without_an_interstitial()
    {
        var game = Open("LevelSelect", ("playerLevel", 2));
        // With playerLevel 2, row 2 can be played while row 3 shows no play button and has to be
        // opened through its ad.
        Assert.True(game.Find(StoryRow(2) + "/PlayButton").activeSelf);
        Assert.Null(GameObject.Find(StoryRow(3) + "/PlayButton"));
        game.Tap(StoryRow(3) + "/WatchAdButton");
        ShellTestKit.GrantPendingReward();
        // The two keys count differently for row 3: WatchAd_ uses the id from 0, so 2, and
        // Lvl_Comp the level from 1, so 3.
        Assert.Equal(1, PlayerPrefs.GetInt("WatchAd_2"));
        Assert.Equal(3, PlayerPrefs.GetInt("Lvl_Comp"));
        // Taken after the reward was granted, so an interstitial asked for by the story load would
        // show up as a difference.
        int ads = ShellTestKit.InterstitialRequests;
        Assert.True(game.RunUntil(() => game.Scene == "Face11_Treatment", 7f));
        Assert.Equal(ads, ShellTestKit.InterstitialRequests);
    }

    [Theory]
    [InlineData("ResumeButton", 4)]
    [InlineData("RestartButton", 0)]
    public void A_story_button_with_a_saved_step_offers_resume_or_restart_for_its_own_level(string choice, int savedAfter)
    {
        var game = Open("LevelSelect", ("playerLevel", 5), ("Ch_Level_2", 4));
        game.Tap(StoryRow(2) + "/PlayButton");
        // With a saved step the play button opens the popup and holds the load back until a choice
        // is made.
        Assert.Null(LoadSceneUtility.CurrentSceneName);
        var popup = game.Get<ResumeStory>($"{Select}/ResumeStory");
        // Row 2 carries levelId 1, which belongs to slot "Level2" and key Ch_Level_2 checked
        // below.
        Assert.Equal(1, popup.story!.levelId);

        game.Tap($"{Select}/ResumeStory/Box/{choice}");
        Assert.Equal("Level2", LoadSceneUtility.CurrentSceneName);
        Assert.Equal(2, PlayerPrefs.GetInt("Lvl_Comp"));
        // Resuming keeps the saved step 4; restarting sets it back to 0. Both load the same slot.
        Assert.Equal(savedAfter, PlayerPrefs.GetInt("Ch_Level_2"));
        Assert.True(game.RunUntil(() => game.Scene == "Face4_Treatment", 7f));
    }

    [Fact]
    public void A_story_button_in_the_menu_opens_the_menus_resume_popup_for_its_own_level_not_the_row_that_opened_it_last()
    {
        var game = ShellGame.Launch(startScene: "MainMenu");
        game.Run(1.2f);
        // Stored before the button below is created, so StoryPanel finds both values whenever it
        // reads them.
        PlayerPrefs.SetInt("playerLevel", 10);
        PlayerPrefs.SetInt("Ch_Level_7", 3);
        var popup = MainMenu.Instance!.resumeStoryPanel!;
        // The popup last served a row of the level list.
        popup.SetupForUniversalPanel(GameObject.FindObjectsOfType<UniversalLevelPanel>(includeInactive: true).First());

        // Builds a story button by hand under the menu's canvas. Its levelId 6 leads to slot
        // "Level7" and to the saved step in Ch_Level_7.
        var go = new GameObject("OlderStoryButton", ui: true);
        go.transform.SetParent(game.Find("MenuCanvas").transform, false);
        go.AddComponent<Image>();
        var story = go.AddComponent<StoryPanel>();
        story.levelId = 6;
        story.totalStep = 10;
        story.playButton = go.CreateChild("Play", default, ui: true).AddComponent<Button>();
        ((RectTransform)story.playButton.transform).sizeDelta = new Vector2(200, 100);
        story.playButton.gameObject.AddComponent<Image>();
        // One frame for the new components to start before the pointer reaches them.
        game.Host.Step();

        game.Tap("MenuCanvas/OlderStoryButton/Play");
        game.Run(0.6f);
        Assert.True(popup.gameObject.activeSelf);
        // The popup serves both kinds of opener, so taking on a story has to clear the row it held
        // before. A row left in currentPanel could make the resume button act for the wrong level.
        Assert.Same(story, popup.currentStory);
        Assert.Null(popup.currentPanel);
        game.Tap("MenuCanvas/ResumeStoryPanel/Content/ResumeButton");
        Assert.Equal("Level7", LoadSceneUtility.CurrentSceneName);
        Assert.Equal(7, PlayerPrefs.GetInt("Lvl_Comp"));
        Assert.Equal(3, PlayerPrefs.GetInt("Ch_Level_7"));
    }

    // ---- older skincare buttons ----

    [Fact]
    public void A_skincare_button_opens_once_its_level_was_reached_and_loads_its_chain_name()
    {
        var game = Open("LevelSelect", ("NoseTreatment", 1));
        game.Tap($"{Select}/SideIcons/Skincare");
        game.Run(0.8f);
        // Child 0 of a skincare row is its lock: gone where the stored key is 1, still shown on a
        // row with no key.
        Assert.False(game.Find(SkincareRow("NoseTreatment")).transform.GetChild(0).gameObject.activeSelf);
        Assert.True(game.Find(SkincareRow("EyeTreatment")).transform.GetChild(0).gameObject.activeSelf);

        game.Tap(SkincareRow("NoseTreatment"));
        Assert.Equal("NoseTreatment", LoadSceneUtility.CurrentSceneName);
    }

    [Fact]
    public void A_locked_skincare_button_opens_after_its_ad()
    {
        var game = Open("LevelSelect");
        game.Tap($"{Select}/SideIcons/Skincare");
        game.Run(0.8f);
        // Fetched before the ad and checked again after it, so the change has to happen on the
        // same button without the screen being opened anew.
        var row = game.Get<Button>(SkincareRow("EarTreatment"));
        Assert.False(row.interactable);
        // The row itself cannot be pressed while locked, so the ad has a button of its own inside
        // the lock.
        game.Tap(SkincareRow("EarTreatment") + "/Lock/WatchAdButton");
        ShellTestKit.GrantPendingReward();
        Assert.Equal(1, PlayerPrefs.GetInt("EarTreatment"));
        Assert.True(row.interactable);
        game.Tap(SkincareRow("EarTreatment"));
        Assert.Equal("EarTreatment", LoadSceneUtility.CurrentSceneName);
    }

    // ---- the sticker splash and the story label ----

    [Fact]
    public void The_sticker_splash_fills_in_ten_steps_and_opens_the_sticker_game_after_five_seconds()
    {
        var game = Open("StickerSplash");
        var bar = game.Get<Image>("StickerSplashCanvas/LoadBar/LoadBarFil");
        double opened = Time.time - ShellTestKit.Frame;
        // Ten steps over 2.5 s make one each 0.25 s, so two have run at 0.5 s and the bar stands
        // at 0.2. The extra 1e-4 puts the check just past the step's moment.
        game.Host.RunUntil(() => Time.time >= opened + 0.5 + 1e-4, 1f);
        Assert.Equal(0.2f, bar.fillAmount, 3);
        game.Host.RunUntil(() => Time.time >= opened + 2.5 + 1e-4, 3f);
        Assert.Equal(1f, bar.fillAmount, 3);
        // A full bar does not open the game yet; the screen stays until five seconds have passed.
        Assert.Equal("StickerSplash", game.Scene);
        Assert.True(game.RunUntil(() => game.Scene == SceneNames.MatchScene, 3f));
        Assert.InRange(Time.time - opened, 5.0 - 1e-3, 5.0 + 3 * ShellTestKit.Frame);
    }

    /// <summary>
    /// The highest saved stage decides the label, and gaps below it do not matter: 2 and 6 give
    /// "100%", and 5 alone gives "80%". With nothing saved the label stays empty.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 1 }, "20%")]
    [InlineData(new[] { 1, 2, 3 }, "50%")]
    [InlineData(new[] { 2, 6 }, "100%")]
    [InlineData(new[] { 5 }, "80%")]
    public void The_older_story_label_shows_the_last_saved_stage(int[] saved, string label)
    {
        ShellTestKit.FreshRun();
        foreach (var k in saved) PlayerPrefs.SetInt("Level1_Saving" + k, 1);
        var text = new GameObject("Level1_Percentage", ui: true).AddComponent<Text>();
        var script = new GameObject("StoryScript").AddComponent<StoryScript>();
        // The script's field holds the GameObject, not its Text, so the label is handed over as an
        // object.
        script.Level1_Percentage = text.gameObject;
        script.story1_percentage();
        Assert.Equal(label, text.text);
    }
}
