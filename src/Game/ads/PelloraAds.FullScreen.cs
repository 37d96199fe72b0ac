/*
 * Shows full-screen ads by trying the networks a placement lists. Both kinds, interstitial and
 * rewarded, run through ShowFullScreen: it picks entries by the show mechanism, asks each network
 * whether an ad is loaded, and hands the first that is ready to ShowOn, with the placement's
 * failover network as the last resort. App-open ads are simpler, with one configured network for
 * the whole game and no failover. They are also offered when the game regains focus, where
 * canShowAppOpenAd lets one return be skipped. Exceptions from showing or loading are logged and
 * not passed on.
 */
namespace PelloraStudio;

// Interstitials, rewarded videos and app-open ads: choosing a network from the placement's order.
public sealed partial class PelloraAds
{
    public void ShowInterstitial(int sceneIndex)
    {
        if (stopShowingAds) return;
        ShowFullScreen(sceneIndex, rewarded: false, null);
    }

    /// <summary>
    /// Rewarded videos do not check stopShowingAds, so they still play while other ads are stopped.
    /// </summary>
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
                // An exception here leaves the whole method, so neither the next entry nor the
                // failover is tried.
                ShowOn(current, rewarded, completion);
                return true;
            }

            if (adShowMechanism == AdShowMechanism.Priority)
            {
                foreach (var v in sequence) if (TryEntry(v)) return;
            }
            else if (adShowMechanism == AdShowMechanism.RoundRobin && sequence.Length > 0)
            {
                // One entry is tried per call, and the counter moves on before the try, so an
                // entry that is not ready still uses its turn. With three entries and a counter of
                // 2, entry 2 is tried and (2 + 1) % 3 = 0 is stored. The first modulo keeps the
                // index valid if a server reply has since brought a shorter list: 2 % 2 = 0.
                var counters = rewarded ? roundRobinRewardedVideoAdIndex : roundRobinInterstitialAdIndex;
                int at = counters.GetValueOrDefault(sceneIndex) % sequence.Length;
                counters[sceneIndex] = (at + 1) % sequence.Length;
                if (TryEntry(sequence[at])) return;
            }

            // Reached when the list is empty or nothing tried was ready. If the failover is
            // missing or not ready, the method ends without a log line and the completion is not
            // called.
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
        // No try here, unlike ShowFullScreen: an index outside the placements throws to the
        // caller. The listed networks are asked in turn whatever the show mechanism, then the
        // failover.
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
        // The copy lets a network change adNetworks while it loads without breaking the loop, and
        // the try sits inside so that one failing network does not stop the rest.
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
        // canShowAppOpenAd is not checked here, only in OnApplicationFocus, so direct calls such
        // as the one after a dismissed interstitial are not held back by it.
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

    /// <summary>
    /// Lasts for one return: with the flag false the next focus shows nothing and sets it true, so
    /// the focus after that may show an ad again.
    /// </summary>
    public void SkipNextAppOpenAdShowCall() => canShowAppOpenAd = false;

    protected override void OnApplicationFocus(bool focus)
    {
        if (!IsKeptInstance) return;
        Log.Info("App focus state changed to : " + (focus ? "True" : "False"));
        if (!focus)
        {
            // The on-screen keyboard can take focus while the player types; clearing the flag
            // keeps its closing from counting as a return to the game.
            if (KeyboardVisible()) canShowAppOpenAd = false;
            return;
        }
        if (canShowAppOpenAd) ShowAppOpenAd();
        canShowAppOpenAd = true;
    }
}
