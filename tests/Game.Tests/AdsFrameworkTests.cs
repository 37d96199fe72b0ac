/*
 * Runs the ads framework as a whole: a test sets placements on PelloraAds, calls a show method by
 * placement index, and reads the outcome from log lines, FullScreenAdScreen.Current or
 * OnScreenAdView.Live. Framework waits until the AdMob adapter has started and loaded an
 * interstitial; the two tests about start-up itself take PelloraAds.Instance and move time on
 * their own. The framework finds no adapter for Vantage, so a Vantage entry is how a test makes
 * one step of an order fail, while Admob is the entry that can succeed. The expected log texts
 * include colour tags and must match the framework's wording exactly.
 */
namespace Game.Tests;

public class AdsFrameworkTests : AdsTestBase
{
    /// <summary>
    /// Throws from Init and LoadRewardedVideo, so a test can see whether the framework catches and
    /// logs an adapter's exception. The other members do nothing or report that no ad is loaded.
    /// </summary>
    sealed class FailingAdapter : AdNetworkBase
    {
        public override void Init() => throw new InvalidOperationException("network down");
        public override void ShowBanner(int id) { }
        public override void ShowBanner(int id, BannerAdSize size, AdPosition position, bool isCollabsible) { }
        public override void HideBanner(int id) { }
        public override void DestroyBanner(int id) { }
        public override void LoadInterstitial() { }
        public override void ShowInterstitial() { }
        public override bool IsInterstitialLoaded() => false;
        public override void LoadRewardedVideo() => throw new InvalidOperationException("no rewarded");
        public override void ShowRewardedVideo() { }
        public override void ShowRewardedVideo(Action? onVideoComplete) { }
        public override bool IsRewardedVideoLoaded() => false;
        public override bool IsAppOpenAdLoaded() => false;
        public override void ShowAppOpenAd() { }
        public override void ShowMREC(AdPosition position) { }
        public override void HideMREC() { }
        public override void DestroyMREC() { }
    }

    /// <summary>
    /// Only the interstitial order and its fail-over vary between tests. Leaving out the sequence
    /// gives an empty array, not null, which is how a test asks for an empty order.
    /// </summary>
    static Placement WithInterstitials(PlacementName name, InterstitialAdNetwork failOver, params InterstitialAdNetwork[] sequence) => new()
    {
        name = name, bannerAd = BannerAdNetwork.Admob, interstitialAdSequence = sequence, failOverInterstitialAd = failOver,
        rewardedVideoAdSequence = new[] { RewardedVideoAdNetwork.Admob }, failOverRewardedAd = RewardedVideoAdNetwork.None,
    };

    /// <summary>
    /// The placements are replaced before time moves, so the framework starts with them already in
    /// place. Without arguments it keeps the placements it came with.
    /// </summary>
    static PelloraAds Framework(params Placement[] placements)
    {
        var ads = PelloraAds.Instance;
        if (placements.Length > 0) ads.placements = placements;
        Run(1.5f); // adapter initialised, its test interstitial loaded
        return ads;
    }

    /// <summary>
    /// Closes the full-screen ad, or just returns when none appeared, as when the turn fell on
    /// Vantage. It waits out the rewarded close lock, so it does not matter which kind of ad is up.
    /// The last half second lets the adapter load the next interstitial, which the following show
    /// needs.
    /// </summary>
    static void CloseAd()
    {
        Run(0.2f);
        var ad = FullScreenAdScreen.Current;
        if (ad == null) return;
        Run(FullScreenAdScreen.RewardedCloseLockSeconds + 0.2f);
        ad.TryClose();
        Run(0.5f);
    }

    [Fact]
    public void Round_robin_keeps_its_own_turn_per_placement()
    {
        var ads = Framework(
            WithInterstitials(PlacementName.Splash, InterstitialAdNetwork.None, InterstitialAdNetwork.Admob, InterstitialAdNetwork.Admob, InterstitialAdNetwork.Vantage),
            WithInterstitials(PlacementName.MainMenu, InterstitialAdNetwork.None, InterstitialAdNetwork.Vantage));
        ads.adShowMechanism = AdShowMechanism.RoundRobin;
        const string thirdEntry = "<color=red><b>ERROR:</b></color> Couldn't find interstitial ad network <color=blue>Vantage</color> at scene index 0";

        // Placement 0 goes through Admob, Admob, Vantage and starts again, so Vantage comes up in
        // rounds 3 and 6. Whole-number division gives the expected count: 0 after rounds 1 and 2,
        // 1 after rounds 3 to 5, and 2 after round 6.
        for (int round = 1; round <= 6; round++)
        {
            ads.ShowInterstitial(0);
            CloseAd();
            ads.ShowInterstitial(1); // a one-entry placement in between must not move placement 0's turn
            Assert.Equal(round / 3, Log.Count(thirdEntry));
        }
        // An order with one entry comes back to that entry each time, so it fails in all six
        // rounds.
        Assert.Equal(6, Log.Count("Couldn't find interstitial ad network <color=blue>Vantage</color> at scene index 1"));
        // Six rounds less the two that fell on Vantage leave four shown ads.
        Assert.Equal(4, Log.Count("<color=green><b>SUCCESS:</b></color> Showing interstitial ad <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0"));
        Assert.DoesNotContain(Log.Lines, l => l.Text.Contains("Exception Occured"));
    }

    [Theory]
    [InlineData(0)] // an empty order
    [InlineData(1)] // the order shrank under a turn that pointed past its end
    public void Round_robin_never_steps_outside_the_order_and_falls_over(int entriesLeft)
    {
        var ads = Framework(WithInterstitials(PlacementName.Splash, InterstitialAdNetwork.Admob,
            InterstitialAdNetwork.Vantage, InterstitialAdNetwork.Vantage, InterstitialAdNetwork.Vantage));
        ads.adShowMechanism = AdShowMechanism.RoundRobin;
        // Two shows leave the turn on the third entry, index 2, which lies outside the order of 0
        // or 1 entries set below.
        ads.ShowInterstitial(0);
        ads.ShowInterstitial(0);
        // The fail-over ad is on screen by now. It must be closed and its successor loaded before
        // the fail-over can succeed again.
        CloseAd();

        ads.placements[0].interstitialAdSequence = Enumerable.Repeat(InterstitialAdNetwork.Vantage, entriesLeft).ToArray();
        Log.Clear();
        ads.ShowInterstitial(0);
        Assert.DoesNotContain(Log.Lines, l => l.Text.Contains("Exception Occured"));
        Assert.True(Log.Contains("<color=green><b>SUCCESS:</b></color> Showing failover interstitial ad <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0"));
        // An empty order looks nothing up, while a single Vantage entry is tried once before the
        // fail-over.
        Assert.Equal(entriesLeft, Log.Count("Couldn't find interstitial ad network <color=blue>Vantage</color> at scene index 0"));
    }

    [Fact]
    public void Priority_with_an_empty_sequence_goes_straight_to_the_fail_over()
    {
        // No sequence is passed, so the fail-over is the only source of an ad.
        var ads = Framework(WithInterstitials(PlacementName.Splash, InterstitialAdNetwork.Admob));
        ads.ShowInterstitial(0);
        Assert.True(Log.Contains("Showing failover interstitial ad <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0"));
        Run(0.2f);
        Assert.NotNull(FullScreenAdScreen.Current);
    }

    /// <summary>
    /// One index lies past the end and one below zero. Each show method must catch the error itself
    /// and log it once, so that a wrong index does not throw into the caller.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_placement_index_outside_the_list_is_one_logged_error(int index)
    {
        var ads = Framework(WithInterstitials(PlacementName.Splash, InterstitialAdNetwork.Admob, InterstitialAdNetwork.Admob));
        ads.ShowInterstitial(index);
        ads.ShowRewardedVideo(index, null);
        ads.ShowBanner(index);
        Assert.Equal(1, Log.Count("Exception Occured during showing interstitial ad network"));
        Assert.Equal(1, Log.Count("Exception Occured during showing rewarded ad network"));
        Assert.Equal(1, Log.Count("Exception Occured during showing banner ad network"));
        Assert.Null(FullScreenAdScreen.Current);
    }

    [Fact]
    public void The_stop_flag_silences_interstitials_while_rewarded_videos_still_walk_their_order()
    {
        var ads = Framework();
        ads.stopShowingAds = true;
        Log.Clear();
        ads.ShowInterstitial(0);
        ads.ShowBanner(0);
        ads.ShowAppOpenAd();
        Assert.Empty(Log.Lines);
        // Nothing has loaded a rewarded video, so the walk ends in this log line, which a blocked
        // call would not have written.
        ads.ShowRewardedVideo(0, null);
        Assert.True(Log.Contains("Couldn't load rewarded video ad network <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0. Trying for another network"));
    }

    [Fact]
    public void Offline_at_start_stops_the_framework_for_the_run_and_the_mediation_manager_copies_it()
    {
        // Must be set before the framework starts, since it is the state at start that decides the
        // whole run.
        Application.simulatedReachability.Value = NetworkReachability.NotReachable;
        var ads = PelloraAds.Instance;
        var max = MaxMediationManager.Instance;
        Run(MaxMediationManager.StartDelaySeconds + 0.5f);
        Assert.True(ads.stopShowingAds);
        // Being offline also leaves the adapter list empty, unlike a server reply that hides ads,
        // after which the adapter is still built.
        Assert.Empty(ads.adNetworks);
        Assert.True(max.StopFlagCopied);
        Log.Clear();
        max.ShowInterstitial();
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public void Adapters_start_half_a_second_apart_and_a_failing_one_does_not_stop_the_next()
    {
        var ads = PelloraAds.Instance;
        // Added before any time passes, so it stands ahead of the AdMob adapter, which joins the
        // list during the framework's own start.
        ads.adNetworks.Add(new FailingAdapter());
        World.Step(0.05f);
        Assert.True(Log.Contains("Initialization Start... "));
        Assert.True(Log.Contains("Exception Occured during initializing ad <color=blue>Game.Tests.AdsFrameworkTests+FailingAdapter</color>. Exeption: "));
        Assert.False(Log.Contains("Initializing Network: PelloraStudio.AdmobAdsController"));
        // The failing adapter was tried within the first 0.05 s. At 0.45 s the next one must still
        // be waiting, and by 0.65 s it must have begun, so the half-second gap ends between the
        // two checks.
        Run(0.4f);
        Assert.False(Log.Contains("Initializing Network: PelloraStudio.AdmobAdsController"));
        Run(0.2f);
        Assert.True(Log.Contains("Initializing Network: PelloraStudio.AdmobAdsController"));

        ads.LoadRewardedVideo();
        Assert.True(Log.Contains("Exception Occured during loading rewarded ad network <color=blue>Game.Tests.AdsFrameworkTests+FailingAdapter</color>. Exeption: no rewarded"));
    }

    [Fact]
    public void Lookups_by_a_placement_name_that_is_absent_log_and_answer_false()
    {
        var ads = Framework(WithInterstitials(PlacementName.Splash, InterstitialAdNetwork.Admob, InterstitialAdNetwork.Admob));
        Assert.False(ads.IsInterstitialLoaded(PlacementName.Gameplay));
        Assert.True(Log.Contains("<color=red><b>ERROR:</b></color> Scene/Placeholder not found! <color=blue>"));
        // Shows that the false above came from the missing name and not from an interstitial that
        // had yet to load.
        Assert.True(ads.IsInterstitialLoaded(PlacementName.Splash));
    }

    [Fact]
    public void The_start_up_banner_is_drawn_at_its_placement_position()
    {
        var ads = Framework();
        ads.ShowBanner(0);
        Assert.True(Log.Contains("<color=green><b>SUCCESS:</b></color> Showing banner ad <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0"));
        Run(0.5f);
        var banner = Assert.Single(OnScreenAdView.Live);
        Assert.True(banner.Visible);
        Assert.Equal(ScreenAnchor.Bottom, banner.Anchor);
        // With the bottom anchor, y is 0 at the lower screen edge. The next check compares the
        // banner's middle with half the screen width, to two decimals, so it must be centred.
        Assert.Equal(0f, banner.ScreenRect.y);
        Assert.Equal(Screen.width / 2f, banner.ScreenRect.x + banner.ScreenRect.width / 2f, 2);
    }

    [Fact]
    public void A_rewarded_video_without_a_completion_gets_the_static_event()
    {
        var ads = Framework();
        int completed = 0;
        PelloraAds.OnRewardedVideoComplete += () => completed++;
        var admob = (AdmobAdsController)ads.adNetworks.Single();
        // No rewarded video loads at start, so one is requested here and given half a second
        // before the show.
        admob.LoadRewardedVideo();
        Run(0.5f);
        // With null for the completion, the reward is reported through the static event, which
        // must fire exactly once.
        ads.ShowRewardedVideo(0, null);
        Run(0.3f);
        WatchToEndAndClose();
        Assert.Equal(1, completed);
    }
}
