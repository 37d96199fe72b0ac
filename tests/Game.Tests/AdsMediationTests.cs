/*
 * Exercises MaxMediationManager against a simulated mediation SDK and the in-house ad framework it
 * falls back to. A typical test starts the managers, asks for an ad, runs game time until the ad
 * screen is up, then closes it and reads the log or a payment counter. The main rule under test is
 * that a reward completion runs once, for a mediated ad watched to its reward, and not for a
 * fallback or a destroyed asker. Other tests cover retry delays, the copied stop flag and requests
 * made while another ad is up. The Fill settings of MediationSdk steer what the simulated SDK
 * delivers.
 */
namespace Game.Tests;

public class AdsMediationTests : AdsTestBase
{
    /// <summary>
    /// Its method is passed as the reward completion, which gives the delegate an engine object as
    /// its target, one that can be destroyed before the reward arrives.
    /// </summary>
    sealed class UnlockButton : Behaviour
    {
        public int unlocked;
        public void Unlock() => unlocked++;
    }

    [Fact]
    public void A_reward_whose_asker_was_destroyed_meanwhile_is_dropped()
    {
        var max = StartManagers();
        var button = new GameObject("LockedLevel").AddComponent<UnlockButton>();
        max.ShowRewardedAd(button.Unlock);
        Run(0.3f);
        // The ad is already up at this point, so the asker disappears between the request and the
        // reward.
        EngineObject.Destroy(button.gameObject);
        WatchToEndAndClose();

        Assert.Equal(0, button.unlocked);
        Assert.True(Log.Contains("Rewarded ad reward dropped: the object that asked for it is gone"));
        // The reward is still logged as received; only the payment is withheld.
        Assert.True(Log.Contains("Rewarded ad received reward"));
    }

    [Fact]
    public void Filled_rewarded_ad_pays_its_completion_once_after_the_reward()
    {
        var max = StartManagers();
        int paid = 0;
        max.ShowRewardedAd(() => paid++);
        Run(0.3f);

        var ad = FullScreenAdScreen.Current;
        Assert.NotNull(ad);
        Assert.False(ad!.TryClose()); // locked at first
        Assert.Equal(0, paid);

        WatchToEndAndClose();

        Assert.Equal(1, paid);
        int reward = IndexOfLine("Rewarded ad received reward");
        int dismissed = IndexOfLine("Rewarded ad dismissed");
        Assert.True(reward >= 0 && dismissed > reward, "the reward is reported before the close");

        // A second ad without a new request pays nobody.
        Run(0.5f);
        // A completion left over from the first ad would raise the count to 2 here.
        max.ShowRewardedAd(null);
        Run(0.3f);
        WatchToEndAndClose();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Rewarded_request_with_nothing_ready_falls_back_and_pays_nothing()
    {
        // Set before the managers start, so that the first load already finds nothing.
        MediationSdk.Rewarded.Fill.Fills = false;
        var max = StartManagers();
        int paid = 0;
        max.ShowRewardedAd(() => paid++);
        Run(7f);

        Assert.True(Log.Contains("Rewarded Ad not ready"));
        // The in-house framework was asked and had nothing loaded either.
        Assert.True(Log.Contains("Couldn't load rewarded video ad network <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0"));
        Assert.Null(FullScreenAdScreen.Current);
        Assert.Equal(0, paid);
    }

    [Theory]
    [InlineData("INTER")]
    [InlineData("REWARDED")]
    public void Load_retries_wait_two_to_sixty_four_seconds_and_reset_on_success(string formatText)
    {
        bool rewarded = formatText == "REWARDED";
        var format = rewarded ? MediationSdk.Rewarded : MediationSdk.Interstitial;
        // Left filling as a control: a retry count shared by both formats would show up as extra
        // loads here.
        var other = rewarded ? MediationSdk.Interstitial : MediationSdk.Rewarded;
        format.Fill.Fills = false;
        var max = StartManagers();
        // The seven waits add up to 190 s, with one second of slack. The coarser 0.25 s step keeps
        // this to about 764 steps.
        Run(2 + 4 + 8 + 16 + 32 + 64 + 64 + 1f, dt: 0.25f);

        var calls = format.LoadCalls.Select(c => c.gameTime).ToList();
        Assert.True(calls.Count >= 8);
        // Pairs each load with the next one, so eight loads give the seven gaps compared below.
        var gaps = calls.Zip(calls.Skip(1), (a, b) => b - a).Take(7).ToList();
        // The wait doubles with each failure and stays at 64 s once it gets there, which is why
        // that value appears twice.
        var expected = new[] { 2.0, 4, 8, 16, 32, 64, 64 };
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(gaps[i], expected[i] + 0.05, expected[i] + 0.5); // plus the load latency
        // Each format keeps its own count: the one that filled was never retried.
        Assert.Single(other.LoadCalls);

        // One success, then the next failure waits 2 s again.
        format.Fill.Fills = true;
        // No wait is longer than 64 s, so 65 s is sure to include a retry, which now succeeds and
        // ends the row of failures.
        Run(65f, dt: 0.25f);
        Assert.True(format.IsReady(rewarded ? max.RewardedAdUnitId : max.InterstitialAdUnitId));
        // The ad already loaded can still be shown; it is the reload after its close that fails.
        format.Fill.Fills = false;
        if (rewarded) max.ShowRewardedAd(null); else max.ShowInterstitial();
        Run(0.3f);
        var ad = FullScreenAdScreen.Current;
        Assert.NotNull(ad);
        // The close button stays locked for a time that depends on the format, so TryClose would
        // return false before this has passed.
        Run((rewarded ? FullScreenAdScreen.RewardedCloseLockSeconds : FullScreenAdScreen.PlainCloseLockSeconds) + 0.2f);
        Assert.True(ad!.TryClose());
        Run(0.2f);
        int before = format.LoadCalls.Count;
        double failedAt = format.LoadCalls[^1].gameTime;
        // Room for the 2 s retry but not for the one after it, which would wait another 4 s, so
        // exactly one more load is expected. A count that had not been reset would wait longer
        // than this.
        Run(3f);
        Assert.Equal(before + 1, format.LoadCalls.Count);
        Assert.InRange(format.LoadCalls[^1].gameTime - failedAt, 2.05, 2.5);
    }

    [Fact]
    public void Stop_flag_copied_at_three_seconds_silences_interstitials_but_not_rewarded()
    {
        var ads = PelloraAds.Instance;
        // Raised before the manager takes its copy, which happens between the two runs below,
        // after 2.9 s and before 4.4 s.
        ads.stopShowingAds = true;
        var max = MaxMediationManager.Instance;
        Run(2.9f);
        Assert.False(max.StopFlagCopied);
        Run(1.5f);
        Assert.True(max.StopFlagCopied);

        ads.stopShowingAds = false; // later changes do not reach the copy
        Log.Clear();
        max.ShowInterstitial();
        Run(0.5f);
        Assert.Null(FullScreenAdScreen.Current);
        // With neither the "not ready" nor the "showing" line in the log, the request ended before
        // either path was taken, so the in-house fallback was not asked.
        Assert.False(Log.Contains("Interstitial Ad not ready!"));
        Assert.False(Log.Contains("Showing Interstital Ad..."));

        int paid = 0;
        max.ShowRewardedAd(() => paid++);
        Run(0.3f);
        WatchToEndAndClose();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Ready_interstitial_shows_and_logs()
    {
        var max = StartManagers();
        max.ShowInterstitial();
        Assert.True(Log.Contains("Showing Interstital Ad..."));
        // Showing an interstitial clears this flag at once, before the ad screen has appeared.
        Assert.False(max.canShowAppOpenAd);
        Run(0.2f);
        Assert.NotNull(FullScreenAdScreen.Current);
    }

    [Fact]
    public void Interstitial_before_the_sdk_is_ready_falls_back_to_the_in_house_framework()
    {
        var ads = PelloraAds.Instance;
        var max = MaxMediationManager.Instance;
        Run(1.5f); // the in-house adapter has its interstitial; the mediation SDK has not started yet
        max.ShowInterstitial();
        Assert.True(Log.Contains("Interstitial Ad not ready!"));
        Assert.True(Log.Contains("<color=green><b>SUCCESS:</b></color> Showing interstitial ad <color=blue>PelloraStudio.AdmobAdsController</color> at scene index 0"));
        Run(0.2f);
        Assert.StartsWith("interstitial ad (in-house)", FullScreenAdScreen.Current?.Title);
    }

    [Fact]
    public void A_fallback_to_a_loaded_in_house_rewarded_video_never_pays_the_caller()
    {
        MediationSdk.Rewarded.Fill.Fills = false;
        var max = StartManagers();
        var admob = (AdmobAdsController)PelloraAds.Instance.adNetworks.Single();
        // The in-house network holds no rewarded video after start-up, so one is loaded by hand to
        // let the fallback succeed.
        admob.LoadRewardedVideo();
        Run(0.5f);
        int paid = 0;
        max.ShowRewardedAd(() => paid++);
        Run(0.3f);
        Assert.StartsWith("rewarded ad (in-house)", FullScreenAdScreen.Current?.Title);

        WatchToEndAndClose();
        // Shows that the video did reach its reward, so the zero below is a payment withheld and
        // not a video cut short.
        Assert.True(SdkCallLog.Contains("rewarded event reward("), "the in-house video was watched to its reward");
        Assert.Equal(0, paid);
    }

    [Fact]
    public void A_reward_the_sdk_reports_twice_for_one_view_pays_once()
    {
        // Makes the simulated SDK raise the reward event twice for a single view.
        MediationSdk.Rewarded.Fill.RewardReports = 2;
        var max = StartManagers();
        int paid = 0, raised = 0;
        MaxMediationManager.OnRewardedVideoCompleted += () => raised++;
        max.ShowRewardedAd(() => paid++);
        Run(0.3f);
        WatchToEndAndClose();

        // Both reports were sent, so the single payment, event and log line below show that the
        // second was ignored.
        Assert.Equal(2, SdkCallLog.Lines.Count(l => l.Contains("REWARDED event reward received")));
        Assert.Equal(1, paid);
        Assert.Equal(1, raised);
        Assert.Equal(1, Log.Count("Rewarded ad received reward"));
    }

    [Fact]
    public void A_free_rewarded_ad_only_raises_the_static_event()
    {
        var max = StartManagers();
        int raised = 0;
        MaxMediationManager.OnRewardedVideoCompleted += () => raised++;
        // A real completion goes in first so that the null request after it has something to
        // replace.
        max.ShowRewardedAd(() => { });
        max.ShowRewardedAd(null); // replaces the earlier completion
        Run(0.3f);
        WatchToEndAndClose();
        Assert.Equal(1, raised);
        Assert.Null(max.OnRewarded);
        Assert.Equal(1, Log.Count("Rewarded ad received reward"));
    }

    [Fact]
    public void An_interstitial_asked_for_while_another_ad_is_up_is_refused_not_stacked()
    {
        var max = StartManagers();
        max.ShowRewardedAd(null);
        Run(0.3f);
        var rewarded = FullScreenAdScreen.Current;
        max.ShowInterstitial();
        Run(0.3f);
        // The interstitial was loaded and its display was attempted; it failed because the
        // rewarded screen was already open.
        Assert.True(Log.Contains("Interstitial failed to display with error code: FullscreenAdAlreadyShowing"));
        Assert.Same(rewarded, FullScreenAdScreen.Current);
        WatchToEndAndClose();
        // The interstitial stayed loaded for the next request.
        Assert.True(MediationSdk.Interstitial.IsReady(max.InterstitialAdUnitId));
    }
}
