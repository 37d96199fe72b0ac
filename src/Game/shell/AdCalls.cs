namespace Game;

// Until the ad managers land, the shell's ad requests go through here and behave like an SDK with
// nothing loaded: nothing is shown and no reward is given.
internal static class AdCalls
{
    /// <summary>The last rewarded completion asked for (the mediation manager keeps it the same way).</summary>
    public static Action? PendingReward;

    public static void ShowInterstitial() => Log.Info("Interstitial Ad not ready!");

    public static void ShowRewardedAd(Action onComplete)
    {
        PendingReward = onComplete;
        Log.Info("Rewarded Ad not ready");
    }

    public static void ShowBanner(int placement) => Log.Info("Banner requested for placement " + placement);
    public static void ShowAppOpenAd() => Log.Info("App open ad requested");
}
