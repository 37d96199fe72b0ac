namespace Game;

/// <summary>The HUD's two ad requests, through the kept mediation manager.</summary>
internal static class GameplayAds
{
    /// <summary>Replaceable so a headless run can act as the ad network (show, reward, or nothing).</summary>
    internal static Action ShowInterstitial = () => MaxMediationManager.Instance.ShowInterstitial();
    internal static Action<Action> ShowRewardedAd = done => MaxMediationManager.Instance.ShowRewardedAd(done);

    static GameplayAds() => World.ResetHooks += UseMediationManager;

    internal static void UseMediationManager()
    {
        ShowInterstitial = () => MaxMediationManager.Instance.ShowInterstitial();
        ShowRewardedAd = done => MaxMediationManager.Instance.ShowRewardedAd(done);
    }
}
