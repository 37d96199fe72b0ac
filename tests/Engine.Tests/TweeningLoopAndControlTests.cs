namespace Engine.Tests;

public class TweeningLoopAndControlTests : IDisposable
{
    const float Frame = 1 / 60f;

    public TweeningLoopAndControlTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    static void Step(int frames) { for (int i = 0; i < frames; i++) World.Step(Frame); }

    sealed class Box { public float Value; }

    // A linear 0 -> 10 tween of 1 s per loop, sampled after the given number of frames.
    [Theory]
    [InlineData(LoopType.Restart, 3, 90, 5f)]
    [InlineData(LoopType.Restart, 3, 150, 5f)]
    [InlineData(LoopType.Restart, 3, 200, 10f)]  // done: stays at the end
    [InlineData(LoopType.Yoyo, 2, 90, 5f)]
    [InlineData(LoopType.Yoyo, 2, 105, 2.5f)]    // on the way back
    [InlineData(LoopType.Yoyo, 2, 200, 0f)]      // an even yoyo ends where it began
    [InlineData(LoopType.Yoyo, 3, 200, 10f)]
    [InlineData(LoopType.Incremental, 3, 90, 15f)]
    [InlineData(LoopType.Incremental, 3, 200, 30f)]
    [InlineData(LoopType.Restart, -1, 630, 5f)]  // endless: still going after ten rounds
    [InlineData(LoopType.Yoyo, -1, 690, 5f)]
    public void Loops_follow_their_type(LoopType type, int loops, int frames, float expected)
    {
        var box = new Box();
        Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        Step(frames);
        Assert.Equal(expected, box.Value, 2);
    }

    [Fact]
    public void Step_complete_fires_per_loop_and_complete_once()
    {
        var box = new Box();
        int steps = 0, completes = 0, starts = 0;
        var t = Tweens.To(() => box.Value, v => box.Value = v, 1f, 0.25f).SetLoops(4, LoopType.Yoyo)
            .OnStart(() => starts++).OnStepComplete(() => steps++).OnComplete(() => completes++);
        Step(70);
        Assert.Equal((1, 4, 1), (starts, steps, completes));
        Assert.Equal(4, t.CompletedLoops);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Endless_tween_never_completes_and_waits_forever()
    {
        int completes = 0;
        var t = Tweens.To(() => 0f, _ => { }, 1f, 0.1f).SetLoops(-1).OnComplete(() => completes++);
        Step(300);
        Assert.True(t.IsPlaying);
        Assert.Equal(0, completes);
        Assert.True(t.CompletedLoops >= 45);
        t.Complete(); // endless tweens cannot be completed
        Assert.True(t.IsActive);
    }

    [Fact]
    public void Play_pause_restart_and_kill_by_id()
    {
        var go = new GameObject("Ind2");
        var t = go.transform.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(-1).SetId("Ind2").Pause();
        Step(30);
        Assert.Equal(0f, go.transform.localPosition.X);
        Assert.True(Tweens.IsTweening("Ind2"));
        Assert.False(Tweens.IsTweening("Ind2", playingOnly: true));

        Assert.Equal(1, Tweens.Play("Ind2"));
        Step(30);
        Assert.Equal(5f, go.transform.localPosition.X, 2);

        Tweens.Pause("Ind2");
        Step(10);
        Assert.Equal(5f, go.transform.localPosition.X, 2);

        Tweens.Restart("Ind2");
        Assert.Equal(0f, go.transform.localPosition.X); // the start value is written at once
        Step(15);
        Assert.Equal(2.5f, go.transform.localPosition.X, 2);

        Assert.Equal(0, Tweens.Play("Ind4"));   // other ids are untouched
        Assert.Equal(1, Tweens.Kill("Ind2"));
        Assert.False(t.IsActive);
        Assert.False(Tweens.IsTweening("Ind2"));
        Step(10);
        Assert.Equal(2.5f, go.transform.localPosition.X, 2);
    }

    [Fact]
    public void Control_by_target_reaches_that_target_and_its_object_only()
    {
        var a = new GameObject("A");
        var b = new GameObject("B");
        var ta1 = a.transform.TweenMoveX(10f, 1f);
        var ta2 = a.transform.TweenScale(2f, 1f);
        var tb = b.transform.TweenMoveX(10f, 1f);
        Assert.Equal(2, Tweens.Pause(a.transform));
        Assert.False(ta1.IsPlaying); Assert.False(ta2.IsPlaying); Assert.True(tb.IsPlaying);
        Assert.Equal(2, Tweens.Play(a));          // the object reaches its components' tweens
        Assert.True(ta1.IsPlaying);
        Assert.Equal(1, Tweens.Kill(b.transform));
        Assert.False(tb.IsActive);
        Assert.True(Tweens.IsTweening(a.transform));
        Assert.False(Tweens.IsTweening(b.transform));
    }

    [Fact]
    public void Restart_by_target_replays_the_delay()
    {
        var go = new GameObject("SwipeInd");
        var t = go.transform.TweenLocalMoveY(1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).SetAutoKill(false);
        Step(60);
        Assert.Equal(1f, go.transform.localPosition.Y, 3);
        Assert.True(t.IsComplete && t.IsActive);
        Tweens.Restart(go.transform);
        Assert.Equal(0f, go.transform.localPosition.Y);
        Step(30); // the delay again
        Assert.Equal(0f, go.transform.localPosition.Y, 3);
        Step(15);
        Assert.Equal(0.5f, go.transform.localPosition.Y, 2);
        Tweens.Restart(go.transform, includeDelay: false);
        Step(15);
        Assert.Equal(0.5f, go.transform.localPosition.Y, 2);
    }

    [Fact]
    public void No_tween_kills_another_on_the_same_property()
    {
        var go = new GameObject("X");
        var first = go.transform.TweenMoveX(5f, 1f);
        var second = go.transform.TweenMoveX(-5f, 1f);
        Step(10);
        Assert.True(first.IsPlaying);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_kill_with_complete_runs_the_completion()
    {
        var box = new Box();
        int completes = 0, kills = 0;
        var t = Tweens.To(() => box.Value, v => box.Value = v, 8f, 5f).OnComplete(() => completes++).OnKill(() => kills++);
        Step(2);
        t.Complete();
        Assert.Equal(8f, box.Value);
        Assert.Equal((1, 1), (completes, kills));

        var u = Tweens.To(() => box.Value, v => box.Value = v, 3f, 5f).OnComplete(() => completes++);
        u.Kill(complete: true);
        Assert.Equal(3f, box.Value);
        Assert.Equal(2, completes);
        var w = Tweens.To(() => box.Value, v => box.Value = v, 100f, 5f).OnComplete(() => completes++);
        w.Kill();
        Step(2);
        Assert.Equal(3f, box.Value);
        Assert.Equal(2, completes);
    }

    [Fact]
    public void Restart_from_its_own_completion_keeps_the_tween_alive()
    {
        var box = new Box();
        int rounds = 0;
        Tweener<float>? t = null;
        t = Tweens.To(() => box.Value, v => box.Value = v, 1f, 0.25f).SetEase(Ease.Linear)
            .OnComplete(() => { if (++rounds < 3) t!.Restart(); });
        Step(15);
        Assert.Equal(1, rounds);
        Assert.True(t.IsPlaying);
        Assert.Equal(0f, box.Value); // rewound by the restart
        Step(40);
        Assert.Equal(3, rounds);
        Assert.False(t.IsActive);
        Assert.Equal(1f, box.Value);
    }

    [Fact]
    public void Sequence_restarted_from_its_own_callback_plays_again_from_the_top()
    {
        var box = new Box();
        int calls = 0;
        Sequence? s = null;
        s = Tweens.Sequence()
            .Append(Tweens.To(() => box.Value, v => box.Value = v, 2f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => { if (++calls == 1) s!.Restart(); })
            .AppendInterval(0.25f);
        Step(15);
        Assert.Equal(1, calls);
        Assert.Equal(0f, box.Value, 3);
        Step(8);
        Assert.Equal(2f * 8 / 15, box.Value, 3); // eight frames into the second round
        Step(40);
        Assert.Equal(2, calls);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void Goto_moves_to_a_time_and_pauses_there()
    {
        var box = new Box();
        var t = Tweens.To(() => box.Value, v => box.Value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        t.Goto(1.5f);
        Assert.Equal(5f, box.Value, 3);
        Assert.False(t.IsPlaying);
        Step(10);
        Assert.Equal(5f, box.Value, 3);
        t.Goto(0.25f, andPlay: true);
        Step(15);
        Assert.Equal(5f, box.Value, 2);
    }

    [Fact]
    public void Relative_tween_adds_to_the_start_value()
    {
        var go = new GameObject("R");
        go.transform.localPosition = new Vector2(1, 2);
        go.transform.TweenLocalMove(new Vector2(3, -1), 0.5f).SetRelative();
        Step(31);
        Assert.Equal(new Vector2(4, 1), go.transform.localPosition);
    }

    [Fact]
    public void Delayed_call_follows_its_clock()
    {
        int game = 0, real = 0;
        Tweens.DelayedCall(0.5f, () => game++);
        Tweens.DelayedCall(0.5f, () => real++, realtime: true);
        Time.timeScale = 0f;
        Step(31);
        Assert.Equal((0, 1), (game, real));
        Time.timeScale = 1f;
        Step(31);
        Assert.Equal((1, 1), (game, real));
    }

    [Fact]
    public void Bad_ids_and_null_tweens_are_harmless()
    {
        Tween? none = null;
        none.Kill();
        none.Play();
        Assert.Equal(0, Tweens.Play(null!));
        Assert.False(Tweens.IsTweening(null!));
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("no id or target"));
    }
}
