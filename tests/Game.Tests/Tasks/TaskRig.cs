using Content.Ads;
using Content.Tasks;
using Game.Tasks;
using Game.Tests.Players;

namespace Game.Tests.Tasks;

/// <summary>
/// A task scene with one small level template built by the test, run headless: the task HUD, the scene's
/// sound player, the kept in-level ad caller, and a stand-in ad network that counts requests and pays a
/// rewarded ad only when told. With the shell, the kept catalogue, loader and reward panel come too.
/// </summary>
sealed class TaskRig
{
    public const string SceneName = "TaskFixture";

    public HeadlessHost Host { get; } = new();
    public TaskPlayer Player { get; }
    public int RewardRequests { get; private set; }
    public Action? PendingReward { get; private set; }
    public ZIRALevelManager? Catalogue { get; private set; }

    TaskRig() => Player = new TaskPlayer(Host);

    public static TaskRig Start(Func<Transform, TaskLevel> level, bool withShell = false, Action<GameUI>? setUp = null) =>
        Start(new[] { level }, 0, withShell, setUp);

    public static TaskRig Start(IReadOnlyList<Func<Transform, TaskLevel>> levels, int index, bool withShell = false, Action<GameUI>? setUp = null)
    {
        var rig = new TaskRig();
        GameplayAds.ShowRewardedAd = done => { rig.RewardRequests++; rig.PendingReward = done; };
        GameplayAds.ShowInterstitial = () => { };
        World.DeferAwake(() =>
        {
            KeptAdObjects.BuildInLevelCaller();
            if (withShell) rig.BuildShell();
        });
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition(SceneName, () => { var ui = TaskScene.Build(levels); setUp?.Invoke(ui); }));
        PlayerPrefController.CurrentLevelBobblix = index;
        Assert.True(rig.Host.LoadScene(SceneName));
        // The HUD creates the level at its first frame.
        rig.Host.Step();
        return rig;
    }

    void BuildShell() => Catalogue = BuildKeptShell();

    /// <summary>What the splash leaves behind for a level: the kept catalogue, the scene loader with its overlay, the reward panel.</summary>
    public static ZIRALevelManager BuildKeptShell()
    {
        var catalogue = new GameObject("ZIRALevelManager").AddComponent<ZIRALevelManager>();
        var loaderObject = new GameObject("LoadSceneManager");
        var loader = loaderObject.AddComponent<LoadSceneManager>();
        var overlay = loaderObject.CreateChild("LoadingOverlay");
        loader.loadingScreenController = overlay.AddComponent<LoadingScreenController>();
        overlay.SetActive(false);
        var reward = new GameObject("RewardCanvas");
        var panel = reward.CreateChild("RewardPanel");
        panel.SetActive(false);
        reward.AddComponent<RewardUIManager>().rewardPanel = panel;
        return catalogue;
    }

    /// <summary>The ad network reports the reward of the last rewarded request.</summary>
    public void GrantReward() { var r = PendingReward; PendingReward = null; r?.Invoke(); }

    public LevelManager Level => LevelManager.Instance!;
    public GameUI Ui => GameUI.Instance!;
    public string ProgressText => Ui.levelPercentage!.text;

    public void Run(float seconds) => Host.RunSeconds(seconds);
    public bool RunUntil(Func<bool> condition, float timeout = 20f) => Host.RunUntil(condition, timeout);

    /// <summary>Taps an active object by its path, through the pointer.</summary>
    public void Tap(string path)
    {
        var go = GameObject.Find(path) ?? throw new Xunit.Sdk.XunitException($"no active object '{path}'");
        Host.Tap(HeadlessHost.CentreOf(go) ?? throw new Xunit.Sdk.XunitException($"'{path}' has nothing to tap"));
    }
}
