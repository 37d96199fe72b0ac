/*
 * Checks a launch of the shell from its splash to the main menu: timing, ad order, sounds,
 * first-run marks, the fresh menu's contents and the objects kept between scenes. A test starts
 * the game through ShellGame, advances it by frames or seconds, and reads objects by path, the log
 * or the store. Nothing is booted in the constructor, because Launch itself decides whether the
 * store starts fresh or is carried over.
 */
namespace Game.Tests;

public class ShellLaunchTests : IDisposable
{
    public ShellLaunchTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    [Fact]
    public void The_splash_asks_for_the_banner_loads_the_menu_at_about_six_seconds_then_asks_for_app_open()
    {
        var game = ShellGame.Launch();
        Assert.Equal("Splash", game.Scene);
        int frames = 0;
        // Frames are counted to turn into seconds and to compare with the log; the limit of 1000
        // ends the loop if the menu does not come.
        while (game.Scene == "Splash" && frames < 1000) { game.Host.Step(); frames++; }
        double seconds = frames * game.Host.StepSeconds;
        Assert.InRange(seconds, 6.05, 6.2);
        Assert.Equal("MainMenu", game.Scene);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);

        var lines = Log.Lines.Select(l => l.Text).ToList();
        int banner = lines.FindIndex(l => l.Contains("banner ad", StringComparison.Ordinal));
        int appOpen = lines.FindIndex(l => l.Contains("app-open ad", StringComparison.Ordinal));
        // FindIndex gives -1 for a missing line, so banner >= 0 together with appOpen > banner
        // also proves that both were logged.
        Assert.True(banner >= 0 && appOpen > banner, "banner first, then app-open");
        Assert.Equal(Log.Lines[banner].Frame, Log.Lines[appOpen].Frame);
        Assert.Equal(frames, Log.Lines[banner].Frame);
    }

    [Fact]
    public void The_splash_slides_in_and_fills_its_bar()
    {
        var game = ShellGame.Launch();
        // One frame lets the splash put its parts at their starting places before they are
        // measured.
        game.Host.Step();
        var title = game.Find("SplashCanvas/TitleObj").transform;
        var fill = game.Get<Image>("SplashCanvas/Bar/Fill");
        Assert.True(title.position.Y > game.Find("SplashCanvas/TitleIn").transform.position.Y + 5f, "the title starts above the screen");
        game.Run(1.2f);
        Assert.Equal(game.Find("SplashCanvas/TitleIn").transform.position.Y, title.position.Y, 2);
        Assert.Equal(game.Find("SplashCanvas/BarIn").transform.position.X, game.Find("SplashCanvas/Bar").transform.position.X, 2);
        Assert.Equal(game.Find("SplashCanvas/LT_In").transform.position.X, game.Find("SplashCanvas/LoadingText").transform.position.X, 2);
        // About 3.45 s after launch the bar is roughly half full; at 5.75 s it is full, shortly
        // before the menu loads at about 6.1 s.
        game.Run(2.25f);
        Assert.InRange(fill.fillAmount, 0.4f, 0.6f);
        game.Run(2.3f);
        Assert.Equal(1f, fill.fillAmount);
    }

    [Fact]
    public void The_first_run_stores_its_marks_and_later_runs_leave_them()
    {
        var game = ShellGame.Launch();
        game.Run(0.05f);
        Assert.Equal(1, PlayerPrefs.GetInt("Once"));
        Assert.Equal(1, PlayerPrefs.GetInt("Lvl_Comp"));

        // 7 differs from the first-run value 1, so a second run that wrote its marks again would
        // be caught.
        PlayerPrefs.SetInt("Lvl_Comp", 7);
        game = ShellGame.Launch(freshStore: false);
        game.Run(0.5f);
        Assert.Equal(7, PlayerPrefs.GetInt("Lvl_Comp"));
        Assert.Equal(1, PlayerPrefs.GetInt("Once"));
    }

    [Fact]
    public void A_fresh_menu_shows_level_1_fifty_coins_and_only_the_first_entry_open()
    {
        var game = ShellGame.Launch();
        game.ToMenu();
        Assert.Equal("Level 1", game.Text("MenuCanvas/LevelPill/LevelText"));
        Assert.Equal("50", game.Text("MenuCanvas/CoinPill/CoinText"));

        game.OpenLevelList();
        Assert.True(game.Find("MenuCanvas/SelectionLayer").activeInHierarchy);
        Assert.Equal(1f, game.Get<CanvasGroup>("MenuCanvas/SelectionLayer").alpha, 2);
        Assert.True(game.Find("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel").activeInHierarchy);
        for (int i = 0; i < 37; i++)
        {
            var row = game.Row(i);
            // Row 0 shows its play button and no lock; the other 36 show the lock and the ad
            // unlock instead. Labels count from 1, so row 36 reads Level 37.
            Assert.Equal(i == 0, row.playButton!.gameObject.activeSelf);
            Assert.Equal(i != 0, row.lockObj!.activeSelf);
            Assert.Equal(i != 0, row.lockADObj!.activeSelf);
            Assert.Equal($"Level {i + 1}", row.levelText!.text);
        }
        game.Tap("MenuCanvas/SelectionLayer/Tab2");
        // Find sees active objects alone, so null means that the levels panel is hidden.
        Assert.Null(GameObject.Find("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel"));
        Assert.Equal("0/17", game.Text("MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/MiniGamesPanel/OrganizerCard/ProgressText"));
        Assert.Equal("0/50", game.Text("MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/MiniGamesPanel/StickerCard/ProgressText"));
    }

    [Fact]
    public void Only_one_set_of_kept_objects_lives_after_returning_to_the_menu()
    {
        var game = ShellGame.Launch();
        game.ToMenu();
        LoadSceneUtility.LoadScene("MainMenu");
        // 6.5 s covers a full load. Entering the menu again brings another set of kept objects
        // along, so the surplus copies have to go for the counts below to hold.
        game.Run(6.5f);
        LoadSceneUtility.LoadScene("MainMenu");
        game.Run(6.5f);
        Assert.Single(GameObject.FindObjectsOfType<PlaySound>());
        Assert.Single(GameObject.FindObjectsOfType<ZIRALevelManager>());
        Assert.Single(GameObject.FindObjectsOfType<RewardUIManager>());
        Assert.Single(GameObject.FindObjectsOfType<LoadSceneManager>());
        Assert.Single(GameObject.FindObjectsOfType<BgSoundScript>());
        Assert.True(GameObject.Find("s_bg")!.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void The_splash_plays_its_sound_slots_on_its_beats()
    {
        var game = ShellGame.Launch();
        var slots = Enumerable.Range(0, 6).Select(k => game.Find("SoundObj/Slot" + k).GetComponent<AudioSource>()!).ToArray();
        var firstPlayed = new double?[6];
        while (game.Scene == "Splash")
        {
            game.Host.Step();
            // The last step may already have destroyed the splash and its slots, hence the null
            // check. The first time a slot is seen playing is kept.
            for (int k = 0; k < 6; k++)
                if (slots[k] != null && slots[k].isPlaying && firstPlayed[k] == null) firstPlayed[k] = Time.time;
        }
        // A slot that did not play counts as -1, which falls outside the ranges.
        Assert.InRange(firstPlayed[1] ?? -1, 0.09, 0.13);
        Assert.InRange(firstPlayed[0] ?? -1, 0.64, 0.68);
        Assert.InRange(firstPlayed[5] ?? -1, 5.66, 5.72);
        Assert.Null(firstPlayed[2]);
        Assert.Null(firstPlayed[3]);
        Assert.Null(firstPlayed[4]);
    }
}
