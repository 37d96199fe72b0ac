using Content;

namespace Game.Tests.Players;

/// <summary>
/// A headless run of a mini-game scene on a fresh store, with the kept shell the scene brings along when
/// started on its own, no ad ever filled, and a stand-in for the rewarded ad that pays only when told.
/// </summary>
public sealed class MiniGameSession : IDisposable
{
    public HeadlessHost Host { get; }
    public Action? PendingReward { get; private set; }
    public int RewardRequests { get; private set; }

    public MiniGameSession(Action? storeSetup = null)
    {
        ShellTestKit.FreshRun();
        storeSetup?.Invoke();
        SceneCatalog.RegisterAll();
        Host = new HeadlessHost();
        GameplayAds.ShowRewardedAd = done => { RewardRequests++; PendingReward = done; };
    }

    public bool Load(string scene) => Host.LoadScene(scene);

    /// <summary>The ad network reports the reward of the last rewarded request.</summary>
    public void GrantReward() { var r = PendingReward; PendingReward = null; r?.Invoke(); }

    public string Scene => SceneManager.GetActiveScene().name;

    public void Run(float seconds) => Host.RunSeconds(seconds);

    public bool RunUntil(Func<bool> condition, float timeout = 15f) => Host.RunUntil(condition, timeout);

    /// <summary>Taps an active object (a button, by its path) where the player would: its centre.</summary>
    public void Tap(string path)
    {
        var go = GameObject.Find(path) ?? throw new Xunit.Sdk.XunitException($"no active object '{path}' in {Scene}");
        var centre = HeadlessHost.CentreOf(go) ?? throw new Xunit.Sdk.XunitException($"'{path}' has no area to tap");
        Host.Tap(centre);
        Host.Step();
    }

    public string Text(string path) => (GameObject.Find(path)?.GetComponent<Text>() ?? throw new Xunit.Sdk.XunitException($"no text at '{path}'")).text;

    public bool Shown(string path) => GameObject.Find(path) != null;

    public void Dispose()
    {
        ShellTestKit.Cleanup();
        GameplayAds.UseMediationManager();
    }
}
