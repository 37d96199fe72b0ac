/*
 * Plays the kit level headless through simulated pointer input and checks the state it leaves
 * behind. The constructor replaces both ad calls and registers the level as a scene; each test
 * then loads it through the host and lets the player or single taps drive it. The tests cover a
 * full run, the rewarded unlock across two visits, and the general scene check.
 */
using Content.Levels;
using Game.Tests.Players;

namespace Game.Tests.Levels;

/// <summary>A level made only of the kit's pieces, played through the pointer.</summary>
public class KitLevelTests : LevelTestBase
{
    readonly HeadlessHost host = new();
    readonly TreatmentPlayer player;
    /// <summary>
    /// Holds the reward callback instead of running it, so a test can look at the state between the
    /// ad request and the reward.
    /// </summary>
    Action? pendingReward;

    public KitLevelTests()
    {
        player = new TreatmentPlayer(host);
        GameplayAds.ShowInterstitial = () => { };
        GameplayAds.ShowRewardedAd = done => pendingReward = done;
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition(KitLevel.SceneName, KitLevel.Build));
    }

    /// <summary>
    /// Looked up on each use because loading the scene again builds a new script; a stored
    /// reference would point at the previous visit.
    /// </summary>
    static KitScript Script => GameObject.FindObjectOfType<KitScript>()!;
    static Transform Bar => Script.BarIcons!.transform;

    [Fact]
    public void The_kit_level_plays_from_its_step_bar_intro_to_the_before_after_view()
    {
        Assert.True(host.LoadScene(KitLevel.SceneName));
        Assert.True(player.PlayUntil(() => Script.completed, 120f), string.Join("\n", Log.Lines.TakeLast(8)));
        // Covers the 0.5 second wait and one second fade that Complete_Wait still plays after
        // setting completed.
        host.RunSeconds(1.5f);
        // Both tool intros and both pinch effects ran, and each effect carried its target's core off.
        Assert.Equal(2, Script.intros);
        Assert.Equal(2, Script.effects);
        Assert.Equal(2, GameObject.Find(LevelProps.ChildObjName)!.transform.childCount);
        // Every icon of the step bar shows its done look; the fill stands at the last group's value.
        for (int k = 1; k <= 3; k++) Assert.True(Bar.GetChild(k).GetChild(1).gameObject.activeSelf, $"icon {k} is not done");
        // The last argument is a precision: the fill is compared to three decimal places.
        Assert.Equal(1f, Bar.GetChild(0).GetComponent<Image>()!.fillAmount, 3);
        Assert.Equal(Script.BarOut!.localPosition, Bar.localPosition);
        // The spa tool's part slid to its marker and went away; the picked colour painted the lips.
        Assert.False(Script.SpaTool_2!.transform.GetChild(1).gameObject.activeSelf);
        Assert.Equal(1, player.Picks);
        Assert.True(GameObject.Find("DustParticles")!.GetComponent<ParticleSystem>()!.isPlaying);
        var hud = GameplayUI.Instance!;
        Assert.True(hud.beforeAfterScreen!.activeSelf);
        Assert.True(hud.chBefore!.activeSelf);
        // The true argument includes inactive objects, so a pinch target or collider that is
        // merely hidden in the copy fails too.
        Assert.Empty(hud.chBefore.GetComponentsInChildren<PimplePinch>(true));
        Assert.Empty(hud.chBefore.GetComponentsInChildren<Collider2D>(true));
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_locked_item_unlocks_only_after_the_reward_and_stays_unlocked_in_the_next_visit()
    {
        Assert.True(host.LoadScene(KitLevel.SceneName));
        var gold = Script.Lipstick_P1[2];
        // Plays the pinch and scratch modules and stops at the open panel, before any item is
        // picked.
        Assert.True(player.PlayUntil(() => player.ReadyChoice() != null, 60f));
        var lockObject = gold.transform.GetChild(1).gameObject;
        Assert.True(lockObject.activeSelf);
        Assert.False(gold.GetComponent<Button>()!.enabled);
        Assert.True(host.TapObject("Lock"));
        Assert.NotNull(pendingReward);
        // Asking for the ad must not store anything; the key appears only when the held callback
        // runs.
        Assert.False(PlayerPrefs.HasKey("LipGold_Kit"));
        pendingReward!();
        Assert.Equal(1, PlayerPrefs.GetInt("LipGold_Kit", 0));
        Assert.False(lockObject.activeSelf);
        Assert.True(gold.GetComponent<Button>()!.enabled);

        Assert.True(host.LoadScene(KitLevel.SceneName));
        // Gives the new script's StartAnimation time to read the stored key and show the item
        // unlocked.
        host.Step(2);
        Assert.False(Script.Lipstick_P1[2].transform.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public void The_kit_level_passes_the_level_scene_check()
    {
        var problems = LevelSceneCheck.Check(KitLevel.Scene);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
