/*
 * Checks the tween engine: easing curves, timing, delays, competing tweens, callbacks, destroyed
 * targets, and routines that wait on tweens. Tweens.To takes a getter, a setter, an end value and
 * a duration; nothing moves until World.Step reaches the tween phase, so tests create tweens, step
 * a number of frames and then read the target. At 60 frames per second, 30 steps are half a second
 * of unscaled time. Tweens, Time and Log are static, which is why the world is reset before and
 * after each test.
 */
using System.Collections;

namespace Engine.Tests;

public class TweeningCoreTests : IDisposable
{
    const float Frame = 1 / 60f;

    public TweeningCoreTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Steps whole frames of fixed length, so elapsed time depends on the frame count and not on
    /// the speed of the machine.
    /// </summary>
    static void Step(int frames) { for (int i = 0; i < frames; i++) World.Step(Frame); }

    /// <summary>
    /// A reference type, so getter and setter lambdas share one value that the test can also change
    /// from outside.
    /// </summary>
    sealed class Box { public float Value; public int Count; }

    /// <summary>
    /// An Out curve is its In curve mirrored, Out(t) = 1 - In(1 - t), so matching pairs add up to 1
    /// at the midpoint: InQuad 0.25 and OutQuad 0.75, InBounce 0.234375 and OutBounce 0.765625. The
    /// Back and Elastic values outside 0 to 1 are intended overshoot.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    public void Ease_mid_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    /// <summary>
    /// Reads the enum itself, so a newly added ease is covered without editing this test.
    /// </summary>
    public static IEnumerable<object[]> AllEases() => Enum.GetValues<Ease>().Select(e => new object[] { e });

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_exactly_at_1(Ease ease)
    {
        // Compared without a tolerance, because callers rely on landing exactly on the start and
        // end values.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        // Close to the ends the curve is close to the ends too (no jump).
        Assert.InRange(Eases.Evaluate(ease, 0.0001f), -0.02f, 0.02f);
        // The margin of 0.02 leaves room for steep curves and slight overshoot, yet catches a
        // curve that only snaps to 1 at the very end.
        Assert.InRange(Eases.Evaluate(ease, 0.9999f), 0.98f, 1.02f);
    }

    [Fact]
    public void Default_ease_is_out_quad_and_end_value_is_exact()
    {
        var box = new Box();
        var t = Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f);
        Assert.Equal(Ease.OutQuad, t.EaseType);
        Step(30);
        // Half the duration under OutQuad covers 1 - 0.5 * 0.5 = 0.75 of the way, so 7.5 out of
        // 10.
        Assert.Equal(7.5f, box.Value, 2);
        Step(30);
        // No precision argument here: the last write has to be the end value itself, not a sum of
        // rounded steps.
        Assert.Equal(10f, box.Value);
        Assert.False(t.IsActive); // completed tweens are killed by default
    }

    [Fact]
    public void A_tween_does_not_move_before_the_next_tween_phase()
    {
        var box = new Box { Value = 3 };
        Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f);
        Assert.Equal(3f, box.Value);
    }

    [Theory]
    [InlineData(false, 1f, 30, 0.5f)]   // game time, normal speed
    [InlineData(false, 0.5f, 30, 0.25f)] // game time at half speed
    [InlineData(false, 0f, 30, 0f)]      // game paused
    [InlineData(false, 2f, 15, 0.5f)]    // sped up
    [InlineData(true, 0f, 30, 0.5f)]     // real time ignores the pause
    [InlineData(true, 2f, 30, 0.5f)]     // and the speed-up
    public void Tweens_follow_game_time_unless_realtime(bool realtime, float timeScale, int frames, float expected)
    {
        var box = new Box();
        // Linear easing makes the value equal the elapsed share of one second: 15 frames at time
        // scale 2 give 15/60 * 2 = 0.5, while a realtime tween ignores the scale.
        Tweens.To(() => box.Value, v => box.Value = v, 1f, 1f).SetEase(Ease.Linear).SetRealtime(realtime);
        Time.timeScale = timeScale;
        Step(frames);
        Assert.Equal(expected, box.Value, 3);
    }

    [Fact]
    public void Start_value_is_read_when_the_delay_ends()
    {
        var box = new Box { Value = 0 };
        var t = Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Step(15);
        Assert.Equal(0f, box.Value);
        box.Value = 6f; // moved by someone else during the delay
        // These 15 frames complete the 0.5 s delay, and only then is the getter read, so the tween
        // starts from 6 and not from the 0 seen at creation.
        Step(15);
        Assert.Equal(6f, t.StartValue);
        Step(30);
        Assert.Equal(8f, box.Value, 2); // half way from 6 to 10
        Step(30);
        Assert.Equal(10f, box.Value);
    }

    [Fact]
    public void Zero_second_tween_snaps_on_first_update_and_completes()
    {
        var box = new Box { Value = 1 };
        int completes = 0;
        Tweens.To(() => box.Value, v => box.Value = v, 5f, 0f).OnComplete(() => completes++);
        Assert.Equal(1f, box.Value);
        Step(1);
        Assert.Equal(5f, box.Value);
        Assert.Equal(1, completes);
        // Further frames would reveal a finished tween that still runs and reports completion
        // again.
        Step(5);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Later_started_tween_wins_while_both_run_and_earlier_one_takes_over_after()
    {
        var box = new Box();
        var longOne = Tweens.To(() => box.Value, v => box.Value = v, 100f, 2f).SetEase(Ease.Linear);
        Step(30); // 0.5 s: the long one is at 25
        var shortOne = Tweens.To(() => box.Value, v => box.Value = v, -10f, 0.5f).SetEase(Ease.Linear);
        Step(15); // both run; the later writes last
        Assert.True(longOne.IsPlaying);
        // Computed from StartValue because the short tween reads its start on its own first
        // update, by which time the long one may have moved on from 25. Fifteen of its 30 frames
        // are half way.
        Assert.Equal(shortOne.StartValue + (-10f - shortOne.StartValue) * 0.5f, box.Value, 2);
        Step(15); // the short one ends
        Assert.Equal(-10f, box.Value, 3);
        Step(1);  // the long one still runs and writes again
        // The long tween was advancing all along: 30 + 15 + 15 + 1 = 61 of its 120 frames, so it
        // resumes near 50.8 and not where the short one left the value.
        Assert.Equal(100f * (61f / 120f), box.Value, 1);
        Assert.False(shortOne.IsActive);
        Assert.True(longOne.IsActive);
    }

    [Fact]
    public void Tweens_keep_running_on_inactive_objects()
    {
        var go = new GameObject("Hidden");
        go.SetActive(false);
        go.transform.TweenLocalMove(new Vector2(4, 0), 1f).SetEase(Ease.Linear);
        Step(30);
        Assert.Equal(2f, go.transform.localPosition.X, 2);
    }

    [Theory]
    [InlineData(true)]  // the game object
    [InlineData(false)] // the transform's object destroyed at once
    public void Tween_on_destroyed_target_dies_silently(bool deferred)
    {
        var go = new GameObject("Doomed");
        bool called = false;
        var t = go.transform.TweenMove(new Vector2(5, 5), 1f)
            .OnUpdate(() => { if (go.transform.position.X > 100) called = true; })
            .OnComplete(() => called = true)
            .OnKill(() => called = true);
        // Ten of 60 frames, so the target dies mid-run. Until then x stays at or below 5, so the
        // update check cannot set the flag by itself.
        Step(10);
        // Destroy takes effect later and DestroyImmediate at once; the tween has to notice a
        // missing target either way.
        if (deferred) EngineObject.Destroy(go); else EngineObject.DestroyImmediate(go);
        // Runs well past the 1 s duration, so a tween that was still alive would have completed
        // and set the flag. OnKill sets it too, so even the kill must stay silent.
        Step(120);
        Assert.False(t.IsActive);
        Assert.False(called);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Throwing_callback_is_logged_and_other_tweens_go_on()
    {
        var a = new Box();
        var b = new Box();
        var bad = Tweens.To(() => a.Value, v => a.Value = v, 1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("kaboom"));
        Tweens.To(() => b.Value, v => b.Value = v, 1f, 0.5f);
        // Ten frames more than the 0.5 s needs, so both tweens finish even though one callback
        // throws on each update.
        Step(40);
        Assert.Equal(1f, a.Value);
        Assert.Equal(1f, b.Value);
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("kaboom"));
        Assert.False(bad.IsActive); // completed normally despite the throwing callback
    }

    [Fact]
    public void Throwing_setter_kills_only_that_tween()
    {
        var b = new Box();
        // The setter fails on its first write. A count of 1 after two steps shows that the tween
        // was dropped and not tried again.
        var bad = Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        var good = Tweens.To(() => b.Value, v => b.Value = v, 1f, 1f);
        Step(2);
        Assert.False(bad.IsActive);
        Assert.True(good.IsPlaying);
        Assert.Equal(1, Log.Count("setter broke"));
    }

    [Fact]
    public void Tween_made_in_the_tween_phase_starts_next_frame()
    {
        var box = new Box();
        Tweener<float>? inner = null;
        // The outer tween lasts zero seconds, so it completes in the first tween phase and creates
        // the inner one while that phase is still running.
        Tweens.To(() => 0f, _ => { }, 1f, 0f).OnComplete(() =>
            inner = Tweens.To(() => box.Value, v => box.Value = v, 1f, 1f).SetEase(Ease.Linear));
        Step(1);
        Assert.NotNull(inner);
        Assert.Equal(0f, box.Value);
        Assert.Equal(0f, inner!.Elapsed);
        Step(1);
        // One frame of a linear one-second tween to 1 is 1/60, which shows that the creating frame
        // was not counted.
        Assert.Equal(Frame, box.Value, 4);
    }

    [Fact]
    public void Killing_tweens_inside_callbacks_is_safe()
    {
        var a = new Box();
        var b = new Box();
        Tweener<float>? other = null;
        Tweener<float>? self = null;
        // The lambda captures the variables, not their values, so "other" may still be null here;
        // it is assigned before the first Step runs the callback.
        self = Tweens.To(() => a.Value, v => a.Value = v, 1f, 1f).OnUpdate(() => { self!.Kill(); other!.Kill(); });
        other = Tweens.To(() => b.Value, v => b.Value = v, 1f, 1f);
        // KillAll runs from inside the update pass, so the engine must cope with its set of tweens
        // being emptied while it goes through them.
        var third = Tweens.To(() => a.Count, v => a.Count = v, 10, 1f).OnUpdate(() => Tweens.KillAll());
        Step(3);
        Assert.False(self.IsActive);
        Assert.False(other.IsActive);
        Assert.False(third.IsActive);
        Assert.Equal(0f, b.Value); // killed before its first write
        Assert.Equal(0, Tweens.LiveCount);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Int_tween_counts_up_through_whole_numbers()
    {
        var box = new Box { Count = 100 };
        var seen = new List<int>();
        Tweens.To(() => box.Count, v => { box.Count = v; seen.Add(v); }, 150, 0.5f).SetEase(Ease.Linear);
        Step(31);
        Assert.Equal(150, box.Count);
        // Equality with the sorted copy proves the counter never steps backwards.
        Assert.Equal(seen.OrderBy(v => v), seen);
        // Fifty units over 30 frames is about 1.7 per frame, so more than 20 distinct values rule
        // out a few large jumps.
        Assert.True(seen.Distinct().Count() > 20);
    }

    [Fact]
    public void Color_and_vector_tweens_interpolate_every_channel()
    {
        Color c = Color.black.WithAlpha(0);
        Vector2 v = Vector2.Zero;
        Tweens.To(() => c, x => c = x, new Color(1, 0.5f, 0.25f, 1), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v, x => v = x, new Vector2(2, -4), 1f).SetEase(Ease.Linear);
        Step(30);
        // From transparent black, half way is half of each end channel: 0.5, 0.25, 0.125 and 0.5
        // for alpha.
        Assert.Equal(0.5f, c.r, 2); Assert.Equal(0.25f, c.g, 2); Assert.Equal(0.125f, c.b, 2); Assert.Equal(0.5f, c.a, 2);
        Assert.Equal(1f, v.X, 2); Assert.Equal(-2f, v.Y, 2);
    }

    sealed class Waiter : Behaviour
    {
        public readonly List<string> Marks = new();
        /// <summary>
        /// Marks the frame before and after the wait, so tests can see both whether and when the
        /// routine resumed.
        /// </summary>
        public IEnumerator WaitFor(Tween t)
        {
            Marks.Add($"start {Time.frameCount}");
            yield return t.WaitForCompletion();
            Marks.Add($"done {Time.frameCount}");
        }
    }

    [Fact]
    public void Routine_waits_for_a_tween_and_stopping_routines_leaves_tweens_running()
    {
        var w = new GameObject("W").AddComponent<Waiter>();
        var box = new Box();
        var t = Tweens.To(() => box.Value, v => box.Value = v, 1f, 0.5f);
        w.StartRoutine(w.WaitFor(t));
        // One frame short of the 0.5 s duration, so the routine must still be waiting.
        Step(29);
        Assert.Single(w.Marks);
        Step(1);
        // "start 0" shows that StartRoutine runs up to the first yield at once, before any step;
        // "done 30" shows that it resumes in the very frame the tween completes.
        Assert.Equal(new[] { "start 0", "done 30" }, w.Marks);

        var other = Tweens.To(() => box.Value, v => box.Value = v, 5f, 0.5f);
        w.StartRoutine(w.WaitFor(other));
        // Stops the routine but not the tween: the value still reaches 5, and the third mark is
        // the second wait's start with no "done" after it.
        World.StopAllRoutinesEverywhere();
        Step(30);
        Assert.Equal(5f, box.Value);
        Assert.Equal(3, w.Marks.Count);
    }

    [Fact]
    public void Waiting_on_a_killed_tween_ends()
    {
        var w = new GameObject("W").AddComponent<Waiter>();
        // A 10 s tween cannot finish within the six frames stepped here, so only the Kill can
        // release the routine.
        var t = Tweens.To(() => 0f, _ => { }, 1f, 10f).SetLoops(-1);
        w.StartRoutine(w.WaitFor(t));
        Step(5);
        Assert.Single(w.Marks);
        t.Kill();
        Step(1);
        Assert.Equal(2, w.Marks.Count);
    }

    [Fact]
    public void Reset_clears_tweens_and_new_tweens_still_run_after_it()
    {
        var box = new Box();
        var old = Tweens.To(() => box.Value, v => box.Value = v, 1f, 1f);
        World.Reset();
        // The handle outlives the reset and has to report itself inactive, so code still holding
        // it can tell that it is dead.
        Assert.False(old.IsActive);
        Assert.Equal(0, Tweens.LiveCount);
        Tweens.To(() => box.Value, v => box.Value = v, 2f, 0.5f);
        Step(31);
        Assert.Equal(2f, box.Value);
        World.Reset();
        World.Reset();
        int updates = 0;
        Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() => updates++);
        Step(1);
        Assert.Equal(1, updates); // driven once per frame, not once per reset
    }
}
