namespace Content.Ads;

/// <summary>
/// The ad layer's kept objects as the first scene holds them: the two ad managers (with the analytics
/// wrappers on the same object), the no-network watcher with its panel and the in-level ad caller with its
/// countdown overlay. Building them again in a later scene is harmless: the copies remove themselves.
/// </summary>
public static class KeptAdObjects
{
    /// <summary>The app-data server address, from the environment of the run (none: the scene's settings stay).</summary>
    public const string ServerVariable = "GLOWUP_APPDATA_SERVER";

    public static void Build()
    {
        SimulatedAdsEnvironment.Apply();
        var ads = new GameObject("PelloraAds");
        var framework = ads.AddComponent<PelloraAds>();
        framework.serverHost = Environment.GetEnvironmentVariable(ServerVariable) ?? "";
        framework.useTestAds = true;
        framework.adIds = new AdIds
        {
            admobAppId = "sim-app~glowup",
            admobBannerId = "sim-banner/glowup",
            admobInterstitialId = "sim-interstitial/glowup",
            admobRewardedVideoId = "sim-rewarded/glowup",
            admobAppOpenId = "sim-app-open/glowup",
            admobMrecId = "sim-mrec/glowup",
        };
        framework.settings = new Settings { showAppOpenAdAfterEveryInterstitial = false, retryAfterFailingToLoadAd = true, maxRetryCount = 3, retryInterval = 1f };

        var mediation = new GameObject("MaxMediationManager");
        var max = mediation.AddComponent<MaxMediationManager>();
        max.BannerAdUnitId = "sim-max-banner";
        max.InterstitialAdUnitId = "sim-max-interstitial";
        max.RewardedAdUnitId = "sim-max-rewarded";
        var analytics = mediation.AddComponent<SolarEngineAnalytics>();
        analytics.solarAppKey = "sim-solar-app-key";
        mediation.AddComponent<SecondaryAnalytics>();

        BuildInternetWatcher();
        BuildInLevelCaller();
    }

    public static CheckInternetConnection BuildInternetWatcher()
    {
        var root = Ui.Canvas("CheckInternetConnection", 29000);
        var watcher = root.AddComponent<CheckInternetConnection>();
        var panel = Ui.Image(Ui.Node(root, "NoInternetPanel", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One), new Color(0, 0, 0, 0.85f));
        var box = Ui.Image(Ui.Node(panel.gameObject, "NoInternetBox", Vector2.Zero, new Vector2(860, 520)), new Color(1f, 0.93f, 0.95f));
        Ui.Label(box.gameObject, "NoInternetTitle", "No Internet Connection", new Vector2(0, 110), new Vector2(800, 120), 64, new Color(0.55f, 0.2f, 0.35f));
        Ui.Label(box.gameObject, "NoInternetMessage", "Please check your connection\nand try again.", new Vector2(0, -70), new Vector2(800, 200), 44, new Color(0.3f, 0.25f, 0.3f));
        panel.gameObject.SetActive(false);
        watcher.networkNotAvailablePanel = panel.gameObject;
        return watcher;
    }

    public static InGameInterCall BuildInLevelCaller()
    {
        var root = Ui.Canvas("InGameInterCall", 28000);
        var caller = root.AddComponent<InGameInterCall>();
        var overlay = Ui.Image(Ui.Node(root, "AdLoading", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One), new Color(0, 0, 0, 0.7f));
        Ui.Label(overlay.gameObject, "AdLoadingTitle", "Ad starting in", new Vector2(0, 120), new Vector2(900, 110), 60, Color.white);
        var seconds = Ui.Label(overlay.gameObject, "AdLoadingSeconds", "3s", new Vector2(0, -40), new Vector2(600, 180), 120, Color.white);
        overlay.gameObject.SetActive(false);
        caller.loadingObj = overlay.gameObject;
        caller.loadingSecText = seconds;
        return caller;
    }
}
