/*
 * Drives the ad framework by hand: the buttons pass the chosen placementIndex to PelloraAds, which
 * does the work. The index moves only through NextPlacement and PreviousPlacement, which wrap
 * around the placement list and then refresh the label.
 */
namespace PelloraStudio;

/// <summary>The in-house ad framework's test screen: one button per format, a placement index and a scene load.</summary>
public sealed class Demo : Behaviour
{
    public int placementIndex;
    public Text? placementText;
    public string sceneToLoad = "";

    protected override void Start() => ShowIndex();

    /// <summary>
    /// The label is optional; without it the index still changes.
    /// </summary>
    void ShowIndex() { if (placementText != null) placementText.text = "Placement " + placementIndex; }

    /// <summary>
    /// Max keeps the divisor at 1 for an empty list, since a remainder by zero would throw.
    /// </summary>
    public void NextPlacement() { placementIndex = (placementIndex + 1) % Math.Max(1, PelloraAds.Instance.placements.Length); ShowIndex(); }
    /// <summary>
    /// Adding n before taking 1 away avoids a negative remainder: with 4 placements, index 0 goes
    /// to 3.
    /// </summary>
    public void PreviousPlacement() { int n = Math.Max(1, PelloraAds.Instance.placements.Length); placementIndex = (placementIndex + n - 1) % n; ShowIndex(); }

    public void ShowBanner() => PelloraAds.Instance.ShowBanner(placementIndex);
    public void HideBanner() => PelloraAds.Instance.HideBanner(placementIndex);
    public void DestroyBanner() => PelloraAds.Instance.DestroyBanner(placementIndex);
    public void ShowInterstitial() => PelloraAds.Instance.ShowInterstitial(placementIndex);
    /// <summary>
    /// RewardedVideoCompleted is handed over as the completion callback and only logs.
    /// </summary>
    public void ShowRewardedVideo() => PelloraAds.Instance.ShowRewardedVideo(placementIndex, RewardedVideoCompleted);
    public void LoadRewardedVideo() => PelloraAds.Instance.LoadRewardedVideo();
    public void ShowAppOpenAd() => PelloraAds.Instance.ShowAppOpenAd();
    public void ShowMREC() => PelloraAds.Instance.ShowMREC(placementIndex);
    public void HideMREC() => PelloraAds.Instance.HideMREC(placementIndex);
    public void DestroyMREC() => PelloraAds.Instance.DestroyMREC(placementIndex);

    public void RewardedVideoCompleted() => Log.Info("Rewarded Video Completed! Here is the Reward!");

    public void LoadScene()
    {
        if (string.IsNullOrEmpty(sceneToLoad)) { Log.Warning("Ad demo: no scene to load is set"); return; }
        SceneManager.LoadScene(sceneToLoad);
    }
}
