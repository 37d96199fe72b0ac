namespace Engine;

/// <summary>
/// Making tweens and controlling them by id or by target. An id is any object (mostly a string); a target
/// is the object a tween writes to (helpers set it; <see cref="TweenSettings.SetTarget{T}"/> sets it by hand).
/// Control by a scene object also reaches the tweens of its components and of its scene tween components.
/// Each control call returns how many tweens it reached; control (not the queries) also makes the tween of a
/// scene tween component that has not woken yet.
/// </summary>
public static class Tweens
{
    /// <summary>The ease of tweens that set none.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.Float);

    /// <summary>An integer tween (counters): rounds to the nearest whole number each frame.</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.Int);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.Vector);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new(getter, setter, endValue, duration, TweenMaths.Colour);

    /// <summary>An empty sequence, playing; fill it before the next frame.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Calls <paramref name="callback"/> after a delay of game time (or real time).</summary>
    public static Sequence DelayedCall(float delay, Action callback, bool realtime = false)
    {
        var s = new Sequence();
        s.AppendInterval(delay).AppendCallback(callback);
        s.realtime = realtime;
        return s;
    }

    public static int Play(object idOrTarget) => Each(idOrTarget, "Play", t => t.playing = true);
    public static int Pause(object idOrTarget) => Each(idOrTarget, "Pause", t => t.playing = false);
    public static int TogglePause(object idOrTarget) => Each(idOrTarget, "TogglePause", t => t.playing = !t.playing);
    /// <summary>Back to the start values and playing again, delays included unless told otherwise.</summary>
    public static int Restart(object idOrTarget, bool includeDelay = true) => Each(idOrTarget, "Restart", t => t.RestartInternal(includeDelay));
    /// <summary>Back to the start values, paused.</summary>
    public static int Rewind(object idOrTarget) => Each(idOrTarget, "Rewind", t => { t.RestartInternal(true); t.playing = false; });
    public static int Complete(object idOrTarget) => Each(idOrTarget, "Complete", t => t.CompleteInternal());
    public static int Kill(object idOrTarget, bool complete = false) => Each(idOrTarget, "Kill", t => t.Kill(complete));

    /// <summary>True when a live tween answers to this id or target (and, when asked, is playing).</summary>
    public static bool IsTweening(object idOrTarget, bool playingOnly = false)
    {
        if (idOrTarget == null) return false;
        foreach (var t in TweenRunner.FindMatching(idOrTarget))
            if (!playingOnly || t.IsPlaying) return true;
        return false;
    }

    /// <summary>The live top-level tweens answering to this id or target, in play order.</summary>
    public static IReadOnlyList<Tween> Find(object idOrTarget) =>
        idOrTarget == null ? Array.Empty<Tween>() : TweenRunner.FindMatching(idOrTarget);

    public static int KillAll(bool complete = false)
    {
        var all = TweenRunner.AllLive();
        foreach (var t in all) t.Kill(complete);
        return all.Count;
    }

    public static int PauseAll() { var all = TweenRunner.AllLive(); foreach (var t in all) t.playing = false; return all.Count; }
    public static int PlayAll() { var all = TweenRunner.AllLive(); foreach (var t in all) t.playing = true; return all.Count; }

    /// <summary>How many top-level tweens are alive.</summary>
    public static int LiveCount => TweenRunner.LiveCount;

    static int Each(object idOrTarget, string what, Action<Tween> action)
    {
        if (idOrTarget == null) { Log.Warning($"Tweens.{what} was given no id or target"); return 0; }
        TweenRunner.BuildMatching(idOrTarget);
        var found = TweenRunner.FindMatching(idOrTarget);
        foreach (var t in found) if (!t.killed) action(t);
        return found.Count;
    }
}
