/*
 * Drives the simulated mediation and mobile ads SDKs frame by frame and checks their timing,
 * failures and logging. The usual path is to initialise, load a unit on a format, step the world
 * past the load latency, show it, and then read the event counts, FullScreenAdScreen or the log.
 * Formats, their Fill settings and the screen are reached through static members, so tests set
 * them up after the base class has reset the world. Other tests go through the managers instead,
 * to see how the game reacts to a failed display or a return to the foreground.
 */
namespace Game.Tests;

public class AdsSimulatedSdkTests : AdsTestBase
{
    /// <summary>
    /// Formats travel as text and become SDK objects through Format inside the test, after
    /// initialisation.
    /// </summary>
    public static IEnumerable<object[]> Formats => new[]
    {
        new object[] { "INTER" }, new object[] { "REWARDED" }, new object[] { "APPOPEN" },
    };

    /// <summary>
    /// "APPOPEN" takes the default arm, and so would a misspelt name.
    /// </summary>
    static MediationFullScreenFormat Format(string text) => text switch
    {
        "INTER" => MediationSdk.Interstitial,
        "REWARDED" => MediationSdk.Rewarded,
        _ => MediationSdk.AppOpen,
    };

    static void Initialise()
    {
        // The base class sets InitLatency to 0.1 s, so the three 0.1 s frames run here leave room
        // to spare.
        MediationSdk.InitializeSdk();
        Run(0.3f);
        Assert.True(MediationSdk.IsInitialized);
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Results_arrive_at_a_later_frame_never_inside_the_call(string formatText)
    {
        Initialise();
        var format = Format(formatText);
        // With no latency left, the one thing that can hold the result back is the rule under
        // test: events wait for a later World.Step.
        format.Fill.LoadLatency = 0f;
        int loaded = 0;
        format.OnAdLoaded += (_, _) => loaded++;
        format.Load("real-unit");
        Assert.Equal(0, loaded);
        World.Step(0.02f);
        Assert.Equal(1, loaded);
        Assert.True(format.IsReady("real-unit"));

        int displayed = 0;
        format.OnAdDisplayed += (_, _) => displayed++;
        format.Show("real-unit");
        Assert.Equal(0, displayed);
        // The ad object is also made in the later frame, whereas IsShowing turns true as soon as a
        // show is accepted, as the throwing-handler test checks.
        Assert.Null(FullScreenAdScreen.Current);
        World.Step(0.02f);
        Assert.Equal(1, displayed);
        Assert.NotNull(FullScreenAdScreen.Current);
    }

    [Fact]
    public void A_handler_that_throws_neither_loses_the_ad_nor_holds_the_screen()
    {
        Initialise();
        var format = MediationSdk.Interstitial;
        format.Load("real-unit");
        Run(0.3f);
        format.OnAdDisplayed += (_, _) => throw new InvalidOperationException("handler bug");
        format.Show("real-unit");
        Assert.True(FullScreenAdScreen.IsShowing); // held from the accepted show on
        Run(0.1f);
        // The exception is caught and logged, and the ad must be on screen regardless of it.
        Assert.True(Log.Contains("SDK callback failed: InvalidOperationException: handler bug"));
        var ad = FullScreenAdScreen.Current;
        Assert.NotNull(ad);

        // The extra 0.2 s carries the clock past the close lock, so TryClose is expected to
        // succeed.
        Run(FullScreenAdScreen.PlainCloseLockSeconds + 0.2f);
        Assert.True(ad!.TryClose());
        Run(0.2f);
        Assert.False(FullScreenAdScreen.IsShowing);
    }

    [Theory]
    [InlineData("ENTER_APP_OPEN_AD_UNIT_ID_HERE")]
    [InlineData("YOUR_AD_UNIT_ID")]
    [InlineData("")]
    public void Placeholder_unit_ids_never_fill(string unitId)
    {
        Initialise();
        MediationError? error = null;
        MediationSdk.Interstitial.OnAdLoadFailed += (_, e) => error = e;
        MediationSdk.Interstitial.Load(unitId);
        Run(0.5f);
        // The error stays null if no failure event arrives, so this comparison also proves that
        // the event was raised.
        Assert.Equal(MediationErrorCode.NoFill, error?.Code);
        Assert.False(MediationSdk.Interstitial.IsReady(unitId));
    }

    [Fact]
    public void Every_call_and_event_goes_to_the_local_log_file()
    {
        Initialise();
        MediationSdk.Rewarded.Load("real-unit");
        Run(0.3f);
        MediationSdk.Rewarded.Show("real-unit");
        Run(0.2f);
        // The file is read back from disk, so entries must have been written out by this point.
        // Contains checks that each one is present, not their order.
        var file = File.ReadAllText(SdkCallLog.FilePath);
        foreach (var expected in new[] { "[mediation] initialise", "event initialised", "REWARDED load(real-unit)", "REWARDED event loaded(real-unit)", "REWARDED show(real-unit)", "REWARDED event displayed(real-unit)", "REWARDED event revenue paid" })
            Assert.Contains(expected, file);
    }

    [Fact]
    public void A_display_failure_is_logged_and_reloads_at_once_without_counting_as_a_load_failure()
    {
        var max = StartManagers();
        // Set after StartManagers has loaded the first ads, so the load succeeds and the display
        // is what fails.
        MediationSdk.Interstitial.Fill.DisplayError = MediationErrorCode.Unspecified;
        int loadsBefore = MediationSdk.Interstitial.LoadCalls.Count;
        max.ShowInterstitial();
        // This is a single frame, so both the failure and the reload have to happen within it.
        Run(0.1f);
        Assert.True(Log.Contains("Interstitial failed to display with error code: Unspecified"));
        Assert.Equal(loadsBefore + 1, MediationSdk.Interstitial.LoadCalls.Count);
        // The retry counter belongs to failed loads; a display failure must leave it at 0.
        Assert.Equal(0, max.interstitialRetryAttempt);
        Assert.Null(FullScreenAdScreen.Current);
    }

    [Fact]
    public void The_environment_switches_reach_both_simulated_sdks()
    {
        // The nofill switch names one format, so interstitials still fill, while latency and
        // revenue reach formats that are not named. The unknown last word is just logged.
        SimulatedAdsEnvironment.Apply("nofill=rewarded, latency=1.5, revenue=-1, bogus");
        Assert.False(MediationSdk.Rewarded.Fill.Fills);
        Assert.False(MobileAdsSdk.Rewarded.Fills);
        Assert.True(MediationSdk.Interstitial.Fill.Fills);
        Assert.Equal(1.5f, MobileAdsSdk.Banner.LoadLatency);
        Assert.Equal(-1, MediationSdk.AppOpen.Fill.Revenue);
        Assert.True(Log.Contains("unknown switch \"bogus\" ignored"));
    }

    [Theory]
    [InlineData(DependencyStatus.Available, false)]
    [InlineData(DependencyStatus.UnavailableMissing, true)]
    public void The_second_analytics_wrapper_reports_missing_dependencies(DependencyStatus status, bool logged)
    {
        // The status is static and is set before the wrapper exists, so its start-up check sees
        // this value.
        SecondAnalyticsSdk.Status = status;
        var wrapper = new GameObject("Analytics2").AddComponent<SecondaryAnalytics>();
        Run(0.2f);
        Assert.Equal(!logged, wrapper.Ready);
        Assert.Equal(logged, Log.Contains("Could not resolve all analytics dependencies: " + status));
    }

    [Fact]
    public void A_return_that_brings_both_focus_and_resume_shows_one_app_open_ad()
    {
        var max = MaxMediationManager.Instance;
        // The unit id has to be in place before StartManagers runs the start delay and the first
        // loads.
        max.AppOpenAdUnitId = "sim-app-open";
        StartManagers();
        Application.NotifyFocus(true); // the launch's focus gain
        // One trip away produces two return signals, the resume and, a frame later, the focus
        // gain. Both could ask for an app-open ad.
        Application.NotifyFocus(false);
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        Run(0.1f);
        Application.NotifyFocus(true);
        Run(0.3f);
        var ad = FullScreenAdScreen.Current!;
        Assert.StartsWith("APPOPEN", ad.Title);
        Run(1.2f);
        Assert.True(ad.TryClose());
        // If the second signal had queued another ad, it would have this half second to appear and
        // make Current non-null.
        Run(0.5f);
        Assert.Null(FullScreenAdScreen.Current);
    }

    [Fact]
    public void The_call_log_file_sits_beside_the_preference_store_by_default()
    {
        // Dropping the base class's override brings back the default path. PlayerPrefs still
        // points into TempDir, so the log lands there and is deleted with it.
        SdkCallLog.PathOverride = null;
        Assert.Equal(Path.GetDirectoryName(Path.GetFullPath(PlayerPrefs.FilePath)), Path.GetDirectoryName(SdkCallLog.FilePath));
        MediationSdk.InitializeSdk();
        Assert.Contains("[mediation] initialise", File.ReadAllText(SdkCallLog.FilePath));
    }
}
