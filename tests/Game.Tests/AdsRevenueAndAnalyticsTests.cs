/*
 * Follows paid impressions and clicks from the mediation manager to two receivers, AttributionSdk
 * and RevenueBridge, whose recorded lists the tests read. The attribution side needs a
 * SolarEngineAnalytics component, which PlaceAnalytics adds to the scene; without it only the
 * revenue bridge receives impressions. Further tests cover the ad type codes, the ways analytics
 * can start and the absence of keys from the logs.
 */
namespace Game.Tests;

public class AdsRevenueAndAnalyticsTests : AdsTestBase
{
    static SolarEngineAnalytics PlaceAnalytics()
    {
        var a = new GameObject("Analytics").AddComponent<SolarEngineAnalytics>();
        a.solarAppKey = "app-key";
        return a;
    }

    /// <summary>
    /// Zero counts as valid. Negative, NaN and infinite amounts still produce the "revenue paid"
    /// log line but reach neither receiver.
    /// </summary>
    [Theory]
    [InlineData(0.004, true)]
    [InlineData(0.0, true)]
    [InlineData(-0.01, false)]
    [InlineData(double.NaN, false)]
    [InlineData(double.PositiveInfinity, false)]
    public void Only_a_valid_revenue_is_reported_as_a_paid_impression(double revenue, bool reported)
    {
        PlaceAnalytics();
        // Set before the managers start, so the ad they load carries this amount.
        MediationSdk.Interstitial.Fill.Revenue = revenue;
        var max = StartManagers();
        max.ShowInterstitial();
        Run(0.3f);

        Assert.True(Log.Contains("Interstitial revenue paid"));
        Assert.Equal(reported ? 1 : 0, AttributionSdk.Impressions.Count);
        Assert.Equal(reported ? 1 : 0, RevenueBridge.Tracked.Count);
        if (!reported) return;
        var e = AttributionSdk.Impressions[0];
        Assert.Equal(("max", 3, "USD", true), (e.MediationPlatform, e.AdType, e.CurrencyType, e.Rendered));
        // Revenue for one impression becomes a price per thousand: 0.004 is reported as 4. The
        // comparison allows for rounding by using nine decimals.
        Assert.Equal(revenue * 1000, e.Ecpm, 9);
        var record = RevenueBridge.Tracked[0];
        Assert.Equal(("SolarEngine", max.MTG_USER_ID), (record.AttributionPlatform, record.AttributionUserId));
        Assert.Equal((max.InterstitialAdUnitId, "INTER", revenue), (record.AdInfo!.AdUnitIdentifier, record.AdInfo.AdFormat, record.AdInfo.Revenue));
        // The last matching line is taken, and its closing 3 is the type code for an interstitial,
        // the same as in the event.
        Assert.Equal("INTER Ad Impression event submitted 3", Log.Lines.Last(l => l.Text.Contains("Impression")).Text);
    }

    [Fact]
    public void Without_analytics_the_revenue_bridge_still_gets_every_paid_impression()
    {
        var max = StartManagers();
        max.ShowRewardedAd(null);
        Run(0.3f);
        Assert.True(Log.Contains("Rewarded ad revenue paid"));
        var record = Assert.Single(RevenueBridge.Tracked);
        Assert.Equal("REWARDED", record.AdInfo!.AdFormat);
        Assert.Empty(AttributionSdk.Impressions);
        Assert.True(RevenueBridge.IsInitialised);
    }

    [Fact]
    public void A_click_on_the_ad_goes_to_analytics_only()
    {
        PlaceAnalytics();
        var max = StartManagers();
        max.ShowRewardedAd(null);
        Run(0.3f);
        FullScreenAdScreen.Current!.Click();
        Run(0.2f);
        var click = Assert.Single(AttributionSdk.Clicks);
        Assert.Equal((1, "max"), (click.AdType, click.MediationPlatform));
        Assert.True(Log.Contains("Rewarded ad clicked"));
        Assert.True(Log.Contains("REWARDED Ad Click event submitted 1"));
    }

    /// <summary>
    /// The match is case-sensitive: "inter" gets 0, the same code as a format without a mapping
    /// such as "NATIVE".
    /// </summary>
    [Theory]
    [InlineData("BANNER", 5)]
    [InlineData("INTER", 3)]
    [InlineData("REWARDED", 1)]
    [InlineData("APPOPEN", 2)]
    [InlineData("MREC", 10)]
    [InlineData("NATIVE", 0)]
    [InlineData("inter", 0)]
    public void Ad_formats_map_to_their_type_codes(string format, int code)
    {
        var a = PlaceAnalytics();
        a.TrackAdImpression("max", "net", format, "unit", null, 1.0, "USD", true);
        Assert.Equal(code, AttributionSdk.Impressions.Single().AdType);
        Assert.True(Log.Contains(format + " Ad Impression event submitted " + code));
    }

    [Theory]
    [InlineData(0, "Initialization success")]
    [InlineData(101, "Initialization failed, as pre-initialization is not called")]
    [InlineData(102, "Initialization failed, due to illegal appkey")]
    [InlineData(103, "Initialization failed, due to null context")]
    [InlineData(104, "\tInitialization failed, due to missing distinct_id")]
    public void Analytics_start_logs_its_outcome(int code, string line)
    {
        // Forced before the component exists, since it starts analytics by itself during the first
        // steps.
        AttributionSdk.ForcedInitCode = code;
        PlaceAnalytics();
        Run(0.2f);
        // One call even for the failing codes, so a failed start is not repeated within this time.
        Assert.Equal(1, AttributionSdk.InitCalls);
        // Compares the whole text, so the leading tab of the message for 104 is part of what is
        // checked.
        Assert.Contains(Log.Lines, l => l.Text == line);
    }

    [Fact]
    public void Without_auto_start_the_mediation_manager_starts_analytics_when_its_sdk_is_ready()
    {
        var a = PlaceAnalytics();
        // Switched off before the first step, so the component's own start-up already sees it.
        a.autoInitializeOnStart = false;
        Run(0.2f);
        Assert.Equal(0, AttributionSdk.InitCalls);
        // The only thing that happens between the two counts, so the single start comes from the
        // managers.
        StartManagers();
        Assert.Equal(1, AttributionSdk.InitCalls);
        Assert.True(Log.Contains("MAX SDK Initialized"));
    }

    [Fact]
    public void Keys_are_never_written_to_the_sdk_call_log()
    {
        var max = MaxMediationManager.Instance;
        // The three keys share one word, so a single search finds any of them. They are set before
        // StartManagers so that the real start-up handles them.
        max.MTG_APP_KEY = "BRIDGE-SECRET-KEY";
        max.sdkKey = "MEDIATION-SECRET-KEY";
        var a = PlaceAnalytics();
        a.solarAppKey = "SOLAR-SECRET-KEY";
        StartManagers();
        max.ShowInterstitial();
        Run(0.5f);
        // Joins the lines in memory with the written file, so a key that reached only one of the
        // two is still found.
        var all = string.Join("\n", SdkCallLog.Lines) + File.ReadAllText(SdkCallLog.FilePath);
        // Proves that the log has content from the revenue bridge; otherwise an empty log would
        // pass the next check.
        Assert.Contains("revenue-bridge", all);
        Assert.DoesNotContain("SECRET", all);
        Assert.DoesNotContain(Log.Lines, l => l.Text.Contains("SECRET"));
    }
}
