using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Fluent settings of a tween; each returns the tween itself for chaining (and does nothing on null).</summary>
public static class TweenSettings
{
    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetEase<T>(this T? t, Ease ease) where T : Tween { if (t == null) return t; t.ease = ease; return t; }

    /// <summary>Seconds before it starts (and reads its start value).</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetDelay<T>(this T? t, float seconds) where T : Tween
    {
        if (t == null) return t;
        if (t.parent != null && t.parent.started) { Log.Warning($"Tween {t.Describe()}: delay set after its sequence started was ignored"); return t; }
        t.delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        if (!t.started) t.delayLeft = t.delay;
        return t;
    }

    /// <summary>Number of rounds (-1 forever) and how each new round begins.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetLoops<T>(this T? t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (t == null) return t;
        if (t.parent != null) { Log.Warning($"Tween {t.Describe()}: loops set after it joined a sequence were ignored"); return t; }
        t.loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.loopType = loopType;
        return t;
    }

    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetId<T>(this T? t, object? id) where T : Tween { if (t == null) return t; t.id = id; return t; }
    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetTarget<T>(this T? t, object? target) where T : Tween { if (t == null) return t; t.target = target; return t; }

    /// <summary>Runs on real time, ignoring the time scale (popups while the game is paused).</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetRealtime<T>(this T? t, bool realtime = true) where T : Tween { if (t == null) return t; t.realtime = realtime; return t; }

    /// <summary>The end value is a change added to the start value.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetRelative<T>(this T? t, bool relative = true) where T : Tween
    {
        if (t == null) return t;
        if (t.started) { Log.Warning($"Tween {t.Describe()}: relative set after it started was ignored"); return t; }
        t.relative = relative;
        return t;
    }

    /// <summary>When off, a completed tween stays alive (paused at its end) so it can be restarted.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? SetAutoKill<T>(this T? t, bool autoKill = true) where T : Tween { if (t == null) return t; t.autoKill = autoKill; return t; }

    [return: NotNullIfNotNull(nameof(t))]
    public static T? OnStart<T>(this T? t, Action? callback) where T : Tween { if (t == null) return t; t.onStart = callback; return t; }
    [return: NotNullIfNotNull(nameof(t))]
    public static T? OnUpdate<T>(this T? t, Action? callback) where T : Tween { if (t == null) return t; t.onUpdate = callback; return t; }
    /// <summary>After each finished round (loop).</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? OnStepComplete<T>(this T? t, Action? callback) where T : Tween { if (t == null) return t; t.onStepComplete = callback; return t; }
    [return: NotNullIfNotNull(nameof(t))]
    public static T? OnComplete<T>(this T? t, Action? callback) where T : Tween { if (t == null) return t; t.onComplete = callback; return t; }
    [return: NotNullIfNotNull(nameof(t))]
    public static T? OnKill<T>(this T? t, Action? callback) where T : Tween { if (t == null) return t; t.onKill = callback; return t; }
}

/// <summary>
/// Control of one tween. Safe on a null or killed tween (nothing happens). A tween inside a sequence is
/// driven by that sequence: control the sequence instead.
/// </summary>
public static class TweenControl
{
    [return: NotNullIfNotNull(nameof(t))]
    public static T? Play<T>(this T? t) where T : Tween { if (Controllable(t, "Play")) t!.playing = true; return t; }
    [return: NotNullIfNotNull(nameof(t))]
    public static T? Pause<T>(this T? t) where T : Tween { if (Controllable(t, "Pause")) t!.playing = false; return t; }
    [return: NotNullIfNotNull(nameof(t))]
    public static T? TogglePause<T>(this T? t) where T : Tween { if (Controllable(t, "TogglePause")) t!.playing = !t.playing; return t; }

    /// <summary>Back to the start values and playing from the start (its delay again unless told otherwise).</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? Restart<T>(this T? t, bool includeDelay = true) where T : Tween
    {
        if (Controllable(t, "Restart")) t!.RestartInternal(includeDelay);
        return t;
    }

    /// <summary>Back to the start values, paused.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? Rewind<T>(this T? t) where T : Tween
    {
        if (Controllable(t, "Rewind")) { t!.RestartInternal(true); t.playing = false; }
        return t;
    }

    /// <summary>Jumps to the end (with its completion callback). Endless tweens cannot complete.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? Complete<T>(this T? t) where T : Tween { if (Controllable(t, "Complete")) t!.CompleteInternal(); return t; }

    /// <summary>Stops it for good, optionally jumping to its end first; its OnKill runs.</summary>
    public static void Kill(this Tween? t, bool complete = false)
    {
        if (t == null || t.killed) return;
        if (t.parent != null) { Log.Warning($"Tween {t.Describe()} is inside a sequence: kill the sequence"); return; }
        t.Kill(complete);
    }

    /// <summary>Jumps to a time (delay skipped, loops counted) and pauses there unless told to play.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? Goto<T>(this T? t, float seconds, bool andPlay = false) where T : Tween
    {
        if (!Controllable(t, "Goto")) return t;
        t!.delayLeft = 0;
        t.complete = false;
        t.GotoElapsed(Math.Max(0, seconds));
        if (!t.killed) t.playing = andPlay;
        return t;
    }

    /// <summary>A routine wait that ends when the tween completes or is killed: <c>yield return t.WaitForCompletion();</c></summary>
    public static YieldInstruction WaitForCompletion(this Tween? t) => new WaitForTween(t);

    static bool Controllable(Tween? t, string what)
    {
        if (t == null || t.killed) return false;
        if (t.parent != null) { Log.Warning($"Tween {t.Describe()} is inside a sequence: {what} the sequence"); return false; }
        return true;
    }
}

/// <summary>Routine wait on a tween: done once it has completed or been killed.</summary>
public sealed class WaitForTween : YieldInstruction
{
    readonly Tween? tween;
    public WaitForTween(Tween? tween) { this.tween = tween; }
    bool Done => tween == null || tween.killed || tween.complete;
    internal override bool IsImmediatelyDone => Done;
    protected internal override bool Tick() => Done;
}
