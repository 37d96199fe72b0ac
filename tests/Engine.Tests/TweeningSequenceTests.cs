/*
 * Advances tween sequences in fixed 1/60 s frames and compares values, callbacks and log lines
 * with figures worked out by hand. A typical test builds a sequence of linear tweens over a Box,
 * calls Step and asserts between steps, so step counts add up: Step(15) then Step(30) stands at
 * 0.75 s. World and Log are static and shared, which is why the constructor resets both before a
 * test and Dispose resets the world after it.
 */
namespace Engine.Tests;

public class TweeningSequenceTests : IDisposable
{
    /// <summary>
    /// Single-precision frames only come close to a whole second when summed, so several tests step
    /// a frame or more past the end before they assert an exact final value, such as 61 frames for
    /// 1 s.
    /// </summary>
    const float Frame = 1 / 60f;

    public TweeningSequenceTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    static void Step(int frames) { for (int i = 0; i < frames; i++) World.Step(Frame); }

    sealed class Box { public float A, B; }

    static Tweener<float> TweenA(Box b, float end, float d) => Tweens.To(() => b.A, v => b.A = v, end, d).SetEase(Ease.Linear);
    static Tweener<float> TweenB(Box b, float end, float d) => Tweens.To(() => b.B, v => b.B = v, end, d).SetEase(Ease.Linear);

    [Fact]
    public void Append_plays_one_after_another_and_the_second_starts_from_where_the_first_ended()
    {
        var box = new Box();
        var s = Tweens.Sequence().Append(TweenA(box, 10, 0.5f)).Append(TweenA(box, 0, 0.5f));
        Assert.Equal(1f, s.Duration, 5);
        Step(15);
        Assert.Equal(5f, box.A, 2);
        // 45 frames put the second tween half way through its slot. A start value read while
        // building would be 0 and leave A at 0, so the 5 shows that it was read as 10.
        Step(30);
        Assert.Equal(5f, box.A, 2); // half way back from 10
        Step(16);
        Assert.Equal(0f, box.A);
        Assert.False(s.IsActive);
    }

    [Theory]
    [InlineData(new[] { 0.18f, 0.18f, 0.18f, 0.2f }, Ease.Linear)]
    [InlineData(new[] { 0.1f, 0.2f, 0.3f }, Ease.Linear)]
    [InlineData(new[] { 0.18f, 0.18f, 0.18f, 0.2f }, Ease.InOutQuad)]
    [InlineData(new[] { 0.5f }, Ease.Linear)]
    public void A_callback_at_the_very_end_fires_once_whatever_the_lengths_add_up_to(float[] lengths, Ease ease)
    {
        // Lengths whose single-precision sum falls short of their exact sum used to skip the closing callback.
        var box = new Box();
        int calls = 0;
        var s = Tweens.Sequence();
        foreach (var d in lengths) s.Append(TweenA(box, box.A + 1, d));
        s.AppendCallback(() => calls++).SetEase(ease);
        // 1.5 s runs well past the longest sum of 0.74 s, so a callback that fired again after the
        // end would be counted too.
        Step(90);
        Assert.Equal(1, calls);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void Join_runs_beside_and_insert_at_a_time()
    {
        var box = new Box();
        // Join shares the start of the tween appended before it, so B first runs from 0 to 0.5 s.
        // Insert takes an absolute time, and its end at 1.5 + 0.5 stretches the duration to 2 s.
        var s = Tweens.Sequence()
            .Append(TweenA(box, 10, 1f))
            .Join(TweenB(box, 4, 0.5f))
            .Insert(1.5f, TweenB(box, 0, 0.5f));
        Assert.Equal(2f, s.Duration, 5);
        Step(30);
        Assert.Equal((5f, 4f), (MathF.Round(box.A, 2), MathF.Round(box.B, 2)));
        Step(60); // 1.5 s
        Assert.Equal(10f, box.A);
        Assert.Equal(4f, box.B, 2);
        Step(15);
        Assert.Equal(2f, box.B, 2);
    }

    [Fact]
    public void Callbacks_and_intervals_fire_at_their_times_once()
    {
        var marks = new List<string>();
        var s = Tweens.Sequence()
            .AppendCallback(() => marks.Add($"first {Time.frameCount}"))
            .AppendInterval(0.5f)
            .AppendCallback(() => marks.Add($"half {Time.frameCount}"))
            .InsertCallback(0.25f, () => marks.Add($"quarter {Time.frameCount}"))
            .AppendInterval(0.5f)
            .OnComplete(() => marks.Add($"done {Time.frameCount}"));
        // Prepending shifts what is already placed by 0.5 s, or 30 frames: the inserted callback
        // moves from 0.25 s to 0.75 s, which is frame 45, and completion from 1 s to frame 90.
        s.PrependInterval(0.5f);
        Assert.Equal(1.5f, s.Duration, 5);
        Step(100);
        Assert.Equal(new[] { "first 30", "quarter 45", "half 60", "done 90" }, marks);
    }

    [Fact]
    public void Nested_sequences_play_inside_their_slot()
    {
        var box = new Box();
        // The inner sequence fills the slot from 0.5 s to 1 s of the outer one. Once appended it
        // stops counting as a live tween of its own, hence a LiveCount of 1.
        var inner = Tweens.Sequence().Append(TweenB(box, 1, 0.25f)).Append(TweenB(box, 0, 0.25f));
        var outer = Tweens.Sequence().Append(TweenA(box, 2, 0.5f)).Append(inner).Append(TweenA(box, 0, 0.5f));
        Assert.Equal(1.5f, outer.Duration, 5);
        Assert.True(inner.IsNested);
        Assert.Equal(1, Tweens.LiveCount);
        Step(45); // 0.75 s: the inner one at its peak
        Assert.Equal(2f, box.A);
        Assert.Equal(1f, box.B, 2);
        Step(15);
        Assert.Equal(0f, box.B, 2);
        Step(31);
        Assert.Equal(0f, box.A);
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void Looping_sequence_restarts_from_the_captured_start_values()
    {
        // Starting at 1 shows where round two begins: a quarter second in, 1 to 5 gives 3, while a
        // start read again at 9 would give 7.
        var box = new Box { A = 1 };
        int rounds = 0;
        var s = Tweens.Sequence().Append(TweenA(box, 5, 0.5f)).Append(TweenA(box, 9, 0.5f))
            .SetLoops(3).OnStepComplete(() => rounds++);
        Step(60);
        Assert.Equal(9f, box.A, 3);
        Step(15);
        Assert.Equal(3f, box.A, 2); // second round, half way from 1 to 5
        Step(105);
        Assert.Equal(9f, box.A);
        Assert.Equal(3, rounds);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void Yoyo_sequence_plays_backwards_on_odd_rounds()
    {
        var box = new Box();
        var calls = new List<int>();
        Tweens.Sequence().Append(TweenA(box, 4, 0.5f)).AppendCallback(() => calls.Add(Time.frameCount)).Append(TweenB(box, 2, 0.5f))
            .SetLoops(2, LoopType.Yoyo);
        Step(60);
        Assert.Equal((4f, 2f), (box.A, box.B));
        Step(15); // backwards: B half way back
        Assert.Equal(1f, box.B, 2);
        Assert.Equal(4f, box.A);
        // 105 frames are 1.75 s, so the backward round has 0.25 s left: B is back at its start and
        // A is half way from 4 to 0.
        Step(30);
        Assert.Equal(0f, box.B);
        Assert.Equal(2f, box.A, 2);
        Step(20);
        Assert.Equal(0f, box.A);
        Assert.Equal(2, calls.Count); // once each way
    }

    [Fact]
    public void Endless_sequence_loops_and_can_be_paused_by_id()
    {
        var box = new Box();
        Tweens.Sequence().Append(TweenA(box, 1, 0.5f)).Append(TweenA(box, 0, 0.5f)).SetLoops(-1).SetId("Hand");
        Step(60 * 5 + 15);
        Assert.Equal(0.5f, box.A, 2);
        Tweens.Pause("Hand");
        Step(10);
        Assert.Equal(0.5f, box.A, 2);
        // Restart rewinds at once, before any step, and also lifts the pause, since the next 15
        // frames move A again.
        Tweens.Restart("Hand");
        Assert.Equal(0f, box.A);
        Step(15);
        Assert.Equal(0.5f, box.A, 2);
    }

    [Fact]
    public void A_nested_tween_leaves_the_top_level_and_is_driven_by_its_sequence()
    {
        var box = new Box();
        var child = TweenA(box, 1, 1f).SetId("child");
        var s = Tweens.Sequence().AppendInterval(0.5f).Append(child);
        Assert.False(Tweens.IsTweening("child"));
        Step(30);
        Assert.Equal(0f, box.A, 3);
        child.Pause(); // ignored with a warning: control the sequence
        // 60 frames in all: 0.5 s of interval, then half of the child's 1 s. A pause that took
        // hold would have left A at 0.
        Step(30);
        Assert.Equal(0.5f, box.A, 2);
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("inside a sequence"));
        s.Pause();
        Step(10);
        Assert.Equal(0.5f, box.A, 2);
    }

    [Fact]
    public void Child_delay_counts_inside_its_slot_and_start_value_is_read_there()
    {
        var box = new Box();
        var s = Tweens.Sequence().Append(TweenA(box, 4, 0.5f).SetDelay(0.5f));
        Assert.Equal(1f, s.Duration, 5);
        Step(20);
        box.A = 2; // changed before the child starts
        // 45 frames are 0.5 s of delay plus half of the move from 2 to 4, giving 3. A start of 0
        // captured earlier would give 2.
        Step(25);
        Assert.Equal(3f, box.A, 2);
    }

    [Fact]
    public void Sequence_refuses_late_or_invalid_children()
    {
        var box = new Box();
        var s = Tweens.Sequence().Append(TweenA(box, 1, 0.5f));
        s.Append(null!);
        s.Append(s);
        // One step starts the sequence, and after that it takes no more children. With the null
        // and the self-append this makes three refusals, each logged and none changing the
        // duration.
        Step(1);
        s.Append(TweenB(box, 1, 0.5f));
        Assert.Equal(0.5f, s.Duration, 5);
        Assert.Equal(3, Log.Count("ignored") + Log.Count("cannot hold itself"));
    }

    [Fact]
    public void Killing_a_sequence_from_its_own_callback_stops_it()
    {
        var box = new Box();
        Sequence? s = null;
        // The lambda captures the variable, which is assigned before any step can run it. The kill
        // comes at 0.25 s, so B stays at 0 although 40 frames would have carried it to 1.
        s = Tweens.Sequence().Append(TweenA(box, 1, 0.25f)).AppendCallback(() => s!.Kill()).Append(TweenB(box, 1, 0.25f));
        Step(40);
        Assert.False(s.IsActive);
        Assert.Equal(1f, box.A);
        Assert.Equal(0f, box.B);
    }

    [Fact]
    public void Destroyed_object_in_a_sequence_stops_only_its_own_tween()
    {
        var go = new GameObject("G");
        var box = new Box();
        var s = Tweens.Sequence().Append(go.transform.TweenMoveX(5, 0.5f)).Join(TweenA(box, 1, 0.5f));
        Step(10);
        EngineObject.Destroy(go);
        // 40 frames in all pass the 0.5 s end, so the joined tween finishes and the sequence ends
        // normally even though the other target is gone.
        Step(30);
        Assert.Equal(1f, box.A);
        Assert.False(s.IsActive);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }
}
