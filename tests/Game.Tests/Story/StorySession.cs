using Content;

namespace Game.Tests.Story;

/// <summary>
/// A headless run with what the splash leaves behind (the kept catalogue owner and the scene loader with its
/// overlay), every scene registered, and a stand-in ad network that counts interstitials and gives a reward only
/// when told: the roads into and out of a story level run as in the game.
/// </summary>
public sealed class StorySession
{
    public HeadlessHost Host { get; } = new();
    public int Interstitials { get; private set; }
    public int RewardedRequests { get; private set; }
    Action? pendingReward;

    public StorySession(bool withShell = true)
    {
        SceneCatalog.RegisterAll();
        GameplayAds.ShowInterstitial = () => Interstitials++;
        GameplayAds.ShowRewardedAd = done => { RewardedRequests++; pendingReward = done; };
        if (withShell) World.DeferAwake(() =>
        {
            new GameObject("ZIRALevelManager").AddComponent<ZIRALevelManager>();
            var loaderObject = new GameObject("LoadSceneManager");
            var loader = loaderObject.AddComponent<LoadSceneManager>();
            var overlay = loaderObject.CreateChild("LoadingOverlay");
            loader.loadingScreenController = overlay.AddComponent<LoadingScreenController>();
            overlay.SetActive(false);
        });
    }

    /// <summary>The ad network reports the reward of the last rewarded request; false when none is pending.</summary>
    public bool GrantReward() { var r = pendingReward; pendingReward = null; r?.Invoke(); return r != null; }

    public bool HasPendingReward => pendingReward != null;

    public string Scene => SceneManager.GetActiveScene().name;

    /// <summary>Loads a scene through the overlay, as a road would, and waits until it is up and the overlay closed.</summary>
    public bool LoadThroughOverlay(string name, float seconds = 12f)
    {
        // The overlay of the last load must have closed: it takes one load at a time.
        Host.RunUntil(() => !LoadSceneUtility.IsLoading, seconds);
        LoadSceneUtility.LoadScene(name);
        return Host.RunUntil(() => !LoadSceneUtility.IsLoading && ModulesControl.instance.Alive() != null, seconds);
    }
}
