/*
 * Checks what GameplayUI's Replay, Collect and Collect2X do when there is no scene to replay or
 * when both collect actions are called. A test boots the shell, adds a HUD, calls the actions in a
 * given order and lets time pass before reading the outcome.
 */
namespace Game.Tests;

// The in-level HUD's end-of-level actions, where they meet the shell's loader and catalogue.
public class ShellHudFaultTests : IDisposable
{
    public ShellHudFaultTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellLoaderFixture.Boot();
    }

    public void Dispose() => ShellTestKit.Cleanup();

    static GameplayUI MakeHud()
    {
        var hud = new GameObject("HUD").AddComponent<GameplayUI>();
        World.Step(ShellTestKit.Frame);
        return hud;
    }

    [Fact]
    public void Replay_in_a_fresh_run_with_no_scene_name_stays_put_without_throwing()
    {
        var hud = MakeHud();
        Assert.Null(GameManager.Instance.SceneName);
        hud.Replay();
        // 7 s is longer than a load through the overlay takes, so a load begun by mistake would
        // have shown.
        ShellTestKit.Run(7f);
        Assert.Equal("Boot", ShellTestKit.ActiveScene);
        Assert.False(LoadSceneManager.instance!.loadingScreenController!.gameObject.activeSelf);
        Assert.True(Log.Contains("no scene name"));
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void Collect_2X_after_Collect_asks_for_no_ad_and_pays_once()
    {
        int adRequests = 0;
        GameplayAds.ShowRewardedAd = done => { adRequests++; done(); };
        var hud = MakeHud();
        hud.Collect();
        hud.Collect2X();
        ShellTestKit.Run(1.6f);
        Assert.Equal(0, adRequests);
        Assert.Equal(100, PlayerPrefs.GetInt("money"));
    }

    [Fact]
    public void Collect_2X_alone_pays_double_after_the_reward()
    {
        int adRequests = 0;
        GameplayAds.ShowRewardedAd = done => { adRequests++; done(); };
        var hud = MakeHud();
        hud.Collect2X();
        hud.Collect();
        ShellTestKit.Run(1.6f);
        Assert.Equal(1, adRequests);
        // Starting money is 50 and a single collect adds 50, which gives 100; the doubled one
        // gives 50 + 2 × 50 = 150, and a further payment would exceed that.
        Assert.Equal(150, PlayerPrefs.GetInt("money"));
    }
}
