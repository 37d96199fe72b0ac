namespace Game.Tests;

/// <summary>The ads as the whole game shows them, from the splash on, with every simulated network filling.</summary>
public class AdsWholeGameTests : IDisposable
{
    public void Dispose() => ShellTestKit.Cleanup();

    static ShellGame LaunchWithAds(Action? beforeLaunch = null)
    {
        ShellTestKit.FreshRun();
        beforeLaunch?.Invoke();
        var game = ShellGame.Launch(freshStore: false);
        ShellTestKit.SetAdFill(true);
        game.ToMenu();
        // The splash asks for the start-up app-open ad as it hands over: the player closes it first.
        Assert.StartsWith("app-open", FullScreenAdScreen.Current?.Title);
        WatchAndClose(game, FullScreenAdScreen.PlainCloseLockSeconds);
        // The mediation SDK starts 3 s after launch; give it its first loads.
        game.Run(MaxMediationManager.StartDelaySeconds + 1f);
        Assert.Null(FullScreenAdScreen.Current);
        return game;
    }

    static void WatchAndClose(ShellGame game, float lockSeconds)
    {
        var ad = FullScreenAdScreen.Current;
        Assert.NotNull(ad);
        game.Run(lockSeconds + 0.2f);
        game.Tap("SimulatedFullScreenAd/" + FullScreenAdLayout.CloseButtonName);
        game.Run(0.3f);
        Assert.True(ad == null);
    }

    [Fact]
    public void The_banner_shows_at_start_and_interstitials_come_between_loads_but_not_on_the_first()
    {
        // The second entry (the Wood task level, which asks for no ad of its own) is opened first, so the road
        // between loads has no in-level ads.
        var game = LaunchWithAds(() => PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(1), 1));
        var banner = Assert.Single(OnScreenAdView.Live);
        Assert.True(banner.Visible);
        Assert.Equal(0f, banner.ScreenRect.y);

        game.OpenLevelList();
        game.TapRowButton(1, "PlayButton");
        Assert.True(game.RunUntil(() => game.Scene == "Bobblix_ZIRA", 8f));
        Assert.Equal(0, Log.Count("Showing Interstital Ad..."));
        Assert.True(game.RunUntil(() => !game.Overlay.gameObject.activeSelf, 3f));

        Assert.Equal(0, game.FinishLevel());
        Assert.True(game.RunUntil(() => FullScreenAdScreen.Current != null, 8f), "the next load brings an interstitial");
        Assert.Equal(1, Log.Count("Showing Interstital Ad..."));
        Assert.StartsWith("INTER", FullScreenAdScreen.Current!.Title);
        WatchAndClose(game, FullScreenAdScreen.PlainCloseLockSeconds);
        Assert.True(Log.Contains("Interstitial dismissed"));
    }

    [Fact]
    public void A_locked_level_unlocks_from_the_menu_only_after_the_rewarded_ad_is_watched_to_the_end()
    {
        var game = LaunchWithAds();
        game.OpenLevelList();
        Assert.True(game.Row(3).isLocked);
        game.TapRowButton(3, "WatchAdButton");
        game.Run(0.2f);
        var ad = FullScreenAdScreen.Current;
        Assert.NotNull(ad);
        Assert.StartsWith("REWARDED", ad!.Title);

        // Closing early is not possible, and the level stays locked while the ad plays.
        game.Tap("SimulatedFullScreenAd/" + FullScreenAdLayout.CloseButtonName);
        game.Run(2f);
        Assert.False(ad == null);
        Assert.True(game.Row(3).isLocked);
        Assert.False(PlayerPrefs.HasKey("WatchAd_3"));

        WatchAndClose(game, FullScreenAdScreen.RewardedCloseLockSeconds);
        Assert.Equal(1, PlayerPrefs.GetInt("WatchAd_3"));
        Assert.Equal(1, Log.Count("Rewarded ad received reward"));
        Assert.True(game.RunUntil(() => game.Scene == "Eye_Scene", 8f));
    }

    [Fact]
    public void Asking_the_loader_for_a_scene_cancels_the_in_level_countdown_at_once()
    {
        var game = ShellGame.Launch();
        game.ToMenu();
        int continued = 0;
        var caller = InGameInterCall.Instance!;
        caller.PlayAD(() => continued++);
        game.Run(1f);
        Assert.True(caller.loadingObj!.activeSelf);

        LoadSceneUtility.LoadScene("MainMenu");
        game.Run(0.1f);
        Assert.False(caller.IsCountingDown);
        Assert.False(caller.loadingObj.activeSelf);
        game.Run(8f);
        Assert.Equal(0, continued);
        Assert.Equal(0, PlayerPrefs.GetInt(InGameInterCall.CountKey));
    }
}
