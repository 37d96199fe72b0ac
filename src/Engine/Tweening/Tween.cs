namespace Engine;

/// <summary>
/// Something that plays over time: a value tween (<see cref="Tweener{T}"/>) or a <see cref="Sequence"/>.
/// Tweens are driven once per frame in the world's tween phase, in the order they were created; settings
/// and control are fluent extension methods (<see cref="TweenSettings"/>, <see cref="TweenControl"/>).
/// A tween is created playing; its first update comes in the next tween phase.
/// </summary>
public abstract class Tween
{
    const double Epsilon = 1e-5;

    internal object? id;
    internal object? target;
    /// <summary>The scene component that made this tween (it answers to control by target too).</summary>
    internal EngineObject? owner;
    internal float delay;
    internal double delayLeft;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal bool realtime, relative, autoKill = true;
    internal bool playing = true, killed, complete, started;
    internal Sequence? parent;
    internal double elapsed;
    /// <summary>Bumped by restarts and jumps, so an update interrupted by one from a callback stops there.</summary>
    internal int generation;
    internal int completedLoops;
    /// <summary>Last time (delay included) a parent sequence moved this tween to; -1 before the first move.</summary>
    internal double nestedTime = -1;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    protected Tween(Ease defaultEase)
    {
        ease = defaultEase;
        TweenRunner.Add(this);
    }

    public object? Id => id;
    public object? Target => target;
    /// <summary>False once killed (by hand, by completing with auto-kill, or because its target was destroyed).</summary>
    public bool IsActive => !killed;
    public bool IsPlaying => !killed && playing && !complete;
    public bool IsComplete => complete;
    public bool IsRealtime => realtime;
    /// <summary>True inside a sequence, which then drives it.</summary>
    public bool IsNested => parent != null;
    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed => (float)elapsed;
    public float Delay => delay;
    public int Loops => loops;
    public LoopType LoopType => loopType;
    public Ease EaseType => ease;
    public int CompletedLoops => completedLoops;
    /// <summary>Length of one loop in seconds.</summary>
    public abstract float Duration { get; }
    /// <summary>Length of all loops (infinity for endless loops), delay excluded.</summary>
    public float FullDuration => loops < 0 ? float.PositiveInfinity : Duration * loops;

    /// <summary>Seconds this tween takes inside a sequence: its delay plus all its loops.</summary>
    internal double Span => delay + (loops < 0 ? Duration : (double)Duration * loops);

    internal abstract string Describe();

    /// <summary>Captures start values; false when it could not (the tween is then dead).</summary>
    protected abstract bool Startup();

    /// <summary>Writes the state of one point in time: loop index and time inside that loop.</summary>
    internal abstract void Apply(int loopIndex, double localTime);

    /// <summary>Odd rounds of a yoyo play from the end back to the start.</summary>
    internal bool RunsBackwards(int loopIndex) => loopType == LoopType.Yoyo && (loopIndex & 1) == 1;

    /// <summary>
    /// How far through one round a value tween stands, eased: 0 at the round's start, 1 at its end (a
    /// zero-length tween is passed 0 or 1 as its local time), run backwards on a yoyo's way back.
    /// </summary>
    private protected float EasedRoundProgress(int loopIndex, double localTime)
    {
        float d = Duration;
        float p = d > 0 ? (float)(localTime / d) : (float)localTime;
        return Eases.Evaluate(ease, RunsBackwards(loopIndex) ? 1f - p : p);
    }

    internal void OwnedBy(EngineObject component) => owner = component;

    internal bool TargetGone()
    {
        if (target is EngineObject eo && eo == null) return true;
        return owner is not null && owner == null;
    }

    /// <summary>One frame of a top-level tween.</summary>
    internal void Tick(float dt)
    {
        if (killed || !playing || complete) return;
        if (TargetGone()) { KillSilently(); return; }
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > Epsilon) return;
            dt = (float)Math.Max(0, -delayLeft);
            delayLeft = 0;
        }
        GotoElapsed(elapsed + dt);
    }

    /// <summary>Moves to a time (delay excluded) and writes that state, with callbacks on the way.</summary>
    internal void GotoElapsed(double t)
    {
        if (killed) return;
        if (TargetGone()) { KillSilently(); return; }
        if (!started)
        {
            started = true;
            bool ok;
            try { ok = Startup(); }
            catch (Exception ex) { Log.Error($"Tween {Describe()} failed to start: {ex.GetType().Name}: {ex.Message}"); ok = false; }
            if (!ok) { KillSilently(); return; }
            Invoke(onStart, "OnStart");
            if (killed) return;
        }
        double d = Duration;
        bool done;
        int loopIndex;
        double local;
        if (d <= 0)
        {
            // A zero-length tween snaps to its end on its first update, whatever its loops.
            done = true; loopIndex = loops > 1 ? loops - 1 : 0; local = 0; t = 0;
        }
        else
        {
            double full = loops < 0 ? double.PositiveInfinity : d * loops;
            t = Math.Max(0, t);
            done = t >= full - Epsilon;
            if (done) { t = full; loopIndex = loops - 1; local = d; }
            else
            {
                loopIndex = (int)Math.Min(int.MaxValue - 1, Math.Floor(t / d));
                local = t - loopIndex * d;
                // A frame landing a hair past a loop boundary shows that loop's end; the next round begins next frame.
                if (local < Epsilon && loopIndex > 0) { loopIndex--; local = d; }
            }
        }
        elapsed = t;
        int before = completedLoops;
        completedLoops = done ? Math.Max(1, loops) : (local >= d ? loopIndex + 1 : loopIndex);
        complete = done;
        int gen = ++generation;
        try { Apply(loopIndex, d <= 0 ? 1 : local); }
        catch (Exception ex)
        {
            Log.Error($"Tween {Describe()} failed to write its value and was killed: {ex.GetType().Name}: {ex.Message}");
            KillSilently();
            return;
        }
        for (int i = before; i < completedLoops && onStepComplete != null && Still(gen); i++) Invoke(onStepComplete, "OnStepComplete");
        if (!Still(gen)) return;
        Invoke(onUpdate, "OnUpdate");
        if (!done || !Still(gen)) return;
        Invoke(onComplete, "OnComplete");
        if (autoKill && parent == null && Still(gen)) Kill(false);
    }

    /// <summary>True while nothing (a kill, a restart, a jump) has come between from a callback.</summary>
    bool Still(int gen) => !killed && generation == gen;

    /// <summary>Back to the first frame: start values written again, delay to run again when asked.</summary>
    internal virtual void RestartInternal(bool includeDelay)
    {
        if (killed) return;
        generation++;
        if (started) RewindState();
        elapsed = 0;
        completedLoops = 0;
        complete = false;
        delayLeft = includeDelay ? delay : 0;
        playing = true;
    }

    /// <summary>Writes the start state (only after the start values are known).</summary>
    internal virtual void RewindState()
    {
        if (TargetGone()) { KillSilently(); return; }
        try { Apply(0, 0); }
        catch (Exception ex) { Log.Error($"Tween {Describe()} failed to rewind: {ex.GetType().Name}: {ex.Message}"); }
    }

    internal void Kill(bool completeFirst)
    {
        if (killed) return;
        if (completeFirst && loops >= 0 && !complete) CompleteInternal();
        if (killed) return;
        killed = true;
        playing = false;
        Invoke(onKill, "OnKill");
        OnKilled();
    }

    /// <summary>Death of a tween whose target is gone: no callbacks, no log.</summary>
    internal void KillSilently()
    {
        if (killed) return;
        killed = true;
        playing = false;
        OnKilled();
    }

    protected virtual void OnKilled() { }

    internal void CompleteInternal()
    {
        if (killed || complete || loops < 0) return;
        delayLeft = 0;
        GotoElapsed(double.MaxValue);
    }

    /// <summary>Moves a child of a sequence to the sequence's time (the child's delay included).</summary>
    internal void GotoNested(double t)
    {
        if (killed) return;
        if (TargetGone()) { KillSilently(); return; }
        double span = Span;
        if (t < delay)
        {
            // Not reached yet: nothing to write, unless a rewind passes back over a part already played.
            bool rewinding = started && nestedTime > delay;
            nestedTime = t;
            if (rewinding) RewindNested();
            return;
        }
        if (t >= span && nestedTime >= span) return;
        nestedTime = t;
        GotoElapsed(Math.Min(t, span) - delay);
    }

    /// <summary>Back to the start state inside a rewinding sequence: no callbacks.</summary>
    internal void RewindNested()
    {
        elapsed = 0;
        completedLoops = 0;
        complete = false;
        RewindState();
    }

    internal void Invoke(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception ex) { Log.Error($"Tween {Describe()} {what} threw {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}"); }
    }

    public override string ToString() => Describe();
}
