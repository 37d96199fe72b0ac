using Content.Sample;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>The sample level played headless through the pointer only, from its intro to the payout.</summary>
public class SampleLevelPlayTests : LevelTestBase
{
    public SampleLevelPlayTests()
    {
        // As the splash leaves a first run: the first story slot is the player's frontier.
        PlayerPrefs.SetInt("Lvl_Comp", 1);
    }


    static string Tail() => string.Join("\n", Log.Lines.TakeLast(15));

    [Fact]
    public void Plays_every_module_to_the_before_after_view_with_the_step_save_and_bar_following()
    {
        var s = new SampleLevelSession();
        Assert.True(s.Load());
        var control = ModulesControl.instance!;
        var hud = s.Hud;
        Assert.Equal(5, hud.stepCircles.Count);

        var seenSteps = new List<int>();
        var fills = new List<float>();
        var labels = new List<string>();
        var focused = new List<int>();
        var green = Color.Html("#2AFF67");
        bool done = s.Player.PlayUntil(() =>
        {
            int stored = PlayerPrefs.GetInt(SampleLevelSession.StepKey, -1);
            if (PlayerPrefs.HasKey(SampleLevelSession.StepKey) && (seenSteps.Count == 0 || seenSteps[^1] != stored))
            {
                seenSteps.Add(stored);
                s.Host.Step(40); // let the bar tween settle before reading it
                fills.Add(hud.levelPercentageBar!.fillAmount);
                labels.Add(hud.stepText!.text);
                focused.Add(hud.stepCircles.FindIndex(c => c.sizeDelta == new Vector2(60, 60) && c.GetComponent<Image>()!.color == green));
            }
            return s.Flow.resultShown;
        });
        Assert.True(done, "the level did not reach its end; log:\n" + Tail());
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, seenSteps);
        Assert.Equal(new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f }, fills.Select(f => MathF.Round(f, 3)));
        // At the end the label stays on the last step: there is no step 6 of 5.
        Assert.Equal(new[] { "Step 1", "Step 2", "Step 3", "Step 4", "Step 5", "Step 5" }, labels);
        // The large green circle walks with the step; at the end every circle is a done one.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, -1 }, focused);
        Assert.All(hud.stepCircles, c => Assert.Equal(new Vector2(40, 40), c.sizeDelta));
        Assert.Equal(5, control.scratchNum);
        // Every target was worked in every phase (a drag may brush a second target on its way).
        var targets = control.makeup!.makeUpModules.SelectMany(m => m.pimples).Select(p => p.pimpleObj!.GetComponent<PimplePinch>()!).ToList();
        Assert.Equal(13, targets.Count);
        Assert.All(targets, t => Assert.True(t.phase.Count > 0 && t.phase.All(d => d) && t.count == t.phase.Count));
        Assert.InRange(s.Player.Drags, 10, 16);
        // The one module with a step-complete break asked for exactly one interstitial.
        Assert.Equal(1, s.Interstitials);

        s.Host.RunSeconds(1.5f);
        Assert.True(hud.beforeAfterScreen!.activeSelf);
        Assert.True(hud.moneyBar!.activeInHierarchy);
        Assert.False(hud.levelBar!.activeSelf);
        Assert.All(hud.chBefore!.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, r.maskInteraction));
        Assert.All(hud.chAfter!.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.Equal(SpriteMaskInteraction.VisibleOutsideMask, r.maskInteraction));
    }

    [Fact]
    public void Every_start_and_end_event_fires_exactly_once_per_module()
    {
        var s = new SampleLevelSession();
        Assert.True(s.Load());
        var modules = ModulesControl.instance!.makeup!.makeUpModules;
        var starts = new int[modules.Count];
        var ends = new int[modules.Count];
        for (int i = 0; i < modules.Count; i++)
        {
            int k = i;
            modules[i].startFunction.AddListener(() => starts[k]++);
            modules[i].endFunction.AddListener(() => ends[k]++);
        }
        Assert.True(s.PlayToResult(), Tail());
        Assert.Equal(modules.Select(m => m.haveStartFunction ? 1 : 0), starts);
        Assert.Equal(modules.Select(m => m.haveEndFunction ? 1 : 0), ends);
    }

    [Fact]
    public void Collect_pays_fifty_once_and_the_catalogue_moves_to_its_next_entry_through_the_overlay()
    {
        var s = new SampleLevelSession();
        Assert.True(s.Load());
        Assert.True(s.PlayToResult(), Tail());
        Assert.True(s.Host.TapObject("CollectBtn"));
        s.Host.TapObject("CollectBtn");
        s.Host.RunSeconds(1.2f);
        // A fresh balance reads 50, so the first Collect stores 100.
        Assert.Equal(100, PlayerPrefs.GetInt("money", -1));
        s.Host.RunSeconds(0.6f);
        Assert.Equal("100", s.Hud.moneyText!.text);
        var next = s.Catalogue!.allLevels[1];
        Assert.Equal(1, PlayerPrefs.GetInt("Level_0_Completed", 0));
        Assert.Equal(1, PlayerPrefs.GetInt("CurrentLevel", 0));
        Assert.Equal(next.sceneName, s.Loader!.currentSceneName);
        Assert.True(s.Loader.loadingScreenController!.IsLoading);
        // A 2X reward that arrives after the collect pays nothing more.
        s.Hud.Give2XReward();
        s.Host.RunSeconds(2f);
        Assert.Equal(100, PlayerPrefs.GetInt("money", -1));
    }

    [Fact]
    public void Collect_2x_pays_only_after_the_reported_reward()
    {
        var s = new SampleLevelSession();
        Assert.True(s.Load());
        Assert.True(s.PlayToResult(), Tail());
        Assert.True(s.Host.TapObject("Collect2XBtn"));
        s.Host.RunSeconds(2f);
        Assert.False(PlayerPrefs.HasKey("money"));
        Assert.NotNull(s.PendingReward);
        s.GrantReward();
        s.Host.RunSeconds(1.2f);
        Assert.Equal(150, PlayerPrefs.GetInt("money", -1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Next_on_a_replayed_level_moves_on_without_paying(bool withShell)
    {
        var s = new SampleLevelSession(withShell);
        // The player has gone past this level before: the result offers Next instead of Collect.
        PlayerPrefController.PlayerLevel = 3;
        Assert.True(s.Load());
        Assert.True(s.PlayToResult(), Tail());
        Assert.False(s.Hud.collectBtn!.gameObject.activeInHierarchy);
        Assert.True(s.Hud.nextBtn!.gameObject.activeInHierarchy);
        Assert.True(s.Host.TapObject("NextBtn"));
        s.Host.RunSeconds(1f);
        Assert.False(PlayerPrefs.HasKey("money"));
        if (withShell)
        {
            Assert.Equal(s.Catalogue!.allLevels[1].sceneName, s.Loader!.currentSceneName);
            Assert.True(s.Loader.loadingScreenController!.IsLoading);
        }
        else Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
    }
}
