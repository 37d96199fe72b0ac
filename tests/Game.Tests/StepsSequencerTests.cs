/*
 * Drives the module sequencer without a screen: a case builds a level with StepsFixture, loads it,
 * calls the control directly and moves the clock through the fixture's host, then reads modules,
 * HUD, stored step and level scripts. The small scripts in front of the tests only record when and
 * how often they are called. ScratchStep sets up a scratch module with a hand-made surface, so
 * that its cases can feed OnEraseProg a fraction instead of drawing strokes. Stored values have to
 * be written before Load, because the level picks its number and step there.
 */
using System.Collections;

namespace Game.Tests;

// Level scripts the sequencer reaches by type name; a test scene holds them only where a case asks.
public sealed class Face3_Treatment : Behaviour
{
    /// <summary>
    /// Counts calls instead of keeping a flag, so a second call for the same surface shows up as 2.
    /// </summary>
    public int hairDirtCalls;
    /// <summary>Whether the running surface already counted as done when the call came.</summary>
    public bool? surfaceDoneAtCall;
    /// <summary>
    /// The surface is read inside the call, which is what pins the order of completion and call.
    /// The result is null when no surface is alive, and Assert.True fails on null as it does on
    /// false.
    /// </summary>
    public void HairDirt_fun() { hairDirtCalls++; surfaceDoneAtCall = ModulesControl.manager.Alive()?.Progress?.isScratchCompleted; }
}

public sealed class Face10_Treatment : Behaviour
{
    public int bloodPatchCalls;
    public void BloodPatch_fun() => bloodPatchCalls++;
}

/// <summary>A level script whose end hook depends on its own creation callback having run.</summary>
public sealed class CreationOrderScript : Behaviour
{
    /// <summary>
    /// Static, so it can be read without the script at hand, but it also carries over from one case
    /// to the next until it is cleared.
    /// </summary>
    public static readonly List<string> Calls = new();
    /// <summary>
    /// Set only by Awake, so LevelEnd can tell whether the creation callback came first.
    /// </summary>
    bool awake;
    protected override void Awake() { awake = true; Calls.Add("Awake"); }
    /// <summary>
    /// The entry is added before the routine starts, so "End routine started" can only follow it.
    /// </summary>
    public void LevelEnd() { Calls.Add(awake ? "End after Awake" : "End before Awake"); StartRoutine(EndRoutine()); }
    /// <summary>
    /// The last entry needs 0.1 s of host time. A case that runs no frame must therefore see the
    /// list end at "End routine started".
    /// </summary>
    IEnumerator EndRoutine() { Calls.Add("End routine started"); yield return Wait.Seconds(0.1f); Calls.Add("End routine done"); }
}

/// <summary>The module road: events and hand-offs, the step-complete break, scratch completion and the step save.</summary>
public class StepsSequencerTests : LevelTestBase
{
    public StepsSequencerTests()
    {
        // xUnit builds the class anew for each case, so this empties the shared list every time.
        // Without it the exact list comparisons would also see entries of an earlier case.
        CreationOrderScript.Calls.Clear();
    }


    [Fact]
    public void Step_complete_break_lasts_6_8_seconds_asks_one_interstitial_then_ends_the_module()
    {
        int ads = 0;
        GameplayAds.ShowInterstitial = () => ads++;
        var f = new StepsFixture { WithHud = true };
        var m = f.AddModule();
        m.showStepCompletePop = true;
        m.haveEndFunction = true;
        int ends = 0;
        m.endFunction.AddListener(() => ends++);
        // The second module keeps module 0 from being the last one, so what is measured is a break
        // between modules and not the end of the level.
        f.AddModule();
        Assert.True(f.Load());
        f.Control.CallNext_Module();
        double start = Time.time;
        f.Control.StartRoutine(f.Control.CheckZoomOut());
        double? adAt = null, endAt = null, shownAt = null;
        // The loop runs to 9 s, well past the break's end, so a second ad or a second end event
        // would still be counted.
        while (Time.time - start < 9)
        {
            f.Host.Step();
            // Each time is taken only once, on the first frame that shows the change, so it can be
            // late by up to one frame.
            if (ads > 0 && adAt == null) adAt = Time.time - start;
            if (f.Hud!.loading!.activeSelf && shownAt == null) shownAt = Time.time - start;
            if (ends > 0 && endAt == null) endAt = Time.time - start;
        }
        Assert.Equal(1, ads);
        Assert.Equal(1, ends);
        // The last argument rounds both sides to one decimal, which absorbs the frame step: a
        // panel first seen at 1.02 s still counts as 1.0.
        Assert.Equal(1.0, shownAt!.Value, 1);
        Assert.Equal(4.5, adAt!.Value, 1);
        Assert.Equal(GameplayUI.StepBreakSeconds, endAt!.Value, 1);
        Assert.False(f.Hud!.loading!.activeSelf);
        Assert.Equal(0f, f.Hud!.loadingBar!.fillAmount);
    }

    [Fact]
    public void A_module_without_start_event_or_zoom_makes_its_body_live_in_the_same_call()
    {
        var f = new StepsFixture();
        int tool = f.AddTool("Tweezer", new Vector2(300, -600));
        f.AddPinchModule(new[] { new Vector2(0, 2) }, new[] { tool });
        Assert.True(f.Load());
        f.Control.CallNext_Module();
        // No frame has run: the pinch body is live and the first tool is already sliding in.
        Assert.True(f.Targets[0][0].GetComponent<Collider2D>()!.enabled);
        // The static pinched already points at the first target, so work on it can begin before
        // any frame has run.
        Assert.Same(f.Targets[0][0], PimplePinch.pinched);
        Assert.True(Tweens.IsTweening(f.Tools[tool].transform));
    }

    [Fact]
    public void A_started_hook_routine_runs_at_once_up_to_its_first_wait()
    {
        var f = new StepsFixture();
        // The script is created during Load, so "Awake" is already in the list when the case calls
        // LevelEnd by hand.
        f.BuildAfter = () => new GameObject("Level").AddComponent<CreationOrderScript>();
        f.AddModule();
        Assert.True(f.Load());
        // No host step follows, so "End routine started" can only come from inside the
        // StartRoutine call.
        GameObject.FindObjectOfType<CreationOrderScript>()!.LevelEnd();
        Assert.Equal(new[] { "Awake", "End after Awake", "End routine started" }, CreationOrderScript.Calls);
    }

    [Fact]
    public void Every_creation_callback_of_the_scene_runs_before_the_sequencer_restores_a_finished_level()
    {
        // Two modules and a stored 2 mean that nothing is left to play, so Load itself has to end
        // the level and fire the last module's end event.
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), 2);
        var f = new StepsFixture { WithHud = true };
        f.AddModule();
        var last = f.AddModule();
        // The level script is built after the sequencer, and the last module has no end flag: it fires all the same.
        f.BuildAfter = () =>
        {
            var script = new GameObject("Level").AddComponent<CreationOrderScript>();
            last.endFunction.Bind(script, nameof(CreationOrderScript.LevelEnd));
        };
        Assert.True(f.Load());
        Assert.Equal(new[] { "Awake", "End after Awake", "End routine started" }, CreationOrderScript.Calls);
    }

    /// <summary>
    /// Phases 1 and 2 pick saves 8 and 9. Phase 0 and the values outside the range, 3 and -1, land
    /// on 7.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 8)]
    [InlineData(2, 9)]
    [InlineData(3, 7)]
    [InlineData(-1, 7)]
    public void The_game_phase_picks_the_step_save_number(int phase, int expected)
    {
        PlayerPrefs.SetInt("Game_Complete", phase);
        var f = new StepsFixture { WithHud = true };
        f.AddModule();
        f.AddModule();
        Assert.True(f.Load());
        f.Control.CallNext_Module();
        // Moving on from module 0 writes the new step, 1, under the key of the picked level. The
        // default of -1 in the check tells a missing key from a stored 0.
        f.Control.NextModule(false);
        Assert.Equal(expected, f.Control.levelNum);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.StepSave(expected), -1));
    }

    [Fact]
    public void Zero_modules_fill_the_bar_instead_of_dividing_by_zero()
    {
        var f = new StepsFixture { WithHud = true };
        Assert.True(f.Load());
        f.Control.CallNext_Module();
        f.Hud!.ActiveBeforeAfterCh();
        f.Host.RunSeconds(1f);
        // A float 0 / 0 gives NaN and throws nothing, so the bar has to be tested for it
        // explicitly.
        Assert.False(float.IsNaN(f.Hud.levelPercentageBar!.fillAmount));
        Assert.Equal(1f, f.Hud.levelPercentageBar.fillAmount);
        Assert.Equal(0, PlayerPrefs.GetInt(StoredKeys.StepSave(7), -1));
    }

    /// <summary>
    /// The share is step over total, so 4 of 16 gives 0.25. With a total of 0 the level counts as
    /// full, and the result is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0f)]
    [InlineData(4, 16, 0.25f)]
    [InlineData(5, 5, 1f)]
    [InlineData(0, 0, 1f)]
    public void The_completed_share_of_a_level(int step, int total, float expected) =>
        Assert.Equal(expected, GameplayUI.StepFraction(step, total));

    // ---- scratch completion, the two one-shot level calls, and the faults around them ----

    /// <summary>A running scratch sub-step with its surface copy, tool (or none) and meter, as the sequencer leaves it.</summary>
    static (StepsFixture f, ScratchCardManager card) ScratchStep(ScratchMode mode, string? toolName, bool withScript, InputType input = InputType.Object)
    {
        var f = new StepsFixture();
        var m = f.AddModule(ModuleType.MakeOver);
        m.mode = mode;
        m.inputType = input;
        m.data.Add(new SpriteIndication());
        // A plain module to move on to: the cases that wait for scratchNum to become 1 rely on it.
        f.AddModule();
        f.BuildAfter = () =>
        {
            if (withScript) { new GameObject("Face3").AddComponent<Face3_Treatment>(); new GameObject("Face10").AddComponent<Face10_Treatment>(); }
        };
        Assert.True(f.Load());
        var cardObject = new GameObject("Card");
        var manager = cardObject.AddComponent<ScratchCardManager>();
        manager.Card = cardObject.AddComponent<ScratchCard>();
        manager.Progress = cardObject.AddComponent<EraseProgress>();
        manager.Mode = mode;
        ScratchRig.GiveSurface(manager);
        // The tool is listed for object input only. A pointer-scratched surface keeps InputObject
        // empty, which is the state its own case needs.
        if (toolName != null && input == InputType.Object)
        {
            var tool = new GameObject(toolName);
            tool.AddComponent<MakeupTool>();
            manager.InputObject.Add(tool);
        }
        // OnEraseProg receives only a number, so the surface it acts on has to be reachable
        // through this static field.
        ModulesControl.manager = manager;
        f.Control.scratchNum = 0;
        f.Host.Step();
        return (f, manager);
    }

    /// <summary>
    /// Restore counts down and Erase counts up. Restore completes at 0.10 but not at 0.40, Erase at
    /// 0.90 but not at 0.30. The level call has its own limit, 0.40 down for ShampooBrush and 0.30
    /// up for CottonPatch, and needs the tool in its own mode: ShampooBrush erasing at 0.95
    /// completes without a call.
    /// </summary>
    [Theory]
    [InlineData(ScratchMode.Restore, "ShampooBrush", 0.10f, true, true)]
    [InlineData(ScratchMode.Restore, "ShampooBrush", 0.40f, false, true)]
    [InlineData(ScratchMode.Restore, "ShampooBrush", 0.41f, false, false)]
    [InlineData(ScratchMode.Erase, "CottonPatch", 0.90f, true, true)]
    [InlineData(ScratchMode.Erase, "CottonPatch", 0.30f, false, true)]
    [InlineData(ScratchMode.Erase, "CottonPatch", 0.29f, false, false)]
    [InlineData(ScratchMode.Erase, "ShampooBrush", 0.95f, true, false)]
    [InlineData(ScratchMode.Restore, "CottonPatch", 0.05f, true, false)]
    public void Thresholds_and_one_shot_level_calls(ScratchMode mode, string tool, float progress, bool completes, bool calls)
    {
        var (f, card) = ScratchStep(mode, tool, withScript: true);
        f.Control.OnEraseProg(progress);
        // The same report again must change nothing: the sum of calls below stays at 1.
        f.Control.OnEraseProg(progress);
        Assert.Equal(completes, card.Progress!.isScratchCompleted);
        int made = GameObject.FindObjectOfType<Face3_Treatment>()!.hairDirtCalls + GameObject.FindObjectOfType<Face10_Treatment>()!.bloodPatchCalls;
        Assert.Equal(calls ? 1 : 0, made);
        // Completion also finishes the mask. The fraction goes to the full 1 for Erase and to 0
        // for Restore, whatever the report said.
        if (completes) Assert.Equal(mode == ScratchMode.Erase ? 1f : 0f, card.Card!.Mask!.Fraction);
    }

    [Fact]
    public void One_low_shampoo_report_completes_the_surface_first_and_then_makes_the_level_call()
    {
        var (f, card) = ScratchStep(ScratchMode.Restore, "ShampooBrush", withScript: true);
        // 0.05 lies below both the completion limit and the call limit, so a single report
        // triggers both and their order can be seen.
        f.Control.OnEraseProg(0.05f);
        var script = GameObject.FindObjectOfType<Face3_Treatment>()!;
        Assert.Equal(1, script.hairDirtCalls);
        Assert.True(script.surfaceDoneAtCall);
        Assert.False(card.Card!.InputEnabled);
    }

    [Theory]
    [InlineData(ScratchMode.Restore, "ShampooBrush", 0.05f)]
    [InlineData(ScratchMode.Erase, "CottonPatch", 0.95f)]
    public void A_named_tool_in_a_scene_without_its_level_script_completes_without_the_call(ScratchMode mode, string tool, float progress)
    {
        var (f, card) = ScratchStep(mode, tool, withScript: false);
        f.Control.OnEraseProg(progress);
        f.Host.Step();
        Assert.True(card.Progress!.isScratchCompleted);
        // A level without the script is a valid scene, so the missing receiver must not be logged
        // as an error either.
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
        Assert.True(f.Host.RunUntil(() => f.Control.scratchNum == 1, 3f));
    }

    [Theory]
    [InlineData(ScratchMode.Erase, 0.95f)]
    [InlineData(ScratchMode.Restore, 0.02f)]
    public void A_pointer_scratched_surface_without_a_tool_completes(ScratchMode mode, float progress)
    {
        var (f, card) = ScratchStep(mode, null, withScript: false, input: InputType.Mouse);
        f.Control.OnEraseProg(progress);
        Assert.True(card.Progress!.isScratchCompleted);
        Assert.False(card.Card!.InputEnabled);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
        Assert.True(f.Host.RunUntil(() => f.Control.scratchNum == 1, 3f));
    }

    [Fact]
    public void A_completed_surface_ignores_later_reports()
    {
        var (f, card) = ScratchStep(ScratchMode.Erase, "CottonPatch", withScript: true);
        f.Control.OnEraseProg(0.95f);
        int calls = GameObject.FindObjectOfType<Face10_Treatment>()!.bloodPatchCalls;
        // Emptying the mask makes a second completion visible: if the 0.96 below were acted on,
        // the fraction would go back to 1.
        card.Card!.ClearInstantly();
        f.Control.OnEraseProg(0.2f);
        f.Control.OnEraseProg(0.96f);
        Assert.Equal(calls, GameObject.FindObjectOfType<Face10_Treatment>()!.bloodPatchCalls);
        Assert.Equal(0f, card.Card.Mask!.Fraction);
    }
}
