/*
 * Drives the AdMob adapter directly, without the ads framework above it. Each ad test builds an
 * adapter, calls Init and lets Run move time on, so that loads finish before their results are
 * checked. Outcomes are read from the adapter's own state, from the Log, and from the shared
 * FullScreenAdScreen.Current and OnScreenAdView.Live. The position test needs no adapter, because
 * ToSdkPosition is static.
 */
namespace Game.Tests;

public class AdsAdapterTests : AdsTestBase
{
    /// <summary>
    /// Gives each id its own text, so a swapped or mixed-up id shows in a comparison. It returns
    /// after half a second of Run, by which time the start-up loads have ended.
    /// </summary>
    static AdmobAdsController Adapter(bool testMode)
    {
        var a = new AdmobAdsController
        {
            bannerId = "own-banner", interstitialId = "own-inter", rewardedVideoId = "own-rew", appOpenAdId = "own-open", mrecId = "own-mrec",
            isTestMode = testMode,
        };
        a.Init();
        Run(0.5f);
        return a;
    }

    [Fact]
    public void Test_mode_swaps_every_id_for_the_sdk_test_ids()
    {
        var a = Adapter(testMode: true);
        // The MREC slot is expected to hold the banner test id, so the fifth value repeats the
        // first.
        Assert.Equal((MobileAdsSdk.TestBannerId, MobileAdsSdk.TestInterstitialId, MobileAdsSdk.TestRewardedId, MobileAdsSdk.TestAppOpenId, MobileAdsSdk.TestBannerId),
            (a.bannerId, a.interstitialId, a.rewardedVideoId, a.appOpenAdId, a.mrecId));
        Assert.True(Log.Contains("ADMOB INITIALIZATION SUCCESS..."));
        Assert.True(a.IsInterstitialLoaded());
        Assert.True(a.IsAppOpenAdLoaded());
        Assert.False(a.IsRewardedVideoLoaded()); // nothing loads one at start
    }

    [Fact]
    public void Placeholder_ids_never_fill()
    {
        // Test mode stays off, since it would replace these ids with ones that do load.
        var a = new AdmobAdsController { interstitialId = "ENTER_INTERSTITIAL_ID_HERE", appOpenAdId = "", isTestMode = false };
        a.Init();
        Run(0.5f);
        Assert.False(a.IsInterstitialLoaded());
        Assert.True(Log.Contains("Interstitial ad failed to load an ad with error : "));
        Assert.True(Log.Contains("App open ad failed to load an ad with error : "));
    }

    [Fact]
    public void An_app_open_ad_older_than_four_hours_is_not_shown()
    {
        var now = DateTime.UtcNow;
        // The lambda captures the local variable, so moving now forward later ages the ad without
        // any waiting.
        var a = new AdmobAdsController { appOpenAdId = "own-open", isTestMode = false, Now = () => now };
        a.Init();
        Run(0.5f);
        Assert.True(a.IsAppOpenAdLoaded());
        // Run does not move this clock, so the ad ends up one second past the limit.
        now += TimeSpan.FromHours(4) + TimeSpan.FromSeconds(1);
        a.ShowAppOpenAd();
        Run(0.2f);
        Assert.True(Log.Contains("App Open Ad is not available or expired! Attempting to load new ad."));
        Assert.Null(FullScreenAdScreen.Current);
    }

    [Fact]
    public void A_second_app_open_request_while_one_is_on_screen_does_nothing()
    {
        var a = Adapter(testMode: true);
        a.ShowAppOpenAd();
        Run(0.2f);
        Assert.True(a.IsShowingAppOpenAd);
        a.ShowAppOpenAd();
        Assert.True(Log.Contains("App Open Ad already showing..."));
        var ad = FullScreenAdScreen.Current!;
        // The half second after TryClose has to cover both the close and the loading of the next
        // ad.
        Run(1.2f);
        ad.TryClose();
        Run(0.5f);
        Assert.False(a.IsShowingAppOpenAd);
        Assert.True(Log.Contains("App-Open ad closed."));
        Assert.True(a.IsAppOpenAdLoaded()); // the next one loaded after the close
    }

    [Theory]
    [InlineData(AdPosition.Bottom, "bottom")]
    [InlineData(AdPosition.BottomRight, "bottom")]
    [InlineData(AdPosition.TopLeft, "top")]
    public void A_collapsible_banner_asks_for_its_edge(AdPosition position, string edge)
    {
        var a = Adapter(testMode: true);
        // Only the vertical edge is sent: BottomRight gives "bottom", and the corner is dropped.
        a.ShowBanner(0, BannerAdSize.StandardBanner, position, isCollabsible: true);
        Assert.Equal(edge, a.bannerViews[0].LastRequest!.Extras["collapsible"]);
    }

    [Fact]
    public void Showing_a_placement_banner_again_replaces_it_while_the_short_form_reuses_it()
    {
        var a = Adapter(testMode: true);
        a.ShowBanner(2, BannerAdSize.AdaptiveBanner, AdPosition.Top, false);
        var first = a.bannerViews[2];
        Run(0.5f);
        a.ShowBanner(2, BannerAdSize.LargeBanner, AdPosition.Bottom, false);
        Run(0.5f);
        // The long form builds a new banner object for the slot and takes the old one's view off
        // the screen, hence the null View.
        Assert.NotSame(first, a.bannerViews[2]);
        Assert.Null(first.View);
        Assert.Equal(MobileAdSize.MediumRectangle, a.bannerViews[2].Size);
        var second = a.bannerViews[2];
        a.HideBanner(2);
        Assert.False(second.View!.Visible);
        a.ShowBanner(2);
        Assert.Same(second, a.bannerViews[2]);
        Assert.True(second.View!.Visible);
        // One live view after three show calls proves that the replaced banner was removed, not
        // just hidden.
        Assert.Single(OnScreenAdView.Live);
    }

    /// <summary>
    /// The row with 42 checks that a value without a mapping falls back to Top instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(AdPosition.Top, MobileAdPosition.Top)]
    [InlineData(AdPosition.TopRight, MobileAdPosition.TopRight)]
    [InlineData(AdPosition.BottomLeft, MobileAdPosition.BottomLeft)]
    [InlineData((AdPosition)42, MobileAdPosition.Top)]
    public void Positions_map_onto_the_sdk(AdPosition position, MobileAdPosition expected) =>
        Assert.Equal(expected, AdmobAdsController.ToSdkPosition(position));
}
