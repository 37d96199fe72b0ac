/*
 * Drives the animation component through a hand-stepped world and checks when clip events fire,
 * which values the curves write, and how playing, stopping, wrapping and cloning behave. Most
 * tests build a clip, attach it through Animated, call Play, advance with Frames and then read the
 * transform, the recorded calls or the log. Time moves only when the world is stepped, so expected
 * values follow from the number of frames. The world, the log and the frame count are shared
 * static state, which is why each test starts from a reset.
 */
namespace Engine.Tests;

public class AnimationClipTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this runs before every one of
    /// them and Dispose after it. The log is cleared as well because some tests count its messages.
    /// </summary>
    public AnimationClipTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Sixty steps make one second: Frames(30) is 0.5 s and Frames(15) is 0.25 s.
    /// </summary>
    const float Dt = 1 / 60f;
    static void Frames(int n) { for (int i = 0; i < n; i++) World.Step(Dt); }

    /// <summary>
    /// Gives the colour curve a component to write to. It starts white, so a channel that no curve
    /// touches should still read 1.
    /// </summary>
    sealed class Tint : Behaviour, IHasColor { public Color color { get; set; } = Color.white; }

    /// <summary>
    /// Records each event with the frame it arrived in. Clips name these methods by string, so
    /// renaming one here breaks the events without a compile error.
    /// </summary>
    sealed class Receiver : Behaviour
    {
        public readonly List<(string what, int frame)> Calls = new();
        public void Pop() => Calls.Add(("Pop", Time.frameCount));
        public void Say(string text) => Calls.Add(("Say " + text, Time.frameCount));
        public void Count(int n) => Calls.Add(("Count " + n, Time.frameCount));
        public void StopIt() { Calls.Add(("StopIt", Time.frameCount)); GetComponent<Animation>()!.Stop(); }
    }

    /// <summary>
    /// With the default arguments x is ten times the clip time, so a position of 5 means the clip
    /// stands at 0.5 s.
    /// </summary>
    static AnimationClip Slide(string name = "Slide", float seconds = 1f, float to = 10f) =>
        new AnimationClip(name).SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Linear(0, 0, seconds, to));

    /// <summary>
    /// The receiver sits on the same object as the animation, where its events look for their
    /// methods.
    /// </summary>
    static (Animation anim, Receiver rec) Animated(params AnimationClip[] clips)
    {
        var go = new GameObject("Anim");
        var rec = go.AddComponent<Receiver>();
        var anim = go.AddComponent<Animation>();
        foreach (var c in clips) anim.AddClip(c);
        return (anim, rec);
    }

    [Fact]
    public void An_event_at_half_a_second_fires_once_on_the_thirtieth_frame_with_its_parameter()
    {
        var clip = Slide();
        clip.AddEvent(new AnimationEvent { time = 0.5f, functionName = "Say", stringParameter = "half" });
        var (anim, rec) = Animated(clip);
        int start = Time.frameCount;
        anim.Play("Slide");
        // 29 frames reach about 0.483 s, just short of the event; the next one reaches 0.5 s.
        Frames(29);
        Assert.Empty(rec.Calls);
        Frames(1);
        Assert.Equal(new[] { ("Say half", start + 30) }, rec.Calls);
        Frames(90); // past the end: no repeat
        Assert.Single(rec.Calls);
        Assert.False(anim.IsPlaying("Slide"));
    }

    [Fact]
    public void Events_of_a_loop_fire_once_per_pass_and_events_at_zero_fire_on_the_first_frame()
    {
        // No curve gives this clip a duration, so its length is set by hand.
        var clip = new AnimationClip("Blink") { wrapMode = WrapMode.Loop, length = 0.5f };
        clip.AddEvent(0f, "Pop");
        clip.AddEvent(new AnimationEvent { time = 0.25f, functionName = "Count", intParameter = 3 });
        var (anim, rec) = Animated(clip);
        anim.Play("Blink");
        // 119 frames are about 1.983 s. The Count event is passed at 0.25, 0.75, 1.25 and 1.75 s,
        // and the pass that begins at 2.0 s has not started.
        Frames(119); // just short of two seconds: four passes
        Assert.Equal(4, rec.Calls.Count(c => c.what == "Count 3"));
        Assert.Equal(4, rec.Calls.Count(c => c.what == "Pop")); // 0, 0.5, 1.0, 1.5
        // This is an absolute frame number, so it holds only while nothing steps the world before
        // Play.
        Assert.Equal(1, rec.Calls[0].frame); // the time-0 event on the first frame
        Frames(1);
        Assert.Equal(5, rec.Calls.Count(c => c.what == "Pop")); // 2.0 starts the fifth pass
    }

    [Fact]
    public void A_realtime_clip_plays_while_the_game_is_paused_and_a_game_time_clip_waits()
    {
        var (popup, _) = Animated(new AnimationClip("PopIn").SetCurve("", AnimatedProperty.ScaleX, AnimationCurve.Linear(0, 0, 0.5f, 1)));
        popup.updateMode = AnimationUpdateMode.UnscaledTime;
        var (world, _) = Animated(Slide());
        Time.timeScale = 0f;
        popup.Play("PopIn");
        world.Play("Slide");
        // A quarter of a second is half of the popup's 0.5 s curve, hence scale 0.5, while the
        // zero time scale holds the other clip at its start.
        Frames(15);
        Assert.Equal(0.5f, popup.transform.localScale.X, 3);
        Assert.Equal(0f, world.transform.localPosition.X, 3);
        Frames(30);
        Assert.Equal(1f, popup.transform.localScale.X, 3);
        Assert.False(popup.isPlaying);
        Assert.True(world.isPlaying);
    }

    /// <summary>
    /// PingPong runs back after the first second: at 1.25 s it has returned 2.5 from 10, giving
    /// 7.5, and at 2.25 s it is 0.25 s into the next forward pass, giving 2.5. ClampForever holds
    /// the end value and still counts as playing, unlike Once.
    /// </summary>
    [Theory]
    // wrap mode, seconds stepped, expected x (clip goes 0 -> 10 over 1 s), still playing
    [InlineData(WrapMode.Once, 0.5f, 5f, true)]
    [InlineData(WrapMode.Once, 1.5f, 10f, false)]
    [InlineData(WrapMode.Loop, 1.25f, 2.5f, true)]
    [InlineData(WrapMode.PingPong, 1.25f, 7.5f, true)]
    [InlineData(WrapMode.PingPong, 2.25f, 2.5f, true)]
    [InlineData(WrapMode.ClampForever, 3f, 10f, true)]
    public void Wrap_modes_shape_time_after_the_end(WrapMode mode, float seconds, float x, bool playing)
    {
        var clip = Slide();
        clip.wrapMode = mode;
        var (anim, _) = Animated(clip);
        anim.Play("Slide");
        Frames((int)Math.Round(seconds * 60));
        Assert.Equal(x, anim.transform.localPosition.X, 2);
        Assert.Equal(playing, anim.IsPlaying("Slide"));
    }

    [Fact]
    public void Speed_and_normalized_time_steer_a_state_and_negative_speed_plays_backwards()
    {
        var (anim, _) = Animated(Slide());
        var state = anim["Slide"]!;
        state.speed = 2f;
        anim.Play("Slide");
        // 15 frames at double speed advance the clip by 0.5 s.
        Frames(15);
        Assert.Equal(5f, anim.transform.localPosition.X, 2);
        Assert.Equal(0.5f, state.normalizedTime, 2);
        Frames(15);
        Assert.False(anim.isPlaying);

        state.speed = -1f;
        // Position is checked before any step, so Play itself must apply the starting pose, here
        // the clip's end.
        anim.Play("Slide"); // from the end back to the start
        Assert.Equal(10f, anim.transform.localPosition.X, 2);
        Frames(30);
        Assert.Equal(5f, anim.transform.localPosition.X, 2);
        state.normalizedTime = 0.9f;
        // One backward frame takes 0.9 to about 0.883, so x is about 8.83.
        Frames(1);
        Assert.InRange(anim.transform.localPosition.X, 8.7f, 8.9f);
    }

    [Fact]
    public void Curves_drive_children_by_path_colour_and_activation()
    {
        var (anim, _) = Animated();
        var lid = anim.gameObject.CreateChild("Box").gameObject.CreateChild("Lid");
        var tint = lid.AddComponent<Tint>();
        var spark = anim.gameObject.CreateChild("Spark");
        spark.SetActive(false);
        var clip = new AnimationClip("Open")
            .SetCurve("Box/Lid", AnimatedProperty.Rotation, AnimationCurve.Linear(0, 0, 1, 90))
            .SetCurve("Box/Lid", AnimatedProperty.ScaleY, AnimationCurve.Linear(0, 1, 1, 2))
            .SetCurve("Box/Lid", AnimatedProperty.ColorA, AnimationCurve.Linear(0, 1, 1, 0))
            .SetCurve("Spark", AnimatedProperty.Active, AnimationCurve.Steps((0, 0), (0.5f, 1)));
        anim.AddClip(clip);
        anim.Play("Open");
        Frames(15);
        Assert.Equal(22.5f, lid.transform.localRotation, 1);
        Assert.Equal(new Vector2(1f, 1.25f), lid.transform.localScale);
        Assert.Equal(0.75f, tint.color.a, 2);
        Assert.Equal(1f, tint.color.r); // channels without a curve are left alone
        Assert.False(spark.activeSelf);
        // 31 frames in all are about 0.517 s, one frame beyond the step at 0.5 s.
        Frames(16);
        Assert.True(spark.activeSelf);
    }

    [Fact]
    public void Playing_one_clip_stops_the_other_and_the_default_clip_plays_when_enabled()
    {
        Animation anim = null!;
        var open = Slide("Open");
        // Deferring awake lets the default clip be assigned before the component is enabled, which
        // is when it starts playing.
        World.DeferAwake(() =>
        {
            anim = new GameObject("Loading").AddComponent<Animation>();
            anim.AddClip(Slide("Close", 1f, -10f));
            anim.clip = open;
        });
        Assert.True(anim.IsPlaying("Open"));
        anim.Play("Close");
        Assert.False(anim.IsPlaying("Open"));
        Assert.True(anim.IsPlaying("Close"));
        // Enabling again starts the default clip, not the one that was playing when the object was
        // switched off.
        anim.gameObject.SetActive(false);
        anim.gameObject.SetActive(true);
        Assert.True(anim.IsPlaying("Open"));
    }

    [Fact]
    public void Missing_clips_paths_and_receivers_are_logged_and_nothing_breaks()
    {
        var clip = new AnimationClip("Bad").SetCurve("Nope/Gone", AnimatedProperty.PositionX, AnimationCurve.Linear(0, 0, 1, 1));
        clip.AddEvent(0.1f, "NoSuchMethod");
        var (anim, _) = Animated(clip);
        Assert.False(anim.Play("Unknown"));
        Assert.True(Log.Contains("The animation state Unknown could not be played"));
        Assert.True(anim.Play("Bad"));
        // The missing path stays missing for all 60 frames, yet must be logged only once.
        Frames(60);
        Assert.Equal(1, Log.Count("no child at path 'Nope/Gone'"));
        Assert.Equal(1, Log.Count("AnimationEvent 'NoSuchMethod' on animation 'Bad' has no receiver"));
    }

    [Fact]
    public void A_receiver_that_stops_the_clip_ends_it_at_once_and_actions_run_as_events()
    {
        int actionFrame = -1;
        var clip = Slide();
        clip.AddEvent(0.2f, () => actionFrame = Time.frameCount);
        clip.AddEvent(0.4f, "StopIt");
        clip.AddEvent(0.6f, "Pop");
        var (anim, rec) = Animated(clip);
        anim.Play("Slide");
        // The action runs at 0.2 s, frame 12. StopIt runs at 0.4 s, so the event at 0.6 s is never
        // reached and x stays near 4.
        Frames(60);
        Assert.Equal(12, actionFrame);
        Assert.Equal(new[] { "StopIt" }, rec.Calls.Select(c => c.what));
        Assert.False(anim.isPlaying);
        Assert.Equal(4f, anim.transform.localPosition.X, 1);
    }

    [Fact]
    public void Playing_a_clip_that_already_plays_goes_on_and_a_finished_one_starts_over()
    {
        var (anim, _) = Animated(Slide());
        anim.Play("Slide");
        // If Play restarted a running clip, x would stay near its start instead of reaching 5.
        for (int i = 0; i < 30; i++) { anim.Play("Slide"); World.Step(1 / 60f); } // a drag calling Play each move
        Assert.Equal(5f, anim.transform.localPosition.X, 2);
        Frames(40);
        Assert.False(anim.isPlaying);
        anim.Play("Slide");
        // Starting over puts the object back at the first pose at once, without a step.
        Assert.Equal(0f, anim.transform.localPosition.X, 2);
        anim.Rewind("Slide");
        Assert.True(anim.IsPlaying("Slide"));
    }

    [Fact]
    public void A_clone_plays_its_own_states()
    {
        var (anim, _) = Animated(Slide());
        // The copy is made before anything plays; only its own state is then started, so the
        // source must stay exactly at 0.
        var copy = EngineObject.Instantiate(anim.gameObject);
        var copyAnim = copy.GetComponent<Animation>()!;
        copyAnim.Play("Slide");
        Frames(30);
        Assert.False(anim.isPlaying);
        Assert.Equal(0f, anim.transform.localPosition.X);
        Assert.Equal(5f, copy.transform.localPosition.X, 2);
    }
}
