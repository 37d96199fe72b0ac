using Content;
using Content.Sample;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>The sample level played headless through the pointer only, from its intro to the payout.</summary>
public class SampleLevelPlayTests : IDisposable
{
    readonly HeadlessHost host;
    readonly List<string> interstitials = new();
    static string StepKey => StepSaveKeys.Step(SampleLevelScene.SaveNumber);

    public SampleLevelPlayTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
        PlayerPrefs.UseTemporaryFile();
        // As the splash leaves a first run: the first story slot is the player's frontier.
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        SceneCatalog.RegisterAll();
        GameplayAds.ShowInterstitial = () => interstitials.Add("interstitial");
        GameplayAds.ShowRewardedAd = _ => { };
        host = new HeadlessHost();
    }

    public void Dispose() { World.Reset(); GameplayAds.UseMediationManager(); }

    [Fact]
    public void Plays_every_module_to_the_before_after_view_with_the_step_save_and_bar_following()
    {
        Assert.True(host.LoadScene(SampleScenes.SceneName));
        var control = ModulesControl.instance!;
        var hud = GameplayUI.Instance!;
        var flow = GameObject.FindObjectOfType<SampleLevelFlow>()!;
        Assert.Equal(5, hud.stepCircles.Count);

        var seenSteps = new List<int>();
        var fills = new List<float>();
        var player = new PinchPlayer(host);
        bool done = player.PlayUntil(() =>
        {
            int stored = PlayerPrefs.GetInt(StepKey, -1);
            if (PlayerPrefs.HasKey(StepKey) && (seenSteps.Count == 0 || seenSteps[^1] != stored))
            {
                seenSteps.Add(stored);
                host.Step(40); // let the bar tween settle before reading it
                fills.Add(hud.levelPercentageBar!.fillAmount);
            }
            return flow.resultShown;
        });
        Assert.True(done, "the level did not reach its end; log:\n" + string.Join("\n", Log.Lines.TakeLast(15)));
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, seenSteps);
        Assert.Equal(new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f }, fills.Select(f => MathF.Round(f, 3)));
        Assert.Equal(5, control.scratchNum);
        // Every target was worked in every phase (a drag may brush a second target on its way).
        var targets = control.makeup!.makeUpModules.SelectMany(m => m.pimples).Select(p => p.pimpleObj!.GetComponent<PimplePinch>()!).ToList();
        Assert.Equal(13, targets.Count);
        Assert.All(targets, t => Assert.True(t.phase.Count > 0 && t.phase.All(done => done) && t.count == t.phase.Count));
        Assert.InRange(player.Drags, 10, 16);
        Assert.Single(interstitials);

        host.RunSeconds(1.5f);
        Assert.True(hud.beforeAfterScreen!.activeSelf);
        Assert.True(hud.moneyBar!.activeInHierarchy);
        Assert.False(hud.levelBar!.activeSelf);
        Assert.All(hud.chBefore!.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, r.maskInteraction));
        Assert.All(hud.chAfter!.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.Equal(SpriteMaskInteraction.VisibleOutsideMask, r.maskInteraction));
    }
}
