/*
 * Exercises the two ways the game changes scene: the kept overlay loader reached through
 * LoadSceneUtility, and the older "Loading" scene that takes its target from GameManager. The
 * tests advance simulated time with ShellTestKit.Run and RunUntil, then look at the active scene,
 * the overlay, the ad request count and the log. World, Log, PlayerPrefs, the loader instance and
 * isStopShowAD are static state shared between tests, so each fixture resets the world first and
 * cleans up in Dispose. The overlay figures fit one timeline: 1.5 s opening, 3.5 s bar fill, scene
 * load just after 5 s, close near 6 s.
 */
namespace Game.Tests;

/// <summary>A fresh world with the kept scene loader booted, as the splash leaves it.</summary>
public abstract class LoaderTestBase : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so this runs before every case.
    /// Reset has to come before Boot, so that the loader under test belongs to the fresh world.
    /// </summary>
    protected LoaderTestBase()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellLoaderFixture.Boot();
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>
    /// Read anew on each access, so it follows whichever loader is the current instance. It throws
    /// when the loader or its controller is missing, which fails the test at that point.
    /// </summary>
    protected static LoadingScreenController Overlay => LoadSceneManager.instance!.loadingScreenController!;
}

public class ShellSceneLoadingTests : LoaderTestBase
{

    /// <summary>
    /// Slots share faces but without a simple modulo rule: Level2 gives Face4 while Level17 and
    /// Level27 give Face14, so each slot has its own row. Matching is case-sensitive, which is why
    /// "level1" passes through unchanged, and Level37 lies one past the last slot.
    /// </summary>
    [Theory]
    [InlineData("LevelWatermelon", "WaterMelon_Face")]
    [InlineData("Level1", "Face2_Treatment")]
    [InlineData("Level13", "Face13_Treatment")]
    [InlineData("Level25", "Face13_Treatment")]
    [InlineData("Level2", "Face4_Treatment")]
    [InlineData("Level17", "Face14_Treatment")]
    [InlineData("Level27", "Face14_Treatment")]
    [InlineData("Level3", "Face11_Treatment")]
    [InlineData("Level15", "Face11_Treatment")]
    [InlineData("Level33", "Face11_Treatment")]
    [InlineData("Level4", "Face12_Treatment")]
    [InlineData("Level16", "Face12_Treatment")]
    [InlineData("Level34", "Face12_Treatment")]
    [InlineData("Level5", "Face1_Treatment")]
    [InlineData("Level14", "Face1_Treatment")]
    [InlineData("Level26", "Face1_Treatment")]
    [InlineData("Level6", "Face9_Treatment")]
    [InlineData("Level18", "Face9_Treatment")]
    [InlineData("Level28", "Face9_Treatment")]
    [InlineData("Level7", "Face10_Treatment")]
    [InlineData("Level19", "Face10_Treatment")]
    [InlineData("Level29", "Face10_Treatment")]
    [InlineData("Level8", "Face7_Treatment")]
    [InlineData("Level20", "Face7_Treatment")]
    [InlineData("Level30", "Face7_Treatment")]
    [InlineData("Level9", "Face5_Treatment")]
    [InlineData("Level21", "Face5_Treatment")]
    [InlineData("Level31", "Face5_Treatment")]
    [InlineData("Level10", "Face8_Treatment")]
    [InlineData("Level22", "Face8_Treatment")]
    [InlineData("Level32", "Face8_Treatment")]
    [InlineData("Level11", "Face3_Treatment")]
    [InlineData("Level23", "Face3_Treatment")]
    [InlineData("Level35", "Face3_Treatment")]
    [InlineData("Level12", "Face6_Treatment")]
    [InlineData("Level24", "Face6_Treatment")]
    [InlineData("Level36", "Face6_Treatment")]
    [InlineData("MainMenu", "MainMenu")]
    [InlineData("match", "Gameplay")]
    [InlineData("organizer", "Organizer")]
    // Names outside the table load as they are.
    [InlineData("Level_3", "Level_3")]
    [InlineData("EyeTreatment", "EyeTreatment")]
    [InlineData("Bobblix_ZIRA", "Bobblix_ZIRA")]
    [InlineData("Level37", "Level37")]
    [InlineData("level1", "level1")]
    [InlineData("LevelSelection", "LevelSelection")]
    public void Requested_names_translate_to_their_scene(string requested, string scene)
    {
        Assert.Equal(scene, SceneNameTranslation.Translate(requested));
        // TryTranslate tells whether the name is in the table, not whether it changed. MainMenu is
        // the one entry that maps to itself, so comparing the two names alone would expect false
        // for it.
        Assert.Equal(requested != scene || requested == "MainMenu", SceneNameTranslation.TryTranslate(requested, out _));
    }

    [Fact]
    public void The_table_holds_every_story_slot()
    {
        // 36 level slots plus LevelWatermelon, MainMenu, match and organizer make 40. A slot
        // missing from the table would translate to itself, for example "Level7", and fail the
        // "Face" prefix check below.
        Assert.Equal(40, SceneNameTranslation.Pairs.Count);
        for (int slot = 1; slot <= 36; slot++) Assert.StartsWith("Face", SceneNameTranslation.Translate("Level" + slot));
    }

    [Fact]
    public void An_overlay_load_keeps_the_requested_name_and_loads_the_translated_scene()
    {
        LoadSceneUtility.LoadScene("Level5");
        Assert.True(Log.Contains("Loading scene Level5"));
        // Both properties report the requested name, before and after the load. Only the active
        // scene carries the translated one, so code comparing CurrentSceneName with a scene's real
        // name would not match for table entries.
        Assert.Equal("Level5", LoadSceneManager.instance!.currentSceneName);
        Assert.Equal("Level5", LoadSceneUtility.CurrentSceneName);
        double loadedAt = ShellTestKit.RunUntil(() => ShellTestKit.ActiveScene == "Face1_Treatment");
        Assert.InRange(loadedAt, 5.05, 5.15);
        Assert.Equal("Level5", LoadSceneManager.instance.currentSceneName);
    }

    /// <summary>
    /// A rewarded load closes a tenth of a second sooner than a plain one. The 0.03 s tolerance is
    /// narrow enough to keep the two cases apart.
    /// </summary>
    [Theory]
    [InlineData(false, 6.1)]
    [InlineData(true, 6.0)]
    public void The_overlay_closes_after_its_timeline(bool fromRewardedAction, double seconds)
    {
        LoadSceneUtility.isStopShowAD = fromRewardedAction;
        LoadSceneUtility.LoadScene("MainMenu");
        Assert.True(Overlay.gameObject.activeSelf);
        double closedAt = ShellTestKit.RunUntil(() => !Overlay.gameObject.activeSelf);
        Assert.InRange(closedAt, seconds - 0.03, seconds + 0.03);
        // The flag is down again once the overlay has closed, so it covers a single load and
        // callers must set it anew each time.
        Assert.False(LoadSceneUtility.isStopShowAD);
    }

    [Fact]
    public void First_overlay_load_shows_no_interstitial_and_later_loads_do()
    {
        LoadSceneUtility.LoadScene("MainMenu");
        // 6.2 s is just longer than the 6.1 s overlay, so this load is finished before the next
        // request; an earlier one would be ignored.
        ShellTestKit.Run(6.2f);
        Assert.Equal(0, ShellTestKit.InterstitialRequests);
        Assert.Equal(1, PlayerPrefs.GetInt("firstAd"));

        LoadSceneUtility.LoadScene("Level_1");
        // The two runs bracket the ad request: none at 4.95 s, one at 5.05 s. The old scene is
        // still active at 4.95 s, and the last 1.2 s carry the load through to its close.
        ShellTestKit.Run(4.95f);
        Assert.Equal(0, ShellTestKit.InterstitialRequests);
        Assert.Equal("MainMenu", ShellTestKit.ActiveScene);
        ShellTestKit.Run(0.1f);
        Assert.Equal(1, ShellTestKit.InterstitialRequests);
        ShellTestKit.Run(1.2f);
        Assert.Equal("Level_1", ShellTestKit.ActiveScene);
    }

    [Fact]
    public void A_rewarded_load_skips_the_ad_once_and_leaves_firstAd_alone()
    {
        // With firstAd already stored, the first-load exemption cannot apply, so the missing ad
        // can only come from the rewarded flag. The second load, without the flag, must ask for
        // one.
        PlayerPrefs.SetInt("firstAd", 1);
        LoadSceneUtility.isStopShowAD = true;
        LoadSceneUtility.LoadScene("MainMenu");
        ShellTestKit.Run(6.2f);
        Assert.Equal(0, ShellTestKit.InterstitialRequests);

        LoadSceneUtility.LoadScene("Level_1");
        ShellTestKit.Run(6.2f);
        Assert.Equal(1, ShellTestKit.InterstitialRequests);
    }

    [Fact]
    public void A_fresh_install_rewarded_load_does_not_set_firstAd()
    {
        // Both exemptions could apply here. The rewarded one must not use up the other, so the key
        // has to stay absent rather than merely hold zero.
        LoadSceneUtility.isStopShowAD = true;
        LoadSceneUtility.LoadScene("MainMenu");
        ShellTestKit.Run(6.2f);
        Assert.False(PlayerPrefs.HasKey("firstAd"));
    }

    /// <summary>
    /// The three moments are the same instant as the first request, during the bar fill, and after
    /// the scene has loaded (about 5.1 s) but before the overlay closes (6.1 s).
    /// </summary>
    [Theory]
    [InlineData(0.0f)]
    [InlineData(2.0f)]
    [InlineData(5.5f)]
    public void A_second_request_while_the_overlay_runs_is_ignored(float after)
    {
        // Makes an accepted load ask for an ad, so the request count would expose a second one.
        // The 8 s run also catches a request that was queued: it would show as a second load or as
        // an overlay still up at the end.
        PlayerPrefs.SetInt("firstAd", 1);
        int loads = 0;
        // SceneLoaded is a static event, so the handler is removed in the finally block; otherwise
        // a failing step would leave it attached for later tests.
        SceneManager.SceneLoaded += CountLoad;
        try
        {
            LoadSceneUtility.LoadScene("MainMenu");
            ShellTestKit.Run(after);
            LoadSceneUtility.LoadScene("Level_2");
            ShellTestKit.Run(8f);
        }
        finally { SceneManager.SceneLoaded -= CountLoad; }

        Assert.Equal(1, loads);
        Assert.Equal(1, ShellTestKit.InterstitialRequests);
        Assert.Equal("MainMenu", ShellTestKit.ActiveScene);
        Assert.Equal("MainMenu", LoadSceneManager.instance!.currentSceneName);
        Assert.False(Overlay.gameObject.activeSelf);
        void CountLoad(Scene _) => loads++;
    }

    [Fact]
    public void After_the_overlay_closed_the_next_request_is_served()
    {
        LoadSceneUtility.LoadScene("MainMenu");
        ShellTestKit.Run(6.2f);
        LoadSceneUtility.LoadScene("Level_2");
        ShellTestKit.Run(6.2f);
        Assert.Equal("Level_2", ShellTestKit.ActiveScene);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_request_without_a_name_is_refused_with_a_log_line(string? name)
    {
        LoadSceneUtility.LoadScene(name);
        ShellTestKit.Run(7f);
        // Boot is the scene the fixture starts in, so staying there after 7 s, longer than a full
        // overlay run, shows that no load was started.
        Assert.Equal("Boot", ShellTestKit.ActiveScene);
        Assert.False(Overlay.gameObject.activeSelf);
        Assert.True(Log.Contains("no scene name"));
    }

    [Fact]
    public void A_second_loader_removes_itself_and_the_first_keeps_serving()
    {
        var first = LoadSceneManager.instance;
        var copy = new GameObject("Loader copy").AddComponent<LoadSceneManager>();
        World.Step(ShellTestKit.Frame);
        // The variable still holds a reference; the comparison is true because the engine's own
        // equality treats a destroyed object as null. Assert.Null would check only the reference
        // and fail.
        Assert.True(copy == null);
        Assert.Same(first, LoadSceneManager.instance);
        LoadSceneUtility.LoadScene("MainMenu");
        ShellTestKit.Run(6.2f);
        Assert.Equal("MainMenu", ShellTestKit.ActiveScene);
        Assert.True(LoadSceneManager.instance != null);
    }

    [Fact]
    public void GameManager_is_one_object_for_the_run_and_empty_after_a_restart()
    {
        // State set here has to outlive a scene load but not a restart, so the same two values
        // separate the lifetime of a run from that of a scene.
        GameManager.Instance.minigames = true;
        GameManager.Instance.SceneName = "Level5";
        Assert.Same(GameManager.Instance, GameManager.Instance);
        LoadSceneUtility.LoadScene("MainMenu");
        ShellTestKit.Run(6.2f);
        Assert.True(GameManager.Instance.minigames);
        ShellTestKit.Restart();
        Assert.False(GameManager.Instance.minigames);
        Assert.Null(GameManager.Instance.SceneName);
    }
}

/// <summary>
/// The older path runs inside a whole launched game instead of the booted loader fixture, because
/// the "Loading" scene does the waiting and picks the target itself.
/// </summary>
public class ShellOlderLoaderTests : IDisposable
{
    public ShellOlderLoaderTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>
    /// LoadScene is given only "Loading", so the real target has to be on GameManager before that
    /// call. The single step afterwards lets the scene start.
    /// </summary>
    static ShellGame ToLoaderWith(string? sceneName)
    {
        var game = ShellGame.Launch();
        game.ToMenu();
        GameManager.Instance.SceneName = sceneName;
        SceneManager.LoadScene("Loading");
        game.Host.Step();
        return game;
    }

    [Theory]
    [InlineData("Level25", "Face13_Treatment")]
    [InlineData("LevelWatermelon", "WaterMelon_Face")]
    [InlineData("match", "Gameplay")]
    [InlineData("MainMenu", "MainMenu")]
    public void The_older_loader_fills_for_five_seconds_asks_for_an_ad_and_loads_its_pair(string requested, string scene)
    {
        var game = ToLoaderWith(requested);
        // Counted after launch and menu, so requests made on the way here do not matter. At 5.1 s
        // the bar is full but the scene has not changed; the load must follow within another
        // second.
        int before = ShellTestKit.InterstitialRequests;
        game.Run(5.1f);
        Assert.Equal("Loading", game.Scene);
        Assert.Equal(1f, game.Get<Image>("LoadingCanvas/Bar/Fill").fillAmount);
        Assert.True(game.RunUntil(() => game.Scene != "Loading", 1f));
        Assert.Equal(scene, game.Scene);
        Assert.Equal(before + 1, ShellTestKit.InterstitialRequests);
    }

    /// <summary>
    /// Unlike the overlay loader, which loads unknown names as they are, this path falls back to
    /// the menu. Level_3 shows the difference: the overlay's translation leaves it as a scene name
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData("LevelSelection")]
    [InlineData(null)]
    [InlineData("Level_3")]
    public void A_name_outside_its_pairs_brings_the_player_back_to_the_menu(string? requested)
    {
        var game = ToLoaderWith(requested);
        Assert.True(game.RunUntil(() => game.Scene != "Loading", 7f));
        Assert.Equal("MainMenu", game.Scene);
        Assert.True(Log.Contains("going to the main menu"));
    }
}

public class ShellOverlayRecoveryTests : LoaderTestBase
{

    /// <summary>
    /// The scene loads a little after 5 s, so 1.0 s interrupts the routine before the load and 5.5
    /// s between the load and the close.
    /// </summary>
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(5.5f, false)]
    public void Routines_stopped_everywhere_mid_load_do_not_leave_the_overlay_up(float after, bool beforeTheLoad)
    {
        LoadSceneUtility.LoadScene("MainMenu");
        ShellTestKit.Run(after);
        Assert.Equal(beforeTheLoad, ShellTestKit.ActiveScene == "Boot");
        World.StopAllRoutinesEverywhere();
        // A tenth of a second is far less than the time left on the timeline, so recovery must
        // finish the load and close the overlay at once. The next request then proves that the
        // loader is no longer marked busy.
        ShellTestKit.Run(0.1f);
        Assert.False(Overlay.gameObject.activeSelf);
        Assert.Equal("MainMenu", ShellTestKit.ActiveScene);
        LoadSceneUtility.LoadScene("Level_1");
        ShellTestKit.Run(6.2f);
        Assert.Equal("Level_1", ShellTestKit.ActiveScene);
    }
}

// The authored overlay of the kept objects, as the player sees it on a load.
public class ShellOverlayTimelineTests : IDisposable
{
    public ShellOverlayTimelineTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    [Fact]
    public void The_overlay_opens_with_its_clip_fills_its_bar_after_the_opening_and_empties_it_on_close()
    {
        // Gives the full game a fresh run before launch; the 1/60 s step then sets how finely the
        // moments below are sampled.
        ShellTestKit.FreshRun();
        var game = ShellGame.AtMenu(step: 1f / 60f);
        var overlay = game.Overlay;
        var bar = overlay.loadingBar!;
        var animation = overlay.GetComponent<Animation>()!;

        LoadSceneUtility.LoadScene("Level_4");
        game.Host.Step();
        Assert.True(overlay.gameObject.activeInHierarchy);
        Assert.Equal("LoadingOpen", animation.clip?.name);
        Assert.True(animation.IsPlaying("LoadingOpen"));
        Assert.False(Tweens.IsTweening("Title_ID", playingOnly: true));

        game.Run(1.4f);
        // About 1.42 s in with the extra step, still inside the 1.5 s opening, so neither the bar
        // nor the title may have moved.
        Assert.Equal(0f, bar.fillAmount);
        Assert.False(Tweens.IsTweening("Title_ID", playingOnly: true));

        game.Run(0.15f); // 1.55 s: the title tween and the fill have started
        Assert.True(Tweens.IsTweening("Title_ID", playingOnly: true));
        Assert.InRange(bar.fillAmount, 0.001f, 0.05f);

        game.Run(1.75f); // 3.3 s: half of the 3.5 s fill, linear
        // Fill time is counted from the end of the opening: (3.3 - 1.5) / 3.5 is about 0.51,
        // within the range.
        Assert.InRange(bar.fillAmount, 0.47f, 0.53f);

        game.Run(1.75f); // 5.05 s: full, still covering the old scene
        Assert.Equal(1f, bar.fillAmount);
        Assert.Equal("MainMenu", game.Scene);

        Assert.True(game.RunUntil(() => !overlay.gameObject.activeSelf, 1.2f));
        Assert.Equal("Level_4", game.Scene);
        // The bar is checked one step after the overlay was seen to close, leaving a frame for the
        // reset.
        game.Host.Step();
        Assert.Equal(0f, bar.fillAmount);

        // The next load opens on an empty bar again.
        LoadSceneUtility.LoadScene("MainMenu");
        // Half a second is within the opening, so a bar that is not empty here would be left over
        // from the previous load.
        game.Run(0.5f);
        Assert.True(overlay.gameObject.activeInHierarchy);
        Assert.Equal(0f, bar.fillAmount);
    }
}
