/*
 * Checks the Animator's state machine: triggers, conditions, exit times, direct jumps, restarts
 * and logged misuse. Most tests use the controller built by Lid, whose clips move the object to a
 * different x in each state, so both the state name and the position tell which state is active.
 * Make puts that controller on a new object, and the tests then set parameters, step the world and
 * read the result. Parameters set from outside take effect on the next step, while Play and
 * assigning a controller act at once. The world, log and resource registry are static, so they are
 * cleared around each test.
 */
namespace Engine.Tests;

public class AnimatorTests : IDisposable
{
    public AnimatorTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); Resources.ClearRegistry(); }
    public void Dispose() { Resources.ClearRegistry(); World.Reset(); }

    static void Frames(int n) { for (int i = 0; i < n; i++) World.Step(1 / 60f); }

    /// <summary>
    /// Both curve keys hold the same x, so the pose does not depend on time and identifies the
    /// state by itself. The empty path targets the animator's own object, whose localPosition the
    /// tests read.
    /// </summary>
    static AnimationClip Hold(string name, float x, float seconds = 1f, WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip(name) { wrapMode = wrap }.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Linear(0, x, seconds, x));

    /// <summary>Idle (x 0) --Open trigger--> Opening (x 1, 0.5 s, once) --end--> Open (x 2);
    /// any state --Reset bool--> Idle; Idle --Level >= 3--> Big (x 3).</summary>
    static AnimatorController Lid()
    {
        var c = new AnimatorController("Lid_Animator")
            .AddParameter("Open", AnimatorControllerParameterType.Trigger)
            .AddParameter("Reset", AnimatorControllerParameterType.Bool)
            .AddParameter("Level", AnimatorControllerParameterType.Int)
            .AddParameter("Speed", AnimatorControllerParameterType.Float, 1f);
        var idle = c.AddState("Idle", Hold("idle", 0));
        // This curve moves, from 1 to 1.5 over 0.5 s, so a test can also read how far into the
        // state the animator is.
        var opening = c.AddState("Opening", new AnimationClip("opening").SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Linear(0, 1, 0.5f, 1.5f)));
        var open = c.AddState("Open", Hold("open", 2));
        var big = c.AddState("Big", Hold("big", 3));
        idle.AddTransition(opening).AddCondition(AnimatorConditionMode.If, 0, "Open");
        // Greater is strict: with a threshold of 2, the integer 3 is the first to pass.
        idle.AddTransition(big).AddCondition(AnimatorConditionMode.Greater, 2, "Level");
        // Exit time is a fraction of the clip, so 1 means its end at 0.5 s; with no condition
        // added, time alone triggers the move.
        opening.AddTransition(open).WithExitTime(1f);
        c.AddAnyStateTransition(idle).AddCondition(AnimatorConditionMode.If, 0, "Reset");
        return c;
    }

    /// <summary>
    /// Sets the trigger from Update, in the middle of a step, which a test method cannot do from
    /// outside. This proves that the animator evaluates transitions after Update within the same
    /// frame. Target must be set before PressOnFrame comes.
    /// </summary>
    sealed class Presser : Behaviour
    {
        public Animator? Target;
        public int PressOnFrame = -1;
        protected override void Update() { if (Time.frameCount == PressOnFrame) Target!.SetTrigger("Open"); }
    }

    static Animator Make(RuntimeAnimatorController? controller = null)
    {
        var a = new GameObject("Lid").AddComponent<Animator>();
        a.runtimeAnimatorController = controller ?? Lid();
        return a;
    }

    [Fact]
    public void A_trigger_moves_to_its_state_in_the_same_frame_and_is_used_up()
    {
        var anim = Make();
        var presser = new GameObject("P").AddComponent<Presser>();
        presser.Target = anim;
        presser.PressOnFrame = 5;
        Frames(4);
        Assert.Equal("Idle", anim.GetCurrentStateName());
        Frames(1);
        Assert.Equal("Opening", anim.GetCurrentStateName());
        // The new state is entered at time zero and its pose applied in the same frame, hence
        // exactly 1, the start of the curve.
        Assert.Equal(1f, anim.transform.localPosition.X, 3);
        Assert.False(anim.GetBool("Open")); // used up by the transition
        // Opening was entered on frame 5 at time zero, so 29 more frames give 0.483 s, still short
        // of the 0.5 s exit.
        Frames(29);
        Assert.Equal("Opening", anim.GetCurrentStateName());
        Frames(1); // 0.5 s: exit time reached
        Assert.Equal("Open", anim.GetCurrentStateName());
        Assert.Equal(2f, anim.transform.localPosition.X, 3);
    }

    [Fact]
    public void A_trigger_set_where_no_transition_uses_it_waits_until_one_does_or_it_is_reset()
    {
        var anim = Make();
        anim.Play("Open");
        // From Open, the only way out is the any-state transition on Reset, so nothing consumes
        // this trigger.
        anim.SetTrigger("Open");
        Frames(10);
        Assert.Equal("Open", anim.GetCurrentStateName());
        anim.SetBool("Reset", true);
        Frames(1);
        Assert.Equal("Idle", anim.GetCurrentStateName());
        // A bool is not used up as a trigger is. Left true, Reset would keep the any-state
        // transition to Idle satisfied and compete with the waiting trigger.
        anim.SetBool("Reset", false);
        Frames(1);
        Assert.Equal("Opening", anim.GetCurrentStateName()); // the kept trigger fires now

        anim.Play("Idle");
        anim.SetTrigger("Open");
        // No step runs between setting and resetting, so the transition never sees the trigger.
        anim.ResetTrigger("Open");
        Frames(5);
        Assert.Equal("Idle", anim.GetCurrentStateName());
    }

    [Theory]
    [InlineData(2, "Idle")]
    [InlineData(3, "Big")]
    [InlineData(7, "Big")]
    public void Int_conditions_compare_against_their_threshold(int level, string expected)
    {
        var anim = Make();
        anim.SetInteger("Level", level);
        Frames(1);
        Assert.Equal(expected, anim.GetCurrentStateName());
        Assert.Equal(level, anim.GetInteger("Level"));
    }

    [Fact]
    public void A_controller_loaded_by_path_starts_in_its_default_state_and_re_enabling_starts_over()
    {
        Resources.Register("AnimFolder/Bud_Animator", () => Lid());
        var anim = new GameObject("Tool").AddComponent<Animator>();
        anim.runtimeAnimatorController = Resources.Load<RuntimeAnimatorController>("AnimFolder/" + "Bud" + "_Animator");
        // No step has run yet: assigning the controller is enough to enter the default state.
        Assert.Equal("Idle", anim.GetCurrentStateName());
        anim.SetInteger("Level", 5);
        Frames(1);
        Assert.Equal("Big", anim.GetCurrentStateName());

        anim.enabled = false;
        Frames(5);
        Assert.Equal(3f, anim.transform.localPosition.X, 3); // pose held
        anim.enabled = true;
        // Enabling restarts the state machine without a step, and parameters return to their
        // declared defaults, so Level goes from 5 to 0 and cannot lead straight back to Big.
        Assert.Equal("Idle", anim.GetCurrentStateName());
        Assert.Equal(0, anim.GetInteger("Level"));
        Assert.Equal(1f, anim.GetFloat("Speed")); // defaults come back
    }

    [Fact]
    public void Play_jumps_speed_scales_and_unknown_names_are_logged()
    {
        var anim = Make();
        anim.Play("Opening", -1, 0.5f);
        // The third argument is a fraction of the clip: halfway along the curve from 1 to 1.5 is
        // 1.25. The pose is applied at once, with no step.
        Assert.Equal(1.25f, anim.transform.localPosition.X, 3);
        anim.speed = 0f;
        // At speed 0 a full second of steps adds no animation time, so the exit time is not
        // reached and 0.25 s of the clip is left.
        Frames(60);
        Assert.Equal("Opening", anim.GetCurrentStateName());
        anim.speed = 2f;
        Frames(8); // 0.25 s left at double speed: 7.5 frames
        Assert.Equal("Open", anim.GetCurrentStateName());

        // Unknown states, unknown parameters and wrong parameter types are logged and not thrown,
        // and the current state stays as it was.
        anim.Play("Nope");
        anim.SetBool("Missing", true);
        anim.SetInteger("Reset", 1);
        Assert.True(Log.Contains("State could not be found: 'Nope'"));
        Assert.True(Log.Contains("Parameter 'Missing' does not exist."));
        Assert.True(Log.Contains("Parameter type 'Reset' does not match"));
        Assert.Equal("Open", anim.GetCurrentStateName());
    }

    [Fact]
    public void Without_a_controller_calls_are_logged_and_do_nothing()
    {
        var anim = new GameObject("Empty").AddComponent<Animator>();
        anim.SetTrigger("Open");
        Frames(2);
        // With no controller the state name is an empty string, not null.
        Assert.Equal("", anim.GetCurrentStateName());
        Assert.True(Log.Contains("is not playing an AnimatorController"));
    }
}
