/*
 * Drives the ads through HeadlessHost, which loads scenes, advances time and taps objects by name.
 * StartGame registers a menu and an empty second scene, loads the menu and waits until the
 * mediation manager is running; the tests then tap the locked level or the ad's close button. A
 * watched rewarded ad sets the static unlocked flag, which the scene builder's button callback and
 * the tests share and which StartGame clears first. The last test sets up its own host for the ad
 * test screen.
 */
using Content.Ads;

namespace Game.Tests;

/// <summary>Plays the ads as a player meets them: real scenes, the pointer on the real buttons.</summary>
public class AdsPlayTests : AdsTestBase
{
    const string MenuScene = "AdsPlayMenu";
    const string OtherScene = "AdsPlayOther";
    static bool unlocked;

    static void BuildMenu()
    {
        KeptAdObjects.Build();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.orthographicSize = 9.6f;
        cam.isMain = true;
        var canvas = new GameObject("MenuCanvas", ui: true);
        canvas.AddComponent<Canvas>();
        var lockGo = new GameObject("LockedLevel", ui: true);
        lockGo.transform.SetParent(canvas.transform, false);
        var rt = (RectTransform)lockGo.transform;
        rt.sizeDelta = new Vector2(300, 300);
        lockGo.AddComponent<Image>();
        var button = lockGo.AddComponent<Button>();
        // The completion writes a static field and so has no engine object as its target. When the
        // scene is unloaded, the reward has to be dropped because of the scene that asked, not
        // because of a destroyed target.
        button.onClick.AddListener(() => MaxMediationManager.Instance.ShowRewardedAd(() => unlocked = true));
    }

    HeadlessHost StartGame()
    {
        unlocked = false;
        if (!SceneManager.Exists(MenuScene)) SceneManager.Register(new SceneDefinition(MenuScene, BuildMenu));
        if (!SceneManager.Exists(OtherScene)) SceneManager.Register(new SceneDefinition(OtherScene, () =>
        {
            var cam = new GameObject("Main Camera").AddComponent<Camera>();
            cam.orthographicSize = 9.6f;
            cam.isMain = true;
        }));
        var host = new HeadlessHost(0.05f);
        Assert.True(host.LoadScene(MenuScene));
        // The extra second past the start delay gives the SDK time to start and load its first
        // ads.
        host.RunSeconds(MaxMediationManager.StartDelaySeconds + 1f);
        return host;
    }

    [Fact]
    public void A_locked_level_unlocks_only_after_the_rewarded_ad_is_watched_to_the_end()
    {
        var host = StartGame();
        Assert.True(host.TapObject("LockedLevel"));
        host.RunSeconds(0.3f);
        var ad = FullScreenAdScreen.Current;
        Assert.NotNull(ad);

        // Early taps on the close button and on the level underneath do nothing.
        Assert.True(host.TapObject(FullScreenAdLayout.CloseButtonName));
        // The result of the tap says only that it was made; whether the ad closed is read from the
        // ad itself.
        host.RunSeconds(1f);
        Assert.False(ad == null);
        Assert.False(unlocked);

        // Together with the 1.3 s already run, this passes the close lock, so the same tap now
        // works.
        host.RunSeconds(FullScreenAdScreen.RewardedCloseLockSeconds);
        Assert.True(host.TapObject(FullScreenAdLayout.CloseButtonName));
        host.RunSeconds(0.3f);
        Assert.True(ad == null);
        Assert.True(unlocked);
        Assert.True(IndexOfLine("Rewarded ad received reward") < IndexOfLine("Rewarded ad dismissed"));
    }

    [Fact]
    public void A_reward_that_arrives_after_its_scene_was_unloaded_is_dropped()
    {
        var host = StartGame();
        Assert.True(host.TapObject("LockedLevel"));
        host.RunSeconds(0.3f);
        var ad = FullScreenAdScreen.Current!;
        // The ad screen outlives this load, as the TryClose below still succeeds on it, while the
        // scene that asked for the reward is gone.
        Assert.True(host.LoadScene(OtherScene));
        host.RunSeconds(FullScreenAdScreen.RewardedCloseLockSeconds);
        Assert.True(ad.TryClose());
        host.RunSeconds(0.3f);
        Assert.False(unlocked);
        Assert.True(Log.Contains("Rewarded ad reward dropped: the scene that asked for it has been unloaded"));
    }

    [Fact]
    public void The_start_up_banner_and_an_interstitial_show_in_the_window()
    {
        var host = StartGame();
        PelloraAds.Instance.ShowBanner(0);
        host.RunSeconds(0.5f);
        // A live view is not enough: it must be visible and have an image beneath it, so that
        // something is really drawn.
        Assert.Contains(OnScreenAdView.Live, v => v.Visible && v.gameObject.GetComponentInChildren<Image>() != null);

        MaxMediationManager.Instance.ShowInterstitial();
        host.RunSeconds(0.2f);
        var interstitial = FullScreenAdScreen.Current;
        Assert.NotNull(interstitial);
        // The ad covers the menu: a tap on the level goes to the ad, not the lock.
        Assert.True(host.TapObject("LockedLevel"));
        host.RunSeconds(0.2f);
        // A tap that reached the lock would have stored a completion here, so null shows that the
        // ad took it.
        Assert.Null(MaxMediationManager.Instance.OnRewarded);
        host.RunSeconds(FullScreenAdScreen.PlainCloseLockSeconds);
        Assert.True(host.TapObject(FullScreenAdLayout.CloseButtonName));
        host.RunSeconds(0.3f);
        // Checked through the kept reference, because Current already points to the app-open ad
        // that follows.
        Assert.True(interstitial == null);
        Assert.True(Log.Contains("Interstitial dismissed"));
        // A closed interstitial hands over to the in-house app-open ad.
        Assert.StartsWith("app-open ad", FullScreenAdScreen.Current!.Title);
    }

    [Fact]
    public void The_ad_test_screen_plays_an_in_house_rewarded_video_to_its_reward()
    {
        if (!SceneManager.Exists(AdsDemoScene.SceneName)) SceneManager.Register(new SceneDefinition(AdsDemoScene.SceneName, AdsDemoScene.Build));
        var host = new HeadlessHost(0.05f);
        Assert.True(host.LoadScene(AdsDemoScene.SceneName));
        host.RunSeconds(1.5f);

        Assert.True(host.TapObject("DemoRewarded")); // nothing loaded: nothing shows
        host.RunSeconds(0.5f);
        Assert.Null(FullScreenAdScreen.Current);
        Assert.True(Log.Contains("Couldn't load rewarded video ad network"));
        // The in-house rewarded video is shown only after an explicit load, so the same button
        // that did nothing above works after this tap.
        Assert.True(host.TapObject("DemoLoadrewarded"));
        host.RunSeconds(0.5f);
        Assert.True(host.TapObject("DemoRewarded"));
        host.RunSeconds(0.3f);
        Assert.NotNull(FullScreenAdScreen.Current);
        host.RunSeconds(FullScreenAdScreen.RewardedCloseLockSeconds);
        Assert.True(host.TapObject(FullScreenAdLayout.CloseButtonName));
        host.RunSeconds(0.3f);
        // Exactly one, so the first attempt, which had nothing to show, gave no reward.
        Assert.Equal(1, Log.Count("Rewarded Video Completed! Here is the Reward!"));
    }
}
