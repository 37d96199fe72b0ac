/*
 * Plays the pinch phases on a scene from StepsFixture and checks what a contact changes, when
 * frames change and when tools swap. TwoPhases loads the scene, starts the module and returns the
 * tools and targets. The tests then make contacts with TouchWith and LiftOff, wait for the tool
 * with WaitReady, and read phase, count and the colliders. Flags on a tool go between Load and the
 * step they affect, because the tools are created during Load. PimplePinch.pinched is static and
 * names the target in play, so tests reach the current target through it.
 */
namespace Game.Tests;

/// <summary>The pinch phase rules: which contacts count, the frame timing, and when the next tool comes.</summary>
public class StepsPinchPhaseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before every one and clears static
    /// state that a previous case could have left.
    /// </summary>
    public StepsPinchPhaseTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); PlayerPrefs.UseTemporaryFile(); }
    public void Dispose() => World.Reset();

    static readonly Vector2[] ThreeTargets = { new(-2f, 2f), new(0f, 2f), new(2f, 2f) };

    /// <summary>Three targets, two phases (tweezer then cream), the first tool ready.</summary>
    static (StepsFixture f, MakeupTool tweezer, MakeupTool cream, List<PimplePinch> targets) TwoPhases(int frames = 2)
    {
        // Tools are added before the module because its phases refer to them by index. Tweezer
        // gets index 0 and cream 1, so the sprites are named t0f0, t0f1 for the first phase and
        // t1f0, t1f1 for the second.
        var f = new StepsFixture();
        int tw = f.AddTool("Tweezer", new Vector2(300, -600));
        int cr = f.AddTool("Cream", new Vector2(-300, -600));
        f.AddPinchModule(ThreeTargets, new[] { tw, cr }, frames);
        Assert.True(f.Load());
        // Tools holds null entries until Load has run the builders, so these flags cannot be set
        // any earlier.
        f.Tools[tw].havePinchedEndPos = true;
        f.Tools[cr].havePinchedEndPos = true;
        f.Control.CallNext_Module();
        // The slide-in takes the default posInterval of 0.2 s, so half a second leaves room to
        // spare.
        f.Host.RunSeconds(0.5f);
        Assert.True(f.Tools[tw].enabled, "the first tool should be ready after its slide-in");
        return (f, f.Tools[tw], f.Tools[cr], f.Targets[0]);
    }

    /// <summary>
    /// Steps the scene until both the tool and its collider are on, since a contact needs the two
    /// together. The test fails if that takes more than 5 s.
    /// </summary>
    static void WaitReady(StepsFixture f, MakeupTool tool) => Assert.True(f.Host.RunUntil(() => tool.enabled && tool.Collider!.enabled, 5f));

    public enum Toucher { WrongTool, RightToolAgain }

    [Theory]
    [InlineData(Toucher.WrongTool)]
    [InlineData(Toucher.RightToolAgain)]
    public void A_contact_that_does_not_count_only_moves_pinched(Toucher who)
    {
        var (f, tweezer, cream, targets) = TwoPhases();
        if (who == Toucher.RightToolAgain)
        {
            // Two of the three targets are pinched and the third is left alone. That keeps the
            // first phase open, so the tweezer is still the right tool when it touches targets[0]
            // a second time.
            f.TouchWith(tweezer, targets[0]);
            f.LiftOff(tweezer);
            WaitReady(f, tweezer);
            f.TouchWith(tweezer, targets[1]);
            f.LiftOff(tweezer);
            WaitReady(f, tweezer);
        }
        // Joining the flags into text freezes their values now; holding on to the phase
        // collections themselves would compare them with their own later state.
        var before = targets.Select(t => string.Join(",", t.phase)).ToList();
        var counts = targets.Select(t => t.count).ToList();
        var toucher = who == Toucher.WrongTool ? cream : tweezer;
        var touched = who == Toucher.WrongTool ? targets[2] : targets[0];
        // The cream is built switched off and its phase has not come, so it must be turned on by
        // hand to make contact. The tweezer is already on here.
        toucher.enabled = true;
        f.TouchWith(toucher, touched);
        Assert.Same(touched, PimplePinch.pinched);
        Assert.Equal(before, targets.Select(t => string.Join(",", t.phase)));
        Assert.Equal(counts, targets.Select(t => t.count));
        Assert.True(toucher.enabled, "an ignored contact leaves the tool in the player's hand");
        Assert.All(targets, t => Assert.True(t.GetComponent<Collider2D>()!.enabled));
    }

    [Fact]
    public void The_next_tool_comes_only_after_the_last_target_and_all_counts_move_together()
    {
        var (f, tweezer, cream, targets) = TwoPhases();
        // Taken before any contact, so the loop can prove that the cream stays parked while
        // targets remain.
        var creamPark = cream.transform.localPosition;
        for (int i = 0; i < targets.Count; i++)
        {
            f.TouchWith(tweezer, targets[i]);
            Assert.False(tweezer.enabled);
            // phase[0] marks this target as done at the moment of contact, while count stays 0 on
            // all three until the last one is pinched.
            Assert.True(targets[i].phase[0]);
            Assert.All(targets, t => Assert.False(t.GetComponent<Collider2D>()!.enabled));
            f.LiftOff(tweezer);
            if (i < targets.Count - 1)
            {
                WaitReady(f, tweezer);
                Assert.All(targets, t => Assert.Equal(0, t.count));
                Assert.Equal(creamPark, cream.transform.localPosition);
                Assert.False(cream.enabled);
            }
        }
        // Tool back (one interval), away (two), then the cream slides in (one).
        f.Host.RunSeconds(0.2f * 4 + 0.1f);
        Assert.All(targets, t => Assert.Equal(1, t.count));
        Assert.Equal(cream.scenePos!.localPosition, cream.transform.localPosition);
        Assert.True(cream.enabled);
        Assert.Equal(tweezer.endPos!.localPosition, tweezer.transform.localPosition);
    }

    [Fact]
    public void The_last_phase_ends_the_module_and_zooms_out_into_the_next_module()
    {
        var (f, tweezer, cream, targets) = TwoPhases();
        f.AddModule(); // never built: the fixture's list was fixed at load, so watch the step instead
        // Six contacts in all: three with the tweezer, then three with the cream. The outer wait
        // covers the swap of tools, the inner one the return after each contact.
        foreach (var tool in new[] { tweezer, cream })
        {
            WaitReady(f, tool);
            foreach (var t in targets)
            {
                WaitReady(f, tool);
                f.TouchWith(tool, t);
                f.LiftOff(tool);
            }
        }
        Assert.True(f.Host.RunUntil(() => f.Control.scratchNum == 1, 5f));
        Assert.All(targets, t => Assert.Equal(2, t.count));
        Assert.All(targets, t => Assert.False(t.GetComponent<Collider2D>()!.enabled));
        Assert.False(cream.enabled);
    }

    [Fact]
    public void After_a_contact_the_tool_goes_back_to_its_spot_and_size_before_it_can_touch_the_next_target()
    {
        var (f, tweezer, _, targets) = TwoPhases();
        var spot = tweezer.scenePos!.localPosition;
        // An odd size makes the return to full size visible; at scale 1 the later check would pass
        // even if nothing restored it.
        tweezer.transform.localScale = new Vector2(0.8f, 0.8f);
        f.TouchWith(tweezer, targets[0]);
        Assert.False(tweezer.enabled);
        Assert.NotEqual(spot, tweezer.transform.localPosition);
        // Checks both sides of the 0.2 s return: three frames before its end the tool and targets
        // are still off, and four frames later, one past the interval, they are on.
        f.Host.RunSeconds(tweezer.posInterval - 3 * HeadlessHost.DefaultStep);
        Assert.False(tweezer.enabled);
        Assert.All(targets, t => Assert.False(t.GetComponent<Collider2D>()!.enabled));
        f.Host.RunSeconds(4 * HeadlessHost.DefaultStep);
        Assert.True(tweezer.enabled);
        Assert.True(tweezer.Collider!.enabled);
        Assert.False(tweezer.isInDragArea);
        Assert.Equal(spot, tweezer.transform.localPosition);
        Assert.Equal(Vector2.One, tweezer.transform.localScale);
        Assert.All(targets, t => Assert.True(t.GetComponent<Collider2D>()!.enabled));
    }

    [Fact]
    public void A_tool_riding_on_a_parent_comes_in_with_the_parent_and_leaves_after_returning_to_its_parked_spot()
    {
        var f = new StepsFixture();
        int tw = f.AddTool("Pad", new Vector2(0, 100));
        f.AddPinchModule(new[] { new Vector2(0f, 2f) }, new[] { tw });
        // Added before Load, so the sequencer has a second module to reach when the single contact
        // completes the first.
        f.AddModule();
        GameObject carrier = null!;
        f.BuildAfter = () =>
        {
            carrier = f.ToolCanvas.CreateChild("Carrier", new Vector2(700, -600), ui: true);
            var pad = f.Tools[tw];
            // Passing false keeps the local values, which were (700, 0) on the canvas, so the
            // pad's place on the carrier has to be set again afterwards.
            pad.transform.SetParent(carrier.transform, false);
            pad.transform.localPosition = new Vector2(0, 100);
            pad.endPos!.SetParent(carrier.transform, false);
            pad.endPos.localPosition = new Vector2(0, 140);
            pad.dependendOnParent = true;
            pad.parentScenePos = f.ToolCanvas.CreateChild("CarrierIn", new Vector2(200, -600), ui: true).transform;
            pad.parentEndPos = f.ToolCanvas.CreateChild("CarrierOut", new Vector2(700, -600), ui: true).transform;
        };
        Assert.True(f.Load());
        var tool = f.Tools[tw];
        f.Control.CallNext_Module();
        // Time for one slide only: the carrier moves in while the pad keeps its local (0, 100) and
        // is simply carried along.
        f.Host.RunSeconds(tool.posInterval + 0.05f);
        Assert.Equal(new Vector2(200, -600), carrier.transform.localPosition);
        Assert.Equal(new Vector2(0, 100), tool.transform.localPosition);
        Assert.True(tool.enabled);

        f.TouchWith(tool, f.Targets[0][0]);
        // The pad first goes to its parked spot on the carrier, then the carrier leaves.
        double touched = Time.time;
        Assert.True(f.Host.RunUntil(() => tool.transform.localPosition == new Vector2(0, 140), 1f));
        Assert.Equal(new Vector2(200, -600), carrier.transform.localPosition);
        Assert.True(f.Host.RunUntil(() => carrier.transform.localPosition == new Vector2(700, -600), 1f));
        // Pad out (one interval), then the carrier out (one more).
        Assert.InRange(Time.time - touched, 2 * tool.posInterval - 0.02, 2 * tool.posInterval + 0.04);
        Assert.True(f.Host.RunUntil(() => f.Control.scratchNum == 1, 2f));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    public void Frames_are_shown_two_tenths_apart_and_the_last_one_stays(int frames)
    {
        var (f, tweezer, _, targets) = TwoPhases(frames);
        var renderer = targets[1].GetComponent<SpriteRenderer>()!;
        f.TouchWith(tweezer, targets[1]);
        var seen = new List<(float t, string name)>();
        double start = Time.time;
        // Five frames give 84 steps and one gives 36, enough to run on past the last change. A
        // name is stored only when it differs from the one before, so a sprite that was cleared or
        // restarted at the end would add an entry and fail the comparison.
        for (int i = 0; i < (frames + 2) * 12; i++)
        {
            var name = renderer.sprite?.name ?? "";
            if (seen.Count == 0 || seen[^1].name != name) seen.Add(((float)(Time.time - start), name));
            f.Host.Step();
        }
        Assert.Equal(Enumerable.Range(0, frames).Select(k => $"t0f{k}"), seen.Select(s => s.name));
        // Within one frame of 0.2 s: a frame time of 0.25 s or 0.15 s is a fault.
        const float frame = HeadlessHost.DefaultStep;
        for (int k = 1; k < seen.Count; k++) Assert.InRange(seen[k].t - seen[k - 1].t, PimplePinch.FrameSeconds - frame, 0.2f + frame * 1.01f);
        Assert.Equal($"t0f{frames - 1}", renderer.sprite!.name);
    }

    [Fact]
    public void The_frames_follow_the_target_in_play_when_another_contact_moves_it()
    {
        var (f, tweezer, cream, targets) = TwoPhases(frames: 5);
        var first = targets[0].GetComponent<SpriteRenderer>()!;
        var other = targets[2].GetComponent<SpriteRenderer>()!;
        f.TouchWith(tweezer, targets[0]);
        // Frames change at 0, 0.2 and 0.4 s, so at 0.3 s the second one, t0f1, is showing.
        f.Host.RunSeconds(0.3f);
        Assert.Equal("t0f1", first.sprite!.name);
        // A contact that does not count still makes its target the one in play.
        cream.enabled = true;
        f.TouchWith(cream, targets[2]);
        Assert.Same(targets[2], PimplePinch.pinched);
        // The remaining frames land on targets[2], because the running animation follows
        // PimplePinch.pinched and not the target it began on. The first target keeps t0f1.
        f.Host.RunSeconds(1f);
        Assert.Equal("t0f1", first.sprite!.name);
        Assert.Equal("t0f4", other.sprite!.name);
    }

    [Fact]
    public void With_a_pinch_effect_nothing_advances_until_the_hook_calls_NextPinch()
    {
        var (f, tweezer, _, targets) = TwoPhases();
        int fired = 0;
        tweezer.havePinchEffect = true;
        tweezer.pinchAnimationFunc.AddListener(() => fired++);
        f.TouchWith(tweezer, targets[0]);
        f.LiftOff(tweezer);
        // Ten times the 0.2 s return, so a tool that came back without the hook would be noticed.
        f.Host.RunSeconds(2f);
        Assert.Equal(1, fired);
        Assert.Same(targets[0], PimplePinch.pinched);
        Assert.False(tweezer.enabled);
        Assert.All(targets, t => Assert.False(t.GetComponent<Collider2D>()!.enabled));
        // The hook's hand-off: frames and the completion check.
        var hookOwner = f.Control;
        // The test plays the hook's part. The count is read before NextPinch, whose completion
        // check can move it on, so the frames belong to the phase in play.
        hookOwner.StartRoutine(PimplePinch.pinched!.AnimateIt(PimplePinch.pinched.count));
        PimplePinch.pinched.NextPinch();
        WaitReady(f, tweezer);
        f.Host.RunSeconds(0.5f);
        Assert.All(targets, t => Assert.True(t.GetComponent<Collider2D>()!.enabled));
        Assert.Equal("t0f1", targets[0].GetComponent<SpriteRenderer>()!.sprite!.name);
    }

    [Fact]
    public void A_tool_with_an_intro_waits_switched_off_for_its_hook_to_hand_off()
    {
        var f = new StepsFixture();
        int tw = f.AddTool("Tweezer", new Vector2(300, -600));
        f.AddPinchModule(ThreeTargets, new[] { tw });
        Assert.True(f.Load());
        var tweezer = f.Tools[tw];
        int intros = 0;
        tweezer.haveStartAnimation = true;
        tweezer.startAnimationFunc.AddListener(() => intros++);
        f.Control.CallNext_Module();
        // Five slide intervals: the tool has long arrived, and what keeps it off is the intro.
        f.Host.RunSeconds(1f);
        Assert.Equal(1, intros);
        Assert.False(tweezer.enabled);
        Assert.False(tweezer.Collider!.enabled);
        // The target in play is already set before any contact, which lets an intro hook reach it.
        // The tool and its collider come on within the call, with no frame stepped.
        PimplePinch.pinched!.StartAnimationComplete();
        Assert.True(tweezer.enabled);
        Assert.True(tweezer.Collider!.enabled);
    }
}
