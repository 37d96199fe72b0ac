namespace PelloraStudio;

/// <summary>
/// The in-house ad framework: one placement per screen, per-format network orders chosen by priority or in
/// turn, a fail-over network, and the network adapters that do the showing. Its set-up may be replaced at
/// start by the app-data server's reply.
/// </summary>
public sealed partial class PelloraAds : PersistentSingleton<PelloraAds>
{
    public const string CURRENT_VERSION = "1.4.2";

    public string appName = GameInfo.Title;
    public string bundleIdentifier = Application.identifier;
    public string appleId = "";
    public Platform platform = Platform.Google;
    public AdShowMechanism adShowMechanism = AdShowMechanism.Priority;
    public bool stopShowingAds;
    public bool useTestAds = true;
    public AppOpenAdNetwork appOpenAd = AppOpenAdNetwork.Admob;
    public Placement[] placements = DefaultPlacements();
    public Settings settings;
    public AdIds adIds;

    /// <summary>Base address of the app-data server (scheme and host); empty means none is reachable.</summary>
    public string serverHost = "";
    /// <summary>The app's version text, compared with the reply's affected version.</summary>
    public string appVersion = Application.version;

    public static event Action? OnInterstitialAdShown;
    public static event Action? OnRewardedAdShown;
    public static event Action? OnRewardedVideoComplete;

    public readonly List<AdNetworkBase> adNetworks = new();
    public bool canShowAppOpenAd;

    // One turn counter per format and placement, so placements with different orders never disturb each other.
    readonly Dictionary<int, int> roundRobinInterstitialAdIndex = new();
    readonly Dictionary<int, int> roundRobinRewardedVideoAdIndex = new();

    /// <summary>Whether the on-screen keyboard is up (desktop builds have none).</summary>
    public static Func<bool> KeyboardVisible { get; set; } = () => false;

    static bool NetworkReachable() => Application.internetReachability != NetworkReachability.NotReachable;

    static PelloraAds() => World.ResetHooks += () =>
    {
        OnInterstitialAdShown = null; OnRewardedAdShown = null; OnRewardedVideoComplete = null;
        KeyboardVisible = () => false;
    };

    static Placement[] DefaultPlacements() =>
        Enum.GetValues<PlacementName>().Select(n => new Placement
        {
            name = n,
            bannerAd = BannerAdNetwork.Admob,
            bannerAdSize = BannerAdSize.StandardBanner,
            bannerAdPosition = AdPosition.Bottom,
            interstitialAdSequence = new[] { InterstitialAdNetwork.Admob },
            failOverInterstitialAd = InterstitialAdNetwork.Admob,
            rewardedVideoAdSequence = new[] { RewardedVideoAdNetwork.Admob },
            failOverRewardedAd = RewardedVideoAdNetwork.Admob,
            mrecAd = MRECAdNetwork.None,
            mrecAdPosition = AdPosition.Bottom,
        }).ToArray();

    // ---- log labels ----

    internal const string SuccessLabel = "<color=green><b>SUCCESS:</b></color> ";
    internal const string WarningLabel = "<color=yellow><b>WARNING:</b></color> ";
    internal const string ErrorLabel = "<color=red><b>ERROR:</b></color> ";
    static string Blue(string name) => "<color=blue>" + name + "</color>";

    // ---- start-up ----

    protected override void OnEnable()
    {
        if (!IsKeptInstance) return;
        OnInterstitialAdShown -= SkipNextAppOpenAdShowCall;
        OnRewardedAdShown -= SkipNextAppOpenAdShowCall;
        OnInterstitialAdShown += SkipNextAppOpenAdShowCall;
        OnRewardedAdShown += SkipNextAppOpenAdShowCall;
    }

    protected override void OnDisable()
    {
        OnInterstitialAdShown -= SkipNextAppOpenAdShowCall;
        OnRewardedAdShown -= SkipNextAppOpenAdShowCall;
    }

    protected override void Start()
    {
        if (!IsKeptInstance) return;
        if (!NetworkReachable())
        {
            stopShowingAds = true;
            return;
        }
        if (stopShowingAds) return;
        LoadIdsFromServer();
        CacheAdNetworks();
        SetAdIds();
        SetSettings();
        StartRoutine(InitializeNetworks(), "PelloraAds.Initialise");
        if (settings.showAppOpenAdAfterEveryInterstitial) OnInterstitialAdShown -= SkipNextAppOpenAdShowCall;
    }

    void CacheAdNetworks()
    {
        Log.Info("Trying to caching ad networks");
        Mention((int)appOpenAd);
        foreach (var p in placements)
        {
            Mention((int)p.bannerAd);
            foreach (var n in p.Interstitials) Mention((int)n);
            Mention((int)p.failOverInterstitialAd);
            foreach (var n in p.Rewardeds) Mention((int)n);
            Mention((int)p.failOverRewardedAd);
            Mention((int)p.mrecAd);
        }
    }

    // Value 1 is AdMob in every network list; no other network has an adapter.
    void Mention(int networkValue)
    {
        if (networkValue != 1) return;
        if (!adNetworks.Any(a => a is AdmobAdsController)) adNetworks.Add(new AdmobAdsController());
    }

    void SetAdIds()
    {
        foreach (var admob in adNetworks.OfType<AdmobAdsController>())
        {
            admob.bannerId = adIds.admobBannerId ?? "";
            admob.interstitialId = adIds.admobInterstitialId ?? "";
            admob.rewardedVideoId = adIds.admobRewardedVideoId ?? "";
            admob.appOpenAdId = adIds.admobAppOpenId ?? "";
            admob.mrecId = adIds.admobMrecId ?? "";
            admob.isTestMode = useTestAds;
        }
    }

    void SetSettings()
    {
        foreach (var n in adNetworks)
        {
            n.recheckAfterLoadFailed = settings.retryAfterFailingToLoadAd;
            n.maxRecheckCount = settings.maxRetryCount;
            n.recheckInterval = settings.retryInterval;
        }
    }

    IEnumerator InitializeNetworks()
    {
        Log.Info("Initialization Start... ");
        foreach (var n in adNetworks.ToArray())
        {
            Log.Info("Initializing Network: " + n.GetType().FullName);
            try { n.Init(); }
            catch (Exception ex)
            {
                Log.Info(ErrorLabel + "Exception Occured during initializing ad <color=blue>" + TypeName(n) + "</color>. Exeption: " + ex.GetType().Name + ": " + ex.Message);
            }
            yield return Wait.Seconds(0.5f);
        }
    }

    // ---- lookups ----

    AdNetworkBase? Find(int networkValue) => networkValue == 1 ? adNetworks.FirstOrDefault(a => a is AdmobAdsController) : null;

    int IndexOf(PlacementName name) => Array.FindIndex(placements, p => p.name == name);

    static string TypeName(AdNetworkBase? n) => n?.GetType().FullName ?? "";

    // ---- interstitial and rewarded ----

    public void ShowInterstitial(int sceneIndex)
    {
        if (stopShowingAds) return;
        ShowFullScreen(sceneIndex, rewarded: false, null);
    }

    public void ShowRewardedVideo(int sceneIndex, Action? completion) => ShowFullScreen(sceneIndex, rewarded: true, completion);

    public void ShowInterstitial(PlacementName name) { int i = IndexOf(name); if (i >= 0) ShowInterstitial(i); }
    public void ShowRewardedVideo(PlacementName name, Action? completion) { int i = IndexOf(name); if (i >= 0) ShowRewardedVideo(i, completion); }

    void ShowFullScreen(int sceneIndex, bool rewarded, Action? completion)
    {
        string kind = rewarded ? "rewarded video ad" : "interstitial ad";
        AdNetworkBase? current = null;
        try
        {
            var p = placements[sceneIndex];
            int[] sequence = rewarded ? p.Rewardeds.Select(v => (int)v).ToArray() : p.Interstitials.Select(v => (int)v).ToArray();
            string NameOf(int v) => rewarded ? ((RewardedVideoAdNetwork)v).ToString() : ((InterstitialAdNetwork)v).ToString();

            bool TryEntry(int value)
            {
                current = Find(value);
                if (current == null)
                {
                    Log.Info(ErrorLabel + $"Couldn't find {kind} network " + Blue(NameOf(value)) + " at scene index " + sceneIndex);
                    return false;
                }
                bool ready = rewarded ? current.IsRewardedVideoLoaded() : current.IsInterstitialLoaded();
                if (!ready)
                {
                    Log.Info(WarningLabel + $"Couldn't load {kind} network " + Blue(TypeName(current)) + " at scene index " + sceneIndex + ". Trying for another network");
                    return false;
                }
                Log.Info(SuccessLabel + $"Showing {kind} " + Blue(TypeName(current)) + " at scene index " + sceneIndex);
                ShowOn(current, rewarded, completion);
                return true;
            }

            if (adShowMechanism == AdShowMechanism.Priority)
            {
                foreach (var v in sequence) if (TryEntry(v)) return;
            }
            else if (adShowMechanism == AdShowMechanism.RoundRobin && sequence.Length > 0)
            {
                var counters = rewarded ? roundRobinRewardedVideoAdIndex : roundRobinInterstitialAdIndex;
                int at = counters.GetValueOrDefault(sceneIndex) % sequence.Length;
                counters[sceneIndex] = (at + 1) % sequence.Length;
                if (TryEntry(sequence[at])) return;
            }

            current = Find(rewarded ? (int)p.failOverRewardedAd : (int)p.failOverInterstitialAd);
            if (current == null) return;
            if (!(rewarded ? current.IsRewardedVideoLoaded() : current.IsInterstitialLoaded())) return;
            Log.Info(SuccessLabel + $"Showing failover {kind} " + Blue(TypeName(current)) + " at scene index " + sceneIndex);
            ShowOn(current, rewarded, completion);
        }
        catch (Exception ex)
        {
            string what = rewarded ? "rewarded" : "interstitial";
            Log.Info(ErrorLabel + $"Exception Occured during showing {what} ad network <color=blue>" + TypeName(current) + "</color>. Exeption: " + ex.GetType().Name + ": " + ex.Message);
        }
    }

    void ShowOn(AdNetworkBase network, bool rewarded, Action? completion)
    {
        if (rewarded)
        {
            network.ShowRewardedVideo(completion ?? OnRewardedVideoComplete);
            OnRewardedAdShown?.Invoke();
        }
        else
        {
            network.ShowInterstitial();
            OnInterstitialAdShown?.Invoke();
        }
    }

    public bool IsInterstitialLoaded(int sceneIndex)
    {
        var p = placements[sceneIndex];
        foreach (var v in p.Interstitials) if (Find((int)v) is { } n && n.IsInterstitialLoaded()) return true;
        return Find((int)p.failOverInterstitialAd)?.IsInterstitialLoaded() ?? false;
    }

    public bool IsRewardedVideoLoaded(int sceneIndex)
    {
        var p = placements[sceneIndex];
        foreach (var v in p.Rewardeds) if (Find((int)v) is { } n && n.IsRewardedVideoLoaded()) return true;
        return Find((int)p.failOverRewardedAd)?.IsRewardedVideoLoaded() ?? false;
    }

    public bool IsInterstitialLoaded(PlacementName name)
    {
        int i = IndexOf(name);
        if (i < 0) { Log.Info(ErrorLabel + "Scene/Placeholder not found! <color=blue>"); return false; }
        return IsInterstitialLoaded(i);
    }

    public bool IsRewardedVideoLoaded(PlacementName name)
    {
        int i = IndexOf(name);
        if (i < 0) { Log.Info(ErrorLabel + "Scene/Placeholder not found! <color=blue>"); return false; }
        return IsRewardedVideoLoaded(i);
    }

    public void LoadInterstitial() => LoadAll("Loading Interstitial Network: ", "interstitial", n => n.LoadInterstitial());
    public void LoadRewardedVideo() => LoadAll("Loading Rewarded Network: ", "rewarded", n => n.LoadRewardedVideo());

    void LoadAll(string label, string what, Action<AdNetworkBase> load)
    {
        foreach (var n in adNetworks.ToArray())
        {
            Log.Info(label + TypeName(n));
            try { load(n); }
            catch (Exception ex) { Log.Info(ErrorLabel + $"Exception Occured during loading {what} ad network <color=blue>" + TypeName(n) + "</color>. Exeption: " + ex.Message); }
        }
    }

    // ---- app-open ----

    public void ShowAppOpenAd()
    {
        if (stopShowingAds) return;
        // Never stack an app-open ad on another full-screen ad (the other SDK may have just shown one).
        if (FullScreenAdScreen.IsShowing)
        {
            Log.Info(WarningLabel + "App-open ad skipped: another full-screen ad is on screen");
            return;
        }
        AdNetworkBase? n = null;
        try
        {
            n = Find((int)appOpenAd);
            if (n == null)
            {
                Log.Info(ErrorLabel + "Couldn't find app-open ad network " + Blue(appOpenAd.ToString()));
                return;
            }
            if (n.IsAppOpenAdLoaded())
            {
                Log.Info(SuccessLabel + "Showing app-open ad " + Blue(TypeName(n)));
                n.ShowAppOpenAd();
                return;
            }
            Log.Info(WarningLabel + "Couldn't load app-open ad network " + Blue(TypeName(n)) + ". Trying for another network");
        }
        catch (Exception ex)
        {
            Log.Info(ErrorLabel + "Exception Occured during showing app-open ad network <color=blue>" + TypeName(n) + "</color>. Exeption: " + ex.Message);
        }
    }

    public void SkipNextAppOpenAdShowCall() => canShowAppOpenAd = false;

    protected override void OnApplicationFocus(bool focus)
    {
        if (!IsKeptInstance) return;
        Log.Info("App focus state changed to : " + (focus ? "True" : "False"));
        if (!focus)
        {
            if (KeyboardVisible()) canShowAppOpenAd = false;
            return;
        }
        if (canShowAppOpenAd) ShowAppOpenAd();
        canShowAppOpenAd = true;
    }

    // ---- banner and medium rectangle ----

    public void ShowBanner(int sceneIndex)
    {
        if (stopShowingAds) return;
        BannerCall(sceneIndex, "Showing banner ad ", n =>
        {
            var p = placements[sceneIndex];
            n.ShowBanner(sceneIndex, p.bannerAdSize, p.bannerAdPosition, p.allowBannerCollabsible);
        });
    }

    public void HideBanner(int sceneIndex) => BannerCall(sceneIndex, "Hiding banner ad ", n => n.HideBanner(sceneIndex));
    public void DestroyBanner(int sceneIndex) => BannerCall(sceneIndex, "Destroying banner ad ", n => n.DestroyBanner(sceneIndex));
    public void ShowBanner(PlacementName name) { int i = IndexOf(name); if (i >= 0) ShowBanner(i); }
    public void HideBanner(PlacementName name) { int i = IndexOf(name); if (i >= 0) HideBanner(i); }
    public void DestroyBanner(PlacementName name) { int i = IndexOf(name); if (i >= 0) DestroyBanner(i); }

    void BannerCall(int sceneIndex, string successText, Action<AdNetworkBase> call)
    {
        AdNetworkBase? n = null;
        try
        {
            var p = placements[sceneIndex];
            n = Find((int)p.bannerAd);
            if (n == null)
            {
                Log.Info(ErrorLabel + "Couldn't find banner ad network " + Blue(p.bannerAd.ToString()) + " at scene index " + sceneIndex);
                return;
            }
            Log.Info(SuccessLabel + successText + Blue(TypeName(n)) + " at scene index " + sceneIndex);
            call(n);
        }
        catch (Exception ex)
        {
            Log.Info(ErrorLabel + "Exception Occured during showing banner ad network <color=blue>" + TypeName(n) + "</color>. Exeption: " + ex.Message);
        }
    }

    public void ShowMREC(int sceneIndex)
    {
        if (stopShowingAds) return;
        MrecCall(sceneIndex, "Showing MREC ad ", (n, p) => n.ShowMREC(p.mrecAdPosition));
    }

    public void HideMREC(int sceneIndex) => MrecCall(sceneIndex, "Hiding MREC ad ", (n, _) => n.HideMREC());
    public void DestroyMREC(int sceneIndex) => MrecCall(sceneIndex, "Destroying MREC ad ", (n, _) => n.DestroyMREC());
    public void ShowMREC(PlacementName name) { int i = IndexOf(name); if (i >= 0) ShowMREC(i); }
    public void HideMREC(PlacementName name) { int i = IndexOf(name); if (i >= 0) HideMREC(i); }
    public void DestroyMREC(PlacementName name) { int i = IndexOf(name); if (i >= 0) DestroyMREC(i); }

    void MrecCall(int sceneIndex, string successText, Action<AdNetworkBase, Placement> call)
    {
        AdNetworkBase? n = null;
        try
        {
            var p = placements[sceneIndex];
            n = Find((int)p.mrecAd);
            if (n == null)
            {
                Log.Info(ErrorLabel + "Couldn't find MREC ad network " + Blue(p.mrecAd.ToString()) + " at scene index " + sceneIndex);
                return;
            }
            Log.Info(SuccessLabel + successText + Blue(TypeName(n)) + " at scene index " + sceneIndex);
            call(n, p);
        }
        catch (Exception ex)
        {
            Log.Info(ErrorLabel + "Exception Occured during showing MREC ad network <color=blue>" + TypeName(n) + "</color>. Exeption: " + ex.Message);
        }
    }
}
