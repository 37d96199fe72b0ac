using Content;
using Content.Sample;

namespace Game.Tests.Players;

/// <summary>
/// A headless run of the sample level with what the splash leaves behind (the kept catalogue owner and scene
/// loader with its overlay) and a stand-in ad network that records requests and rewards only when told.
/// </summary>
public sealed class SampleLevelSession
{
    public HeadlessHost Host { get; } = new();
    public PinchPlayer Player { get; }
    public int Interstitials { get; private set; }
    public Action? PendingReward { get; private set; }
    public ZIRALevelManager? Catalogue { get; private set; }
    public LoadSceneManager? Loader { get; private set; }

    public static string StepKey => StoredKeys.StepSave(SampleLevelScene.SaveNumber);

    public SampleLevelSession(bool withShell = true)
    {
        Player = new PinchPlayer(Host);
        SceneCatalog.RegisterAll();
        GameplayAds.ShowInterstitial = () => Interstitials++;
        GameplayAds.ShowRewardedAd = done => PendingReward = done;
        if (withShell) BuildShell();
    }

    void BuildShell() => KeptShell.Build((catalogue, loader) => { Catalogue = catalogue; Loader = loader; });

    /// <summary>The ad network reports the reward of the last rewarded request.</summary>
    public void GrantReward() { var r = PendingReward; PendingReward = null; r?.Invoke(); }

    public bool Load() => Host.LoadScene(SampleScenes.SceneName);

    public SampleLevelFlow Flow => GameObject.FindObjectOfType<SampleLevelFlow>()!;
    public GameplayUI Hud => GameplayUI.Instance!;

    /// <summary>Plays every module with the pointer until the before/after view is up.</summary>
    public bool PlayToResult(Func<bool>? watch = null)
    {
        bool ok = Player.PlayUntil(() => { watch?.Invoke(); return Flow.resultShown; });
        Host.RunSeconds(1.5f);
        return ok;
    }
}
