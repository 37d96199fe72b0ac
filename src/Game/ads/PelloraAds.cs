/*
 * Start runs the set-up in a fixed order: the server's reply, then one adapter per network the
 * configuration names, then ids and retry settings copied into those adapters, and last a routine
 * that initialises them one by one. The placements array is the shared configuration, and
 * adNetworks holds the adapters that the later steps loop over. Static events report shown ads,
 * and OnEnable and OnDisable tie them to this instance so that a shown ad calls
 * SkipNextAppOpenAdShowCall. Without a network, or with ads stopped, Start ends before it creates
 * an adapter.
 */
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
    /// <summary>
    /// When this is set before Start runs, the whole set-up is skipped; Start also sets it itself
    /// when no network is reachable.
    /// </summary>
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

    /// <summary>
    /// Static events outlive the objects that subscribe to them, so a world reset must drop the
    /// handlers here or they would keep running for objects of the old world.
    /// </summary>
    static PelloraAds() => World.ResetHooks += () =>
    {
        OnInterstitialAdShown = null; OnRewardedAdShown = null; OnRewardedVideoComplete = null;
        KeyboardVisible = () => false;
    };

    /// <summary>
    /// Builds one entry per PlacementName value. The arrays are created inside the lambda, so no
    /// two placements share one and editing an order in place affects a single screen.
    /// </summary>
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
        // Removing a handler that is not there does nothing, so removing before adding keeps
        // exactly one subscription however often the component is enabled.
        OnInterstitialAdShown -= SkipNextAppOpenAdShowCall;
        OnRewardedAdShown -= SkipNextAppOpenAdShowCall;
        OnInterstitialAdShown += SkipNextAppOpenAdShowCall;
        OnRewardedAdShown += SkipNextAppOpenAdShowCall;
    }

    protected override void OnDisable()
    {
        // No check for the kept instance is needed: delegates compare by target and method, so
        // this takes away only this object's own handlers, if it has them.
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
        // The order matters. The reply may replace the set-up that the next calls read, adapters
        // must exist before ids and settings can be copied into them, and Init must come after
        // both.
        LoadIdsFromServer();
        CacheAdNetworks();
        SetAdIds();
        SetSettings();
        StartRoutine(InitializeNetworks(), "PelloraAds.Initialise");
        // With this setting on, an interstitial must not cancel the app-open ad that follows it,
        // so its handler is taken off again; the one for rewarded ads stays.
        if (settings.showAppOpenAdAfterEveryInterstitial) OnInterstitialAdShown -= SkipNextAppOpenAdShowCall;
    }

    /// <summary>
    /// Fail-over networks are walked as well as the main orders, since a network missed here would
    /// have no adapter to fall back on. The casts to int let one method serve all the separate
    /// network enums.
    /// </summary>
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
        // The type check keeps a single AdMob adapter however often it is named: the default
        // set-up names it 46 times (once for app-open, five times in each of nine placements) and
        // still adds one.
        if (!adNetworks.Any(a => a is AdmobAdsController)) adNetworks.Add(new AdmobAdsController());
    }

    /// <summary>
    /// Unset ids in the struct are null, so they become empty text here. The values are copied, so
    /// a later change to adIds or useTestAds reaches the adapters only through another call.
    /// </summary>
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
        // Loops over a copy because the routine pauses between networks, and a change to
        // adNetworks during a pause would otherwise break the enumeration.
        foreach (var n in adNetworks.ToArray())
        {
            Log.Info("Initializing Network: " + n.GetType().FullName);
            // A failing adapter is logged and the loop goes on to the next. The wait stays outside
            // the try because C# forbids yield return in a try block that has a catch.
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

    /// <summary>
    /// Gives -1 when no placement has the name, and the first match when several do, so check the
    /// result before indexing placements.
    /// </summary>
    int IndexOf(PlacementName name) => Array.FindIndex(placements, p => p.name == name);

    static string TypeName(AdNetworkBase? n) => n?.GetType().FullName ?? "";
}
