/*
 * Sets the calls an ad network adapter must offer for banners, interstitials, rewarded videos,
 * app-open ads and medium rectangles, and holds the recheck settings and reward callback that
 * adapters share. Banner calls take an int id, so an adapter can keep several banners apart.
 */
namespace PelloraStudio;

/// <summary>Base of the in-house framework's network adapters (plain objects, not scene objects).</summary>
public abstract class AdNetworkBase
{
    public bool recheckAfterLoadFailed;
    public int maxRecheckCount = 3;
    public float recheckInterval = 1.0f;
    public Action? OnRewarded;

    public abstract void Init();
    public abstract void ShowBanner(int id);
    public abstract void ShowBanner(int id, BannerAdSize size, AdPosition position, bool isCollabsible);
    public abstract void HideBanner(int id);
    public abstract void DestroyBanner(int id);
    public abstract void LoadInterstitial();
    public abstract void ShowInterstitial();
    public abstract bool IsInterstitialLoaded();
    public abstract void LoadRewardedVideo();
    public abstract void ShowRewardedVideo();
    public abstract void ShowRewardedVideo(Action? onVideoComplete);
    public abstract bool IsRewardedVideoLoaded();
    public abstract bool IsAppOpenAdLoaded();
    public abstract void ShowAppOpenAd();
    public abstract void ShowMREC(AdPosition position);
    public abstract void HideMREC();
    public abstract void DestroyMREC();

    /// <summary>
    /// GetType gives the runtime class, so an adapter that does not override this still logs its
    /// own name.
    /// </summary>
    public virtual void RecordImpression() => Log.Info("Recording ad impression for " + GetType().FullName);
}
