/*
 * Waits a start delay, copies the in-house stop flag, then starts the mediation SDK; its ready
 * event subscribes the handlers and begins the first loads. From then on events keep the
 * full-screen kinds supplied: a hidden ad loads the next one, and a failed interstitial or
 * rewarded load schedules a retry. A full-screen show uses the SDK's ad when it is ready and
 * otherwise turns to PelloraAds. The stop flag copy blocks all kinds but rewarded ads. Two more
 * flags tie calls together: canShowAppOpenAd skips one return to the foreground, and
 * rewardPaidForShownAd lets one view pay once.
 */
namespace PelloraStudio;

/// <summary>
/// The ad front the game talks to: interstitials and rewarded ads through the mediation SDK, load retries
/// with a growing delay, the fallback to the in-house framework, app-open ads on return to the foreground,
/// and revenue reports to analytics and the revenue bridge.
/// </summary>
public sealed partial class MaxMediationManager : PersistentSingleton<MaxMediationManager>
{
    // Settings. The SDK takes its key from its own configuration; it is held here only.
    internal string sdkKey = "sim-mediation-sdk-key";
    public string BannerAdUnitId = "sim-banner-1";
    public string InterstitialAdUnitId = "sim-interstitial-1";
    public string RewardedAdUnitId = "sim-rewarded-1";
    public string AppOpenAdUnitId = "ENTER_APP_OPEN_AD_UNIT_ID_HERE";
    public string MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";
    public AdViewPosition bannerPos = AdViewPosition.BottomCenter;
    public AdViewPosition mrecPosition = AdViewPosition.BottomLeft;

    /// <summary>Raised after every reward the mediation SDK reports.</summary>
    public static event Action? OnRewardedVideoCompleted;

    public Action? OnRewarded;
    public bool isBannerShowing, isMRecShowing;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    bool stopFlagCopy;
    /// <summary>
    /// Cleared when an SDK interstitial or rewarded ad is shown, so that coming back from that ad's
    /// screen brings no app-open ad; the next resume sets it again.
    /// </summary>
    public bool canShowAppOpenAd = true;
    public string MTG_APP_ID = "sim-bridge-app";
    internal string MTG_APP_KEY = "sim-bridge-key";
    public string MTG_USER_ID = "sim-user";
    public bool bannerInitialized, mrecInitialized;

    // The scene a pending completion belongs to, and whether the ad on screen already paid.
    Scene? rewardScene;
    /// <summary>
    /// True means a reward event pays nothing. It starts true, ShowRewardedAd sets it false just
    /// before the show, and the first reward, dismissal or display failure sets it true again.
    /// </summary>
    bool rewardPaidForShownAd = true;

    public const float StartDelaySeconds = 3f;

    /// <summary>The in-house framework's stop flag as copied at start (later changes do not reach it).</summary>
    public bool StopFlagCopied => stopFlagCopy;

    /// <summary>
    /// The event is static, so its subscribers would outlive this object; the reset hook drops them
    /// all.
    /// </summary>
    static MaxMediationManager() => World.ResetHooks += () => OnRewardedVideoCompleted = null;

    protected override void Start()
    {
        if (!IsKeptInstance) return;
        StartRoutine(Initialise(), "MaxMediationManager.Initialise");
    }

    IEnumerator Initialise()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        // Read after the wait, so a change made to the in-house flag during the first three
        // seconds still counts.
        stopFlagCopy = PelloraAds.Instance.stopShowingAds;
        // Subscribed before InitializeSdk, in case the SDK is ready at once and raises the event
        // inside that call.
        MediationSdk.OnSdkInitializedEvent += OnSdkReady;
        MediationSdk.InitializeSdk();
        RevenueBridge.Initialise(MTG_APP_ID, MTG_APP_KEY);
    }

    void OnSdkReady()
    {
        MediationSdk.OnSdkInitializedEvent -= OnSdkReady;
        // An engine object compares equal to null once destroyed; setting up handlers then would
        // tie the SDK to a dead object.
        if (this == null) return;
        Log.Info("MAX SDK Initialized");
        if (!stopFlagCopy)
        {
            InitializeAppOpenAds();
            InitializeInterstitialAds();
        }
        InitializeRewardedAds();
        var analytics = SolarEngineAnalytics.Instance;
        if (analytics != null && !analytics.autoInitializeOnStart) analytics.InitializeSolarEngine();
    }

    protected override void OnDestroy()
    {
        MediationSdk.OnSdkInitializedEvent -= OnSdkReady;
        // The SDK's ad objects outlive this one and would go on calling it, so each handler added
        // by the Initialize methods is removed here; keep the lists in step. Removing a handler
        // that was never added does nothing, so this also works before the SDK was ready or with
        // the stop flag set.
        var i = MediationSdk.Interstitial;
        i.OnAdLoaded -= OnInterstitialLoaded; i.OnAdLoadFailed -= OnInterstitialLoadFailed; i.OnAdDisplayFailed -= OnInterstitialDisplayFailed;
        i.OnAdHidden -= OnInterstitialHidden; i.OnAdRevenuePaid -= OnInterstitialRevenuePaid; i.OnAdClicked -= OnAdClicked;
        var r = MediationSdk.Rewarded;
        r.OnAdLoaded -= OnRewardedLoaded; r.OnAdLoadFailed -= OnRewardedLoadFailed; r.OnAdDisplayFailed -= OnRewardedDisplayFailed;
        r.OnAdDisplayed -= OnRewardedDisplayed; r.OnAdHidden -= OnRewardedHidden; r.OnAdReceivedReward -= OnRewardedReceivedReward;
        r.OnAdRevenuePaid -= OnRewardedRevenuePaid; r.OnAdClicked -= OnRewardedClicked;
        var a = MediationSdk.AppOpen;
        a.OnAdRevenuePaid -= OnAppOpenRevenuePaid; a.OnAdClicked -= OnAdClicked; a.OnAdHidden -= OnAppOpenHidden;
        DestroyBanner();
        DestroyMRec();
    }

    // ---- app-open ----

    void InitializeAppOpenAds()
    {
        var a = MediationSdk.AppOpen;
        a.OnAdRevenuePaid += OnAppOpenRevenuePaid;
        a.OnAdClicked += OnAdClicked;
        a.OnAdHidden += OnAppOpenHidden;
        LoadAppOpenAd();
    }

    void LoadAppOpenAd() => MediationSdk.AppOpen.Load(AppOpenAdUnitId);

    void OnAppOpenHidden(string unitId, MediationAdInfo info)
    {
        // Reload only: a second app-open ad right after the player closed one would trap them.
        LoadAppOpenAd();
    }

    void OnAppOpenRevenuePaid(string unitId, MediationAdInfo info) => ReportRevenue("AppOpen Ad revenue paid" + info, info);

    /// <summary>
    /// Runs on both leaving and returning, and acts on the return only. After an SDK interstitial
    /// the flag is false: the first return shows nothing and sets it true, and the second return
    /// may show an app-open ad.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!IsKeptInstance) return;
        Log.Info("Application Pause Status = " + (paused ? "True" : "False"));
        if (paused) return;
        if (canShowAppOpenAd) ShowAppOpenOnReturn();
        canShowAppOpenAd = true;
    }

    void ShowAppOpenOnReturn()
    {
        if (stopFlagCopy) return;
        // One full-screen ad at a time: a return can bring both a pause and a focus change.
        if (FullScreenAdScreen.IsShowing)
        {
            Log.Info("App open ad skipped: another full-screen ad is on screen");
            return;
        }
        if (MediationSdk.AppOpen.IsReady(AppOpenAdUnitId))
        {
            MediationSdk.AppOpen.Show(AppOpenAdUnitId);
            return;
        }
        // With no SDK ad ready, one is loaded for a later return and this return goes to the
        // in-house framework, which makes its own stop flag and full-screen checks.
        LoadAppOpenAd();
        PelloraAds.Instance.ShowAppOpenAd();
    }

    // ---- interstitial ----

    void InitializeInterstitialAds()
    {
        var i = MediationSdk.Interstitial;
        i.OnAdLoaded += OnInterstitialLoaded;
        i.OnAdLoadFailed += OnInterstitialLoadFailed;
        i.OnAdDisplayFailed += OnInterstitialDisplayFailed;
        i.OnAdHidden += OnInterstitialHidden;
        i.OnAdRevenuePaid += OnInterstitialRevenuePaid;
        i.OnAdClicked += OnAdClicked;
        LoadInterstitial();
    }

    void LoadInterstitial() => MediationSdk.Interstitial.Load(InterstitialAdUnitId);

    /// <summary>Seconds before the next load after <paramref name="failures"/> failures in a row.</summary>
    public static float RetryDelay(int failures) => (float)Math.Pow(2, Math.Min(6, failures));

    void OnInterstitialLoaded(string unitId, MediationAdInfo info)
    {
        Log.Info("Interstitial Ad loaded");
        interstitialRetryAttempt = 0;
    }

    void OnInterstitialLoadFailed(string unitId, MediationError error)
    {
        interstitialRetryAttempt++;
        // The count is raised first, so the waits run 2, 4, 8 up to 64 seconds: failure 3 gives
        // 2^3 = 8, and failure 6 and beyond give 2^6 = 64.
        float delay = RetryDelay(interstitialRetryAttempt);
        Log.Info("Interstitial failed to load with error code: " + error.Code);
        Invoke(nameof(LoadInterstitial), delay);
    }

    void OnInterstitialDisplayFailed(string unitId, MediationError error, MediationAdInfo info)
    {
        Log.Info("Interstitial failed to display with error code: " + error.Code);
        LoadInterstitial();
    }

    void OnInterstitialHidden(string unitId, MediationAdInfo info)
    {
        Log.Info("Interstitial dismissed");
        LoadInterstitial();
        PelloraAds.Instance.ShowAppOpenAd();
    }

    void OnInterstitialRevenuePaid(string unitId, MediationAdInfo info) => ReportRevenue("Interstitial revenue paid" + info, info);

    public void ShowInterstitial()
    {
        if (stopFlagCopy) return;
        if (!MediationSdk.Interstitial.IsReady(InterstitialAdUnitId))
        {
            Log.Info("Interstitial Ad not ready!");
            PelloraAds.Instance.ShowInterstitial(0);
            return;
        }
        Log.Info("Showing Interstital Ad...");
        MediationSdk.Interstitial.Show(InterstitialAdUnitId);
        canShowAppOpenAd = false;
    }

    // ---- rewarded ----

    void InitializeRewardedAds()
    {
        var r = MediationSdk.Rewarded;
        r.OnAdLoaded += OnRewardedLoaded;
        r.OnAdLoadFailed += OnRewardedLoadFailed;
        r.OnAdDisplayFailed += OnRewardedDisplayFailed;
        r.OnAdDisplayed += OnRewardedDisplayed;
        r.OnAdHidden += OnRewardedHidden;
        r.OnAdReceivedReward += OnRewardedReceivedReward;
        r.OnAdRevenuePaid += OnRewardedRevenuePaid;
        r.OnAdClicked += OnRewardedClicked;
        LoadRewardedAd();
    }

    void LoadRewardedAd() => MediationSdk.Rewarded.Load(RewardedAdUnitId);

    public bool IsRewardedVideoLoaded() => MediationSdk.Rewarded.IsReady(RewardedAdUnitId);

    void OnRewardedLoaded(string unitId, MediationAdInfo info)
    {
        Log.Info("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    void OnRewardedLoadFailed(string unitId, MediationError error)
    {
        rewardedRetryAttempt++;
        float delay = RetryDelay(rewardedRetryAttempt);
        Log.Info("Rewarded ad failed to load with error code: " + error.Code);
        Invoke(nameof(LoadRewardedAd), delay);
    }

    void OnRewardedDisplayFailed(string unitId, MediationError error, MediationAdInfo info)
    {
        Log.Info("Rewarded ad failed to display with error code: " + error.Code);
        rewardPaidForShownAd = true;
        LoadRewardedAd();
    }

    void OnRewardedDisplayed(string unitId, MediationAdInfo info) => Log.Info("Rewarded ad displayed");

    void OnRewardedHidden(string unitId, MediationAdInfo info)
    {
        Log.Info("Rewarded ad dismissed");
        rewardPaidForShownAd = true;
        LoadRewardedAd();
        PelloraAds.Instance.ShowAppOpenAd();
    }

    void OnRewardedReceivedReward(string unitId, MediationReward reward, MediationAdInfo info)
    {
        if (rewardPaidForShownAd)
        {
            Log.Warning("Rewarded ad reported a second reward for one view; ignored");
            return;
        }
        // Flag and field are both settled before the completion runs, because it may ask for
        // another ad; clearing them afterwards would wipe out that new request.
        rewardPaidForShownAd = true;
        var completion = OnRewarded;
        // One view pays one completion; a later ad needs a new request.
        OnRewarded = null;
        if (completion != null)
        {
            // The reward is dropped if the active scene is no longer the one that made the
            // request, or if the completion's target is a destroyed engine object. A lambda that
            // captures locals has a closure as its target, so only the scene check covers it.
            if (rewardScene != null && rewardScene != SceneManager.GetActiveScene())
                Log.Warning("Rewarded ad reward dropped: the scene that asked for it has been unloaded");
            else if (completion.Target is EngineObject owner && owner == null)
                Log.Warning("Rewarded ad reward dropped: the object that asked for it is gone");
            else
                completion();
        }
        // Raised even when the completion was null or dropped; an ignored second reward has
        // already returned above.
        OnRewardedVideoCompleted?.Invoke();
        Log.Info("Rewarded ad received reward");
    }

    void OnRewardedRevenuePaid(string unitId, MediationAdInfo info)
    {
        Log.Info("Rewarded ad revenue paid");
        ReportRevenue(null, info);
    }

    void OnRewardedClicked(string unitId, MediationAdInfo info)
    {
        Log.Info("Rewarded ad clicked");
        OnAdClicked(unitId, info);
    }

    public void ShowRewardedAd(Action? OnComplete)
    {
        OnRewarded = OnComplete;
        rewardScene = SceneManager.GetActiveScene();
        if (!MediationSdk.Rewarded.IsReady(RewardedAdUnitId))
        {
            Log.Info("Rewarded Ad not ready");
            PelloraAds.Instance.ShowRewardedVideo(0, Fake);
            return;
        }
        // Opened before Show, so that a reward raised inside that call would still be paid.
        rewardPaidForShownAd = false;
        MediationSdk.Rewarded.Show(RewardedAdUnitId);
        canShowAppOpenAd = false;
    }

    /// <summary>The empty completion handed to the in-house framework's rewarded video.</summary>
    public void Fake() { }

    // ---- revenue and clicks ----

    void ReportRevenue(string? logText, MediationAdInfo info)
    {
        if (logText != null) Log.Info(logText);
        // NaN, infinite and negative amounts are dropped before either report; zero passes.
        if (!double.IsFinite(info.Revenue) || info.Revenue < 0)
        {
            Log.Warning($"Ignoring {info.AdFormat} revenue that is not a valid amount; no paid impression reported");
            return;
        }
        // Analytics gets the revenue times 1000, so 0.002 is sent as 2, while the bridge record is
        // filled from the info itself. If Alive() gives null only this call is skipped and the
        // bridge still gets its record.
        SolarEngineAnalytics.Instance.Alive()?.TrackAdImpression("max", info.NetworkName, info.AdFormat, info.AdUnitIdentifier, info.Placement, info.Revenue * 1000, "USD", true);
        RevenueBridge.Track(new RevenueRecord("SolarEngine", MTG_USER_ID).Attach(info));
    }

    /// <summary>
    /// Interstitial and app-open clicks arrive here directly; the banner, rectangle and rewarded
    /// handlers log first and then call it.
    /// </summary>
    void OnAdClicked(string unitId, MediationAdInfo info) =>
        SolarEngineAnalytics.Instance.Alive()?.TrackAdClick("max", info.NetworkName, info.AdFormat, info.AdUnitIdentifier);
}
