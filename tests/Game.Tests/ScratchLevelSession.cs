using Content;
using Content.Sample2;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>
/// A headless run of the scrub-and-style sample level, with a stand-in ad network that records rewarded
/// requests and reports the reward only when told. Restart keeps the store, as quitting the app does.
/// </summary>
sealed class ScratchLevelSession
{
    public HeadlessHost Host { get; private set; } = new();
    public ScratchPlayer Player { get; private set; }
    public Action? PendingReward { get; private set; }
    public int RewardedRequests { get; private set; }

    public static string StepKey => StoredKeys.StepSave(Sample2LevelScene.SaveNumber);
    public static string ChoiceKey => DressupButton.KeyFor(Sample2LevelScene.SaveNumber, 2);

    public ScratchLevelSession()
    {
        ShellTestKit.FreshRun();
        Player = new ScratchPlayer(Host);
        Wire();
    }

    void Wire()
    {
        SceneCatalog.RegisterAll();
        GameplayAds.ShowInterstitial = () => { };
        GameplayAds.ShowRewardedAd = done => { RewardedRequests++; PendingReward = done; };
    }

    /// <summary>The ad network reports the reward of the last rewarded request.</summary>
    public void GrantReward() { var r = PendingReward; PendingReward = null; r?.Invoke(); }

    public bool Load() => Host.LoadScene(Sample2Scenes.SceneName);

    /// <summary>A new process on the same store: the world starts empty and the store is read back from disk.</summary>
    public void Restart()
    {
        PlayerPrefs.Save();
        ShellTestKit.Restart();
        Host = new HeadlessHost();
        Player = new ScratchPlayer(Host);
        Wire();
    }

    public static ModulesControl Control => ModulesControl.instance!;
    public static int Step => Control.scratchNum;
    public static MakeUpModule Module(int i) => Control.Modules[i];
    public static Sample2Hooks Hooks => GameObject.FindObjectOfType<Sample2Hooks>()!;
    public static Content.Sample.SampleLevelFlow Flow => GameObject.FindObjectOfType<Content.Sample.SampleLevelFlow>()!;
    public static GameplayUI Hud => GameplayUI.Instance!;

    /// <summary>Runs until the sequencer reaches module <paramref name="index"/>.</summary>
    public bool RunToStep(int index, float timeout = 10f) => Host.RunUntil(() => ModulesControl.instance != null && Step == index, timeout);
}
