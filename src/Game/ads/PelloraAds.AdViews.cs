/*
 * Passes banner and medium rectangle calls to the network that a placement names. Each public call
 * goes through BannerCall or MrecCall, which looks up the placement by index, finds its network,
 * logs the outcome and then runs the action it was given. Failures stay inside those two helpers:
 * a bad index, a missing network or an exception from the network ends in a log line and does not
 * reach the caller.
 */
namespace PelloraStudio;

// Banners and medium rectangles of a placement.
public sealed partial class PelloraAds
{
    public void ShowBanner(int sceneIndex)
    {
        if (stopShowingAds) return;
        BannerCall(sceneIndex, "Showing banner ad ", n =>
        {
            var p = placements[sceneIndex];
            n.ShowBanner(sceneIndex, p.bannerAdSize, p.bannerAdPosition, p.allowBannerCollabsible);
        });
    }

    /// <summary>
    /// Hiding and destroying do not check stopShowingAds, so a banner can still be taken down after
    /// ads were stopped.
    /// </summary>
    public void HideBanner(int sceneIndex) => BannerCall(sceneIndex, "Hiding banner ad ", n => n.HideBanner(sceneIndex));
    public void DestroyBanner(int sceneIndex) => BannerCall(sceneIndex, "Destroying banner ad ", n => n.DestroyBanner(sceneIndex));
    /// <summary>
    /// The overloads by name do nothing when IndexOf gives a negative index.
    /// </summary>
    public void ShowBanner(PlacementName name) { int i = IndexOf(name); if (i >= 0) ShowBanner(i); }
    public void HideBanner(PlacementName name) { int i = IndexOf(name); if (i >= 0) HideBanner(i); }
    public void DestroyBanner(PlacementName name) { int i = IndexOf(name); if (i >= 0) DestroyBanner(i); }

    void BannerCall(int sceneIndex, string successText, Action<AdNetworkBase> call)
    {
        AdNetworkBase? n = null;
        try
        {
            var p = placements[sceneIndex];
            // Find takes one number whatever the ad kind, so a network needs the same value in
            // each ad kind's enum.
            n = Find((int)p.bannerAd);
            if (n == null)
            {
                Log.Info(ErrorLabel + "Couldn't find banner ad network " + Blue(p.bannerAd.ToString()) + " at scene index " + sceneIndex);
                return;
            }
            // Logged before the call, so a network that throws leaves both this line and the
            // exception line.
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

    /// <summary>
    /// The index only picks the network here; unlike HideBanner, the network is not told which
    /// placement is meant.
    /// </summary>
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
