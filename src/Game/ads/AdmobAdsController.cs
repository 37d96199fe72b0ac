/*
 * Puts each ad format behind the load, show and hide calls of AdNetworkBase. Init settles the ids
 * first, and the SDK's completion callback then starts the first app-open and interstitial loads;
 * rewarded videos wait for a load or show call. Each full-screen format keeps one ad in a field:
 * its show method starts a load when no ad is ready, and its closed handler fetches the next.
 * Banners are views kept in bannerViews by id until destroyed or replaced, and the medium
 * rectangle is a single view of the same kind.
 */
namespace PelloraStudio;

/// <summary>
/// The in-house framework's adapter over the mobile-ads SDK: banners per placement, interstitial,
/// rewarded video, app-open ad (valid for four hours once loaded) and a medium rectangle.
/// </summary>
public sealed class AdmobAdsController : AdNetworkBase
{
    public string bannerId = "", interstitialId = "", rewardedVideoId = "", appOpenAdId = "", mrecId = "";
    public bool isTestMode = true;

    /// <summary>
    /// An entry lives from LoadAndShowBanner until DestroyBanner or the next load for the same id;
    /// hiding a banner keeps its entry.
    /// </summary>
    public readonly Dictionary<int, MobileBannerView> bannerViews = new();
    MobileFullScreenAd? interstitial;
    MobileFullScreenAd? rewardBasedVideo;
    /// <summary>
    /// Size, position and the collapsible flag are shared by all ids, not stored per banner.
    /// ShowBanner(id) builds a missing banner with whatever the last four-argument call set, or as
    /// a standard banner at the top before any such call.
    /// </summary>
    MobileAdSize bannerAdSize = MobileAdSize.Banner;
    MobileAdPosition bannerAdPosition = MobileAdPosition.Top;
    bool allowBannerCollabsible;
    MobileFullScreenAd? appOpenAd;
    DateTime appOpenExpireTime;
    public static readonly TimeSpan APP_OPEN_TIMEOUT = TimeSpan.FromHours(4);
    bool isShowingAppOpenAd;
    MobileBannerView? mrecAdView;
    MobileAdPosition mrecAdPosition = MobileAdPosition.Top;
    public int bannerRecheckCounter, interRecheckCounter, rewardedRecheckCounter, appOpenRecheckCounter, mrecRecheckCounter;

    /// <summary>The wall clock the app-open expiry is measured on (tests move it).</summary>
    public Func<DateTime> Now { get; set; } = () => DateTime.UtcNow;

    public bool IsShowingAppOpenAd => isShowingAppOpenAd;

    /// <summary>
    /// A value without a case of its own maps to Top instead of throwing.
    /// </summary>
    public static MobileAdPosition ToSdkPosition(AdPosition p) => p switch
    {
        AdPosition.Top => MobileAdPosition.Top,
        AdPosition.TopLeft => MobileAdPosition.TopLeft,
        AdPosition.TopRight => MobileAdPosition.TopRight,
        AdPosition.Bottom => MobileAdPosition.Bottom,
        AdPosition.BottomLeft => MobileAdPosition.BottomLeft,
        AdPosition.BottomRight => MobileAdPosition.BottomRight,
        _ => MobileAdPosition.Top,
    };

    public static MobileAdSize ToSdkSize(BannerAdSize s) => s switch
    {
        BannerAdSize.AdaptiveBanner => MobileAdSize.AnchoredAdaptive(360),
        BannerAdSize.LargeBanner => MobileAdSize.MediumRectangle,
        _ => MobileAdSize.Banner,
    };

    /// <summary>
    /// Counts up only while rechecking is switched on, and stops at the limit: with maxRecheckCount
    /// 3, a fourth failure leaves the counter at 3.
    /// </summary>
    void CountFailure(ref int counter)
    {
        if (recheckAfterLoadFailed && counter < maxRecheckCount) counter++;
    }

    public override void Init()
    {
        Log.Info("AdmobAdsController Init() Called!");
        // Test mode overwrites ids set earlier, so real ids take effect only if isTestMode is
        // cleared before Init. The medium rectangle can take the banner test id because it is
        // shown through a MobileBannerView too.
        if (isTestMode)
        {
            bannerId = MobileAdsSdk.TestBannerId;
            interstitialId = MobileAdsSdk.TestInterstitialId;
            rewardedVideoId = MobileAdsSdk.TestRewardedId;
            appOpenAdId = MobileAdsSdk.TestAppOpenId;
            mrecId = MobileAdsSdk.TestBannerId;
        }
        MobileAdsSdk.PauseAppOnBackground = true;
        // The ad handlers in this class change plain fields without locking, so they depend on
        // events arriving on the main thread.
        MobileAdsSdk.RaiseEventsOnMainThread = true;
        MobileAdsSdk.Initialize(() =>
        {
            Log.Info("ADMOB INITIALIZATION SUCCESS...");
            LoadAppOpenAd();
            LoadInterstitial();
        });
    }

    // ---- banners ----

    public override void ShowBanner(int id)
    {
        // An existing view is shown again as it is, with no new request; the shared size and
        // position matter only when a view has to be built.
        if (bannerViews.TryGetValue(id, out var view)) view.Show();
        else LoadAndShowBanner(id);
    }

    public override void ShowBanner(int id, BannerAdSize size, AdPosition position, bool isCollabsible)
    {
        // The fields must be set before LoadAndShowBanner, which reads them. This overload
        // rebuilds the banner even if the id has one, because size and position are given to a
        // view only in its constructor.
        bannerAdSize = ToSdkSize(size);
        bannerAdPosition = ToSdkPosition(position);
        allowBannerCollabsible = isCollabsible;
        LoadAndShowBanner(id);
    }

    void LoadAndShowBanner(int id)
    {
        // Removing and destroying the old view first means an id never has two banners on screen,
        // and no view is left without an entry through which it can be hidden or destroyed.
        if (bannerViews.Remove(id, out var old)) old.Destroy();
        var view = new MobileBannerView(bannerId, bannerAdSize, bannerAdPosition);
        view.OnBannerAdLoaded += () => Log.Info("Banner Loaded event received.");
        view.OnBannerAdLoadFailed += error =>
        {
            Log.Info("Banner Failed to load: " + error);
            CountFailure(ref bannerRecheckCounter);
        };
        var request = new MobileAdRequest();
        // The extra names the screen edge the banner sits on: TopRight sends "top", BottomLeft
        // sends "bottom". Without the flag no extra is sent.
        if (allowBannerCollabsible)
            request.Extras["collapsible"] = bannerAdPosition is MobileAdPosition.Top or MobileAdPosition.TopLeft or MobileAdPosition.TopRight ? "top" : "bottom";
        view.LoadAd(request);
        bannerViews[id] = view;
    }

    public override void HideBanner(int id)
    {
        if (bannerViews.TryGetValue(id, out var view)) view.Hide();
    }

    public override void DestroyBanner(int id)
    {
        // The entry goes together with the view, so the next ShowBanner(id) loads a new banner
        // instead of showing a destroyed one. An unknown id is ignored.
        if (bannerViews.Remove(id, out var view)) view.Destroy();
    }

    // ---- interstitial ----

    public override void LoadInterstitial()
    {
        // Handlers come off before Destroy so that a late event from the old ad cannot start
        // another load or count a failure. The field then stays null until the new ad arrives, and
        // IsInterstitialLoaded answers false meanwhile.
        if (interstitial != null)
        {
            interstitial.OnAdFullScreenContentClosed -= OnInterstitialClosed;
            interstitial.OnAdFullScreenContentFailed -= OnInterstitialFailed;
            interstitial.Destroy();
            interstitial = null;
        }
        MobileFullScreenAd.LoadInterstitial(interstitialId, new MobileAdRequest(), (ad, error) =>
        {
            // Both failure paths return before the field is set, so a later ShowInterstitial finds
            // no ad and asks again.
            if (error != null) { Log.Error("Interstitial ad failed to load an ad with error : " + error); return; }
            if (ad == null) { Log.Error("Unexpected error: Interstitial load event fired with null ad and null error."); return; }
            interstitial = ad;
            ad.OnAdFullScreenContentFailed += OnInterstitialFailed;
            ad.OnAdFullScreenContentClosed += OnInterstitialClosed;
        });
    }

    void OnInterstitialFailed(MobileAdError error)
    {
        Log.Info("Interstitial Failed to load: " + error);
        CountFailure(ref interRecheckCounter);
    }

    void OnInterstitialClosed()
    {
        Log.Info("Interstitial Closed event received.");
        // A full-screen ad is good for one showing, so closing it fetches the next at once;
        // LoadInterstitial also releases the closed ad.
        LoadInterstitial();
    }

    public override void ShowInterstitial()
    {
        // A call that finds no ad ready shows nothing: it only starts a load, and the caller is
        // not told.
        if (IsInterstitialLoaded()) interstitial!.Show();
        else LoadInterstitial();
    }

    /// <summary>
    /// A stored ad may already have been used, so the SDK is asked as well. A true result also
    /// guarantees the field is not null, which the show method relies on.
    /// </summary>
    public override bool IsInterstitialLoaded() => interstitial != null && interstitial.CanShowAd();

    // ---- rewarded ----

    public override void LoadRewardedVideo()
    {
        // Same order as for the interstitial: detach, destroy, clear, then request, so the old
        // ad's events cannot reach the new state.
        if (rewardBasedVideo != null)
        {
            rewardBasedVideo.OnAdFullScreenContentClosed -= OnRewardedClosed;
            rewardBasedVideo.OnAdFullScreenContentFailed -= OnRewardedFailed;
            rewardBasedVideo.Destroy();
            rewardBasedVideo = null;
        }
        MobileFullScreenAd.LoadRewarded(rewardedVideoId, new MobileAdRequest(), (ad, error) =>
        {
            if (error != null) { Log.Error("Rewarded ad failed to load an ad with error : " + error); return; }
            if (ad == null) { Log.Error("Unexpected error: Rewarded load event fired with null ad and null error."); return; }
            rewardBasedVideo = ad;
            ad.OnAdFullScreenContentFailed += OnRewardedFailed;
            ad.OnAdFullScreenContentClosed += OnRewardedClosed;
        });
    }

    void OnRewardedFailed(MobileAdError error)
    {
        Log.Info("Rewarded Ad Failed to load: " + error);
        CountFailure(ref rewardedRecheckCounter);
    }

    void OnRewardedClosed() => LoadRewardedVideo();

    public override void ShowRewardedVideo()
    {
        if (!IsRewardedVideoLoaded()) { LoadRewardedVideo(); return; }
        // OnRewarded is read when the reward arrives, not when Show is called, so the callback in
        // the field at that moment is the one that runs. The SDK's reward value is ignored.
        rewardBasedVideo!.Show(_ => OnRewarded?.Invoke());
    }

    public override void ShowRewardedVideo(Action? onVideoComplete)
    {
        if (!IsRewardedVideoLoaded()) { LoadRewardedVideo(); return; }
        // Stored only once an ad is ready. If none is, the method has already returned, the
        // earlier callback stays in place and onVideoComplete is not kept for the video now
        // loading.
        OnRewarded = onVideoComplete;
        rewardBasedVideo!.Show(_ => OnRewarded?.Invoke());
    }

    public override bool IsRewardedVideoLoaded() => rewardBasedVideo != null && rewardBasedVideo.CanShowAd();

    // ---- app-open ----

    void LoadAppOpenAd()
    {
        // The old ad remains in the field until the new one arrives; if it has timed out, the
        // expiry check in ShowAppOpenAd keeps it from being shown in the meantime.
        if (appOpenAd != null)
        {
            appOpenAd.OnAdFullScreenContentClosed -= OnAppOpenClosed;
            appOpenAd.OnAdFullScreenContentOpened -= OnAppOpenOpened;
            appOpenAd.OnAdFullScreenContentFailed -= OnAppOpenFailed;
        }
        MobileFullScreenAd.LoadAppOpen(appOpenAdId, new MobileAdRequest(), (ad, error) =>
        {
            if (error != null) { Log.Error("App open ad failed to load an ad with error : " + error); return; }
            if (ad == null) { Log.Error("Unexpected error: App open ad load event fired with null ad and null error."); return; }
            Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
            appOpenAd = ad;
            // The four hours run from the finished load, not from the request.
            appOpenExpireTime = Now() + APP_OPEN_TIMEOUT;
            ad.OnAdFullScreenContentOpened += OnAppOpenOpened;
            ad.OnAdFullScreenContentClosed += OnAppOpenClosed;
            ad.OnAdFullScreenContentFailed += OnAppOpenFailed;
        });
    }

    void OnAppOpenOpened()
    {
        Log.Info("Displayed app open ad");
        isShowingAppOpenAd = true;
    }

    void OnAppOpenClosed()
    {
        Log.Info("App-Open ad closed.");
        // The used ad is dropped and the flag cleared before the reload, so ShowAppOpenAd is no
        // longer blocked and cannot pick up the closed ad.
        appOpenAd = null;
        isShowingAppOpenAd = false;
        LoadAppOpenAd();
    }

    void OnAppOpenFailed(MobileAdError error)
    {
        Log.Info(string.Format("Failed to present the ad (reason: {0})", error.Message));
        // Unlike a close, a failure to present starts no load here; ShowAppOpenAd requests the
        // next ad when it finds the field empty.
        appOpenAd = null;
        CountFailure(ref appOpenRecheckCounter);
    }

    /// <summary>
    /// The time limit is not part of this answer; ShowAppOpenAd checks it separately.
    /// </summary>
    public override bool IsAppOpenAdLoaded() => appOpenAd != null && appOpenAd.CanShowAd();

    public override void ShowAppOpenAd()
    {
        if (isShowingAppOpenAd)
        {
            Log.Info("App Open Ad already showing...");
            return;
        }
        // The comparison is strict: an ad loaded at 08:00 can be shown up to, but not at, 12:00.
        if (IsAppOpenAdLoaded() && Now() < appOpenExpireTime)
        {
            appOpenAd!.Show();
            return;
        }
        Log.Info("App Open Ad is not available or expired! Attempting to load new ad.");
        LoadAppOpenAd();
    }

    // ---- medium rectangle ----

    public override void ShowMREC(AdPosition position)
    {
        mrecAdPosition = ToSdkPosition(position);
        // Only the first call builds and loads the view; later calls show the same one until
        // DestroyMREC clears the field.
        if (mrecAdView != null) { mrecAdView.Show(); return; }
        mrecAdView = new MobileBannerView(mrecId, MobileAdSize.MediumRectangle, mrecAdPosition);
        mrecAdView.OnBannerAdLoaded += () => Log.Info("MREC Ad Loaded event received.");
        mrecAdView.OnBannerAdLoadFailed += error =>
        {
            Log.Info("MREC Ad Failed to load: " + error);
            CountFailure(ref mrecRecheckCounter);
        };
        Log.Info("Showing MREC ad...");
        mrecAdView.LoadAd(new MobileAdRequest());
    }

    public override void HideMREC()
    {
        Log.Info("Hiding Large Banner ad...");
        mrecAdView?.Hide();
    }

    public override void DestroyMREC()
    {
        Log.Info("Destroying Large Banner ad...");
        mrecAdView?.Destroy();
        // Clearing the field makes the next ShowMREC build a new view rather than use the
        // destroyed one.
        mrecAdView = null;
    }
}
