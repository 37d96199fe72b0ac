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
        var root = AdUiBuild.CanvasRoot("CheckInternetConnection", 29000);
        var watcher = root.AddComponent<CheckInternetConnection>();
        var panel = AdUiBuild.Image(root, "NoInternetPanel", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.85f));
        var box = AdUiBuild.Image(panel.gameObject, "NoInternetBox", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860, 520), new Color(1f, 0.93f, 0.95f));
        AdUiBuild.Text(box.gameObject, "NoInternetTitle", "No Internet Connection", 64, new Color(0.55f, 0.2f, 0.35f), new Vector2(0, 110), new Vector2(800, 120));
        AdUiBuild.Text(box.gameObject, "NoInternetMessage", "Please check your connection\nand try again.", 44, new Color(0.3f, 0.25f, 0.3f), new Vector2(0, -70), new Vector2(800, 200));
        panel.gameObject.SetActive(false);
        watcher.networkNotAvailablePanel = panel.gameObject;
        return watcher;
    }

    public static InGameInterCall BuildInLevelCaller()
    {
        var root = AdUiBuild.CanvasRoot("InGameInterCall", 28000);
        var caller = root.AddComponent<InGameInterCall>();
        var overlay = AdUiBuild.Image(root, "AdLoading", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.7f));
        AdUiBuild.Text(overlay.gameObject, "AdLoadingTitle", "Ad starting in", 60, Color.white, new Vector2(0, 120), new Vector2(900, 110));
        var seconds = AdUiBuild.Text(overlay.gameObject, "AdLoadingSeconds", "3s", 120, Color.white, new Vector2(0, -40), new Vector2(600, 180));
        overlay.gameObject.SetActive(false);
        caller.loadingObj = overlay.gameObject;
        caller.loadingSecText = seconds;
        return caller;
    }
}
