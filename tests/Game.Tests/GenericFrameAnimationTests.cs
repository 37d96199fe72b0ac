/*
 * Checks animations that swap a sprite or a text frame by frame, and a bowl whose mixing advances
 * by such frames before it can be served. Make hides the difference between the sprite and text
 * kinds behind a function that returns the visible frame's index. Watch then steps the host and
 * records when that index changes, and AssertTimeline compares the record with the expected times.
 * The bowl tests use MakeBowl and FrameOf instead, and read the component's own counter. In both
 * halves an index of -1 means that no known frame is showing.
 */
namespace Game.Tests;

public class GenericFrameAnimationTests : LevelTestBase
{
    readonly GenericToolsRig rig;
    const float Frame = HeadlessHost.DefaultStep;

    public GenericFrameAnimationTests() => rig = new GenericToolsRig();

    /// <summary>
    /// Each frame is a sprite object of its own, so looking the shown sprite up in this array gives
    /// its frame number. Words has the same length and order, which lets one timeline serve both
    /// kinds.
    /// </summary>
    static readonly Sprite?[] Sprites = Enumerable.Range(0, 3).Select(i => (Sprite?)Sprite.Create(ShapeArt.Circle(8 + i, Color.white), 100f, "frame" + i)).ToArray();
    static readonly string[] Words = { "zero", "one", "two" };

    /// <summary>A frame animation of either kind on a new object, and a way to read which frame it shows.</summary>
    static (Behaviour anim, Func<GameObject, int> shown) Make(string kind, string name, bool loop, int frames = 3, float time = 0.5f)
    {
        // Text is a UI component and needs the RectTransform a UI object has.
        var go = new GameObject(name, ui: kind == "text");
        if (kind == "sprite")
        {
            go.AddComponent<SpriteRenderer>();
            var blink = go.AddComponent<BlinkAnimation>();
            blink.animArray = Sprites.Take(frames).ToArray();
            // Set before the first host step, since the run reads these values once it starts.
            blink.loop = loop; blink.time = time;
            return (blink, o => Array.IndexOf(Sprites, o.GetComponent<SpriteRenderer>()!.sprite));
        }
        go.AddComponent<Text>();
        var words = go.AddComponent<BlinkAnim_String>();
        words.animArray = Words.Take(frames).ToArray();
        words.loop = loop; words.time = time;
        return (words, o => Array.IndexOf(Words, o.GetComponent<Text>()!.text));
    }

    /// <summary>Which frame the object shows at each frame of the next <paramref name="seconds"/>, as (time since start, frame) changes.</summary>
    List<(double at, int frame)> Watch(GameObject target, Func<GameObject, int> shown, double start, float seconds)
    {
        var changes = new List<(double, int)>();
        // The frame showing at the start is the baseline and is not reported as a change.
        int last = shown(target);
        // The small margin keeps rounding in the clock from adding one more step at the end.
        while (rig.Now < start + seconds - 1e-4)
        {
            rig.Host.Step();
            int now = shown(target);
            if (now != last) { changes.Add((rig.Now - start, now)); last = now; }
        }
        return changes;
    }

    static void AssertTimeline(IReadOnlyList<(double at, int frame)> changes, params (double at, int frame)[] expected)
    {
        // Comparing the frame sequences first also proves that the lengths match, so the index
        // below stays in range.
        Assert.Equal(expected.Select(e => e.frame), changes.Select(c => c.frame));
        // A change may come up to one frame after its due time, because it waits for the next
        // step.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(changes[i].at, expected[i].at - 1e-4, expected[i].at + Frame + 1e-4);
    }

    [Theory]
    [InlineData("sprite")]
    [InlineData("text")]
    public void Three_frames_show_at_half_second_steps_then_stop(string kind)
    {
        var (anim, shown) = Make(kind, "Blink", loop: false);
        double start = rig.Now;
        // Watches 3 s although the last change is due at 1.5 s; the remainder proves that the run
        // has stopped. The first frame also comes only after a full wait.
        var changes = Watch(anim.gameObject, shown, start, 3f);
        AssertTimeline(changes, (0.5, 0), (1.0, 1), (1.5, 2));
    }

    [Theory]
    [InlineData("sprite")]
    [InlineData("text")]
    public void A_looping_run_starts_over_with_a_wait(string kind)
    {
        var (anim, shown) = Make(kind, "Blink", loop: true);
        // Ends between the change at 3.0 s and the next one at 3.5 s. Going from the last frame
        // back to the first takes the same half second as other changes.
        var changes = Watch(anim.gameObject, shown, rig.Now, 3.2f);
        AssertTimeline(changes, (0.5, 0), (1.0, 1), (1.5, 2), (2.0, 0), (2.5, 1), (3.0, 2));
    }

    [Theory]
    [InlineData("sprite")]
    [InlineData("text")]
    public void The_reverse_run_shows_the_frames_backwards_once_on_the_named_object(string kind)
    {
        var (anim, shown) = Make(kind, "Blink", loop: false);
        // Has no frames and does not loop, so it shows nothing by itself and what appears on it
        // comes from the reverse run.
        var (other, _) = Make(kind, "Mirror", loop: false, frames: 0);
        // Lets the forward run, over at 1.5 s, finish before the reverse run begins.
        rig.Host.RunSeconds(2f);
        double start = rig.Now;
        if (anim is BlinkAnimation b) b.repeatAnimation("Mirror"); else ((BlinkAnim_String)anim).repeatAnimation("Mirror");
        var changes = Watch(other.gameObject, shown, start, 3f);
        AssertTimeline(changes, (0.5, 2), (1.0, 1), (1.5, 0));
        // The reverse run writes only to the named object; its owner stays on the last frame of
        // the forward run.
        Assert.Equal(2, shown(anim.gameObject));
    }

    [Theory]
    [InlineData("sprite", 0f)]
    [InlineData("text", 0f)]
    [InlineData("sprite", 0.5f)]
    public void A_looping_animation_with_nothing_to_show_logs_and_stops_in_a_frame(string kind, float time)
    {
        // Were it to spin, the first frame would never end.
        Make(kind, "Empty", loop: true, frames: 0, time: time);
        rig.Host.Step(3);
        // Exactly one line after three steps: the run ends after logging instead of trying again
        // on each frame.
        Assert.Equal(1, Log.Count("loops but has no frames"));
    }

    [Fact]
    public void A_looping_animation_with_no_wait_shows_one_frame_per_frame()
    {
        var (anim, shown) = Make("sprite", "Fast", loop: true, time: 0f);
        var seen = new List<int>();
        // One reading per step, so a run that skipped a frame or waited longer at the wrap from 2
        // to 0 would change the list.
        for (int i = 0; i < 6; i++) { rig.Host.Step(); seen.Add(shown(anim.gameObject)); }
        // The first frame only starts the run.
        Assert.Equal(new[] { -1, 0, 1, 2, 0, 1 }, seen);
    }

    [Fact]
    public void A_reverse_run_on_a_missing_object_logs_and_ends()
    {
        var (anim, _) = Make("sprite", "Blink", loop: false);
        ((BlinkAnimation)anim).repeatAnimation("Nobody");
        // Longer than one 0.5 s wait, so a reverse run that only looked for its target after
        // waiting would be caught too.
        rig.Host.RunSeconds(1f);
        Assert.True(Log.Contains("no scene object 'Nobody'"));
        ShellTestKit.NothingThrew();
    }

    // ---- the bowl ----

    sealed record Bowl(BowlMixingAnimation mixing, SpriteRenderer mix, GameObject jar);

    Bowl MakeBowl(int frames = 4, float interval = 0.6f)
    {
        var bowl = GenericToolsRig.Thing("Bowl", new Vector2(0, -2));
        bowl.AddComponent<Drag>();
        var mixGo = new GameObject("BowlMix");
        mixGo.transform.SetParent(bowl.transform, false);
        var mix = mixGo.AddComponent<SpriteRenderer>();
        mix.color = Color.white.WithAlpha(0f);
        var mixing = bowl.AddComponent<BowlMixingAnimation>();
        mixing.animArray = Enumerable.Range(0, frames).Select(i => (Sprite?)Sprite.Create(ShapeArt.Circle(8 + i, Color.white), 100f, "mix" + i)).ToArray();
        mixing.waitInSeconds = interval;
        // The component finds its renderer by this name, so it must equal the name of the child
        // object created above.
        mixing.NameOfSprite = "BowlMix";
        var jar = new GameObject("Jar");
        // Parked far to the left, so its arrival when the bowl is served shows clearly in X.
        jar.transform.localPosition = new Vector2(-8, -2);
        // Steps once so the component has started before a test reads Flag or limit.
        rig.Host.Step();
        return new Bowl(mixing, mix, jar);
    }

    int FrameOf(Bowl b) => b.mix.sprite == null ? -1 : Array.IndexOf(b.mixing.animArray, b.mix.sprite);

    [Fact]
    public void Mixing_shows_a_frame_each_interval_fades_in_and_shakes_and_a_second_start_changes_nothing()
    {
        var b = MakeBowl();
        // Flag is true while mixing may be started and false while it runs; limit is the number of
        // frames.
        Assert.True(b.mixing.Flag);
        Assert.Equal(4, b.mixing.limit);
        double start = rig.Now;
        b.mixing.StartAnimation();
        // Ignored because Flag is already false. A second repetition would advance the counter
        // twice per interval and break the times below.
        b.mixing.StartAnimation();
        Assert.False(b.mixing.Flag);

        rig.RunTo(start + 0.5);
        // The fade is complete after 0.5 s, before the first frame appears at 0.6 s. The four
        // frames then fall at 0.6, 1.2, 1.8 and 2.4 s.
        Assert.Equal(1f, b.mix.color.a, 2);
        Assert.Equal(-1, FrameOf(b));
        rig.RunTo(start + 0.6);
        Assert.Equal(0, FrameOf(b));
        // Its shake: mirrored 0.5 s after the frame, back 0.5 s later.
        rig.RunTo(start + 1.1 - Frame);
        Assert.False(b.mix.flipX);
        rig.RunTo(start + 1.1 + Frame);
        Assert.True(b.mix.flipX);
        rig.RunTo(start + 1.2);
        Assert.Equal(1, FrameOf(b));
        rig.RunTo(start + 2.4 + Frame);
        Assert.Equal(3, FrameOf(b));
        Assert.Equal(4, b.mixing.counterOfLimit);
        // Past the last frame the repetition runs on but shows nothing new.
        rig.RunTo(start + 4);
        // Further intervals have passed by now, yet the counter stops at limit and does not index
        // past the last frame.
        Assert.Equal(4, b.mixing.counterOfLimit);
        Assert.Equal(3, FrameOf(b));
    }

    [Fact]
    public void Stopping_keeps_the_progress_and_a_new_start_goes_on_from_there()
    {
        var b = MakeBowl();
        double start = rig.Now;
        b.mixing.StartAnimation();
        // Intervals end at 0.6 and 1.2 s, so two frames have been counted by 1.3 s.
        rig.RunTo(start + 1.3);
        Assert.Equal(2, b.mixing.counterOfLimit);
        b.mixing.StopAnimation();
        Assert.True(b.mixing.Flag);
        // Long enough for three more intervals, so a repetition that survived the stop would raise
        // the counter.
        rig.Host.RunSeconds(2f);
        Assert.Equal(2, b.mixing.counterOfLimit);

        double again = rig.Now;
        b.mixing.StartAnimation();
        // The new start waits a full interval and then shows frame 2, the third one, instead of
        // beginning again at 0.
        rig.RunTo(again + 0.6 + Frame);
        Assert.Equal(3, b.mixing.counterOfLimit);
        Assert.Equal(2, FrameOf(b));
    }

    [Fact]
    public void Serving_before_the_last_frame_does_nothing_and_after_it_takes_the_bowl_out_and_brings_the_jar_in()
    {
        var b = MakeBowl(frames: 2, interval: 0.3f);
        b.mixing.CompleteAnimation("Bowl", "Jar", 0f, -2f, 0.5f);
        // Outlasts the 3 s that a served bowl needs, so even a delayed move would show up here.
        rig.Host.RunSeconds(4f);
        Assert.NotNull(b.mixing.GetComponent<Drag>());
        Assert.Equal(new Vector2(0, -2), b.mixing.transform.position);

        b.mixing.StartAnimation();
        // Two frames at 0.3 s each are done at 0.6 s, which is what serving requires.
        rig.Host.RunSeconds(0.7f);
        Assert.Equal(2, b.mixing.counterOfLimit);
        double served = rig.Now;
        b.mixing.CompleteAnimation("Bowl", "Jar", 0f, -2f, 0.5f);
        // In Unity a destroyed component goes at the end of the frame, so Drag is looked for only
        // after a step.
        rig.Host.Step();
        Assert.Null(b.mixing.GetComponent<Drag>());
        // Serving runs in sequence: nothing moves for 2 s, the bowl leaves until 2.5 s, and the
        // jar arrives at 3 s at the (0, -2) passed in. Each check sits just before or just after
        // one of these boundaries.
        rig.RunTo(served + 2 - Frame);
        Assert.Equal(0f, b.mixing.transform.position.X, 3);
        Assert.Equal(-8f, b.jar.transform.localPosition.X, 3);
        rig.RunTo(served + 2.5 - Frame);
        Assert.Equal(-8f, b.jar.transform.localPosition.X, 2);
        rig.RunTo(served + 2.5 + 2 * Frame);
        Assert.Equal(BowlMixingAnimation.OutX, b.mixing.transform.position.X, 2);
        Assert.Equal(-2f, b.mixing.transform.position.Y, 3);
        rig.RunTo(served + 3 + Frame);
        Assert.Equal(new Vector2(0f, -2f), b.jar.transform.localPosition);
    }
}
