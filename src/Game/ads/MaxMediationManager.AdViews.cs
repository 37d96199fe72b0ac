/*
 * Runs the mediation SDK's two ad views through one cycle: the first show subscribes the handlers
 * and creates the view, later calls show or hide it, and destroying it removes the handlers and
 * clears both flags, so the next show starts again from creation. The initialized flag guards
 * creation and removal, and the showing flag, which the toggles read, records the last request and
 * not what the SDK reports. The event handlers log, and pass clicks and revenue to the shared
 * reporting methods that interstitials and rewarded ads also use.
 */
namespace PelloraStudio;

// The mediation SDK's banner and medium rectangle. Nothing in the game starts them: the start-up banner
// is the in-house framework's.
public sealed partial class MaxMediationManager
{
    /// <summary>
    /// Call this only while bannerInitialized is false, as ShowBanner does: a second run would
    /// subscribe each handler again, and one paid impression would be reported twice.
    /// </summary>
    public void InitializeBannerAds()
    {
        var b = MediationSdk.Banner;
        b.OnAdLoaded += OnBannerLoaded; b.OnAdLoadFailed += OnBannerLoadFailed; b.OnAdClicked += OnBannerClicked; b.OnAdRevenuePaid += OnBannerRevenuePaid;
        b.Create(BannerAdUnitId, bannerPos);
        b.SetBackgroundColor(BannerAdUnitId, Color.black);
        bannerInitialized = true;
    }

    void OnBannerLoaded(string unitId, MediationAdInfo info) => Log.Info("Banner ad loaded");
    void OnBannerLoadFailed(string unitId, MediationError error) => Log.Info("Banner ad failed to load with error code: " + error.Code);
    void OnBannerClicked(string unitId, MediationAdInfo info) { Log.Info("Banner ad clicked"); OnAdClicked(unitId, info); }
    void OnBannerRevenuePaid(string unitId, MediationAdInfo info) => ReportRevenue("Banner ad revenue paid" + info, info);

    public void ShowBanner()
    {
        // Only showing obeys the stop flag; HideBanner and DestroyBanner ignore it, so a banner
        // already up can still be removed.
        if (stopFlagCopy) return;
        if (!bannerInitialized) InitializeBannerAds();
        MediationSdk.Banner.Show(BannerAdUnitId);
        isBannerShowing = true;
    }

    public void HideBanner()
    {
        if (!bannerInitialized) return;
        MediationSdk.Banner.Hide(BannerAdUnitId);
        isBannerShowing = false;
    }

    public void ToggleBanner() { if (isBannerShowing) HideBanner(); else ShowBanner(); }

    public void DestroyBanner()
    {
        // OnDestroy calls this whether or not a banner was made, so without one it must leave the
        // SDK alone.
        if (!bannerInitialized) return;
        var b = MediationSdk.Banner;
        b.OnAdLoaded -= OnBannerLoaded; b.OnAdLoadFailed -= OnBannerLoadFailed; b.OnAdClicked -= OnBannerClicked; b.OnAdRevenuePaid -= OnBannerRevenuePaid;
        b.Destroy(BannerAdUnitId);
        bannerInitialized = isBannerShowing = false;
    }

    public IEnumerator ShowBannerAfterDelay()
    {
        // The stop flag is read by ShowBanner when the wait ends, not when the routine starts.
        yield return Wait.Seconds(3f);
        ShowBanner();
    }

    public void InitializeMRecAds()
    {
        var m = MediationSdk.MRec;
        m.OnAdLoaded += OnMRecLoaded; m.OnAdLoadFailed += OnMRecLoadFailed; m.OnAdClicked += OnMRecClicked; m.OnAdRevenuePaid += OnMRecRevenuePaid;
        m.Create(MRecAdUnitId, mrecPosition);
        mrecInitialized = true;
    }

    void OnMRecLoaded(string unitId, MediationAdInfo info) => Log.Info("MRec ad loaded");
    void OnMRecLoadFailed(string unitId, MediationError error) => Log.Info("MRec ad failed to load with error code: " + error.Code);
    void OnMRecClicked(string unitId, MediationAdInfo info) { Log.Info("MRec ad clicked"); OnAdClicked(unitId, info); }
    void OnMRecRevenuePaid(string unitId, MediationAdInfo info) => ReportRevenue("MRec ad revenue paid" + info, info);

    public void ShowMRec()
    {
        if (stopFlagCopy) return;
        if (!mrecInitialized) InitializeMRecAds();
        MediationSdk.MRec.Show(MRecAdUnitId);
        isMRecShowing = true;
    }

    public void HideMRec()
    {
        if (!mrecInitialized) return;
        MediationSdk.MRec.Hide(MRecAdUnitId);
        isMRecShowing = false;
    }

    public void ToggleMRec() { if (isMRecShowing) HideMRec(); else ShowMRec(); }

    public void DestroyMRec()
    {
        if (!mrecInitialized) return;
        var m = MediationSdk.MRec;
        m.OnAdLoaded -= OnMRecLoaded; m.OnAdLoadFailed -= OnMRecLoadFailed; m.OnAdClicked -= OnMRecClicked; m.OnAdRevenuePaid -= OnMRecRevenuePaid;
        m.Destroy(MRecAdUnitId);
        mrecInitialized = isMRecShowing = false;
    }
}
