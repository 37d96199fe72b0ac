using System.Collections;

namespace Engine;

/// <summary>
/// A timed routine (an iterator resumed once per frame in the routines phase). It yields:
/// <c>null</c> (next frame), a <see cref="YieldInstruction"/> such as <see cref="Wait.Seconds"/>,
/// another <see cref="IEnumerator"/> (run nested, at once), or a <see cref="Routine"/> (wait for it to end).
/// An exception ends this routine alone, with an error line in the log.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object? waitingOn;
    int startedFrame;

    public Behaviour Owner { get; }
    public string Label { get; }
    public bool IsDone { get; private set; }

    Routine(Behaviour owner, IEnumerator body, string? label)
    {
        Owner = owner;
        Label = label ?? body.GetType().Name;
        stack.Push(body);
    }

    internal static Routine Start(Behaviour owner, IEnumerator body, string? label)
    {
        var r = new Routine(owner, body, label);
        if (owner == null || !owner.gameObject.activeInHierarchy)
        {
            Log.Error($"Routine '{r.Label}' couldn't be started because the object '{owner?.name}' is inactive!");
            r.IsDone = true;
            return r;
        }
        owner.routines.Add(r);
        World.routines.Add(r);
        r.startedFrame = Time.frameCount;
        r.Advance();
        return r;
    }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        waitingOn = null;
        Owner.routines.Remove(this);
    }

    /// <summary>Called once per frame by the world; resumes when the current wait is over.</summary>
    internal void Tick()
    {
        if (IsDone || startedFrame == Time.frameCount) return;
        if (Owner.destroyed) { Stop(); return; }
        switch (waitingOn)
        {
            case null: break;
            case YieldInstruction wait: if (!wait.Tick()) return; break;
            case Routine other: if (!other.IsDone) return; break;
        }
        Advance();
    }

    void Advance()
    {
        waitingOn = null;
        while (!IsDone && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Error($"Routine '{Label}' on '{Owner.name}' failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
                Stop();
                return;
            }
            if (IsDone) return; // stopped from inside its own body
            if (!more) { stack.Pop(); continue; }
            switch (top.Current)
            {
                case IEnumerator nested: stack.Push(nested); continue;
                case YieldInstruction wait when wait.IsImmediatelyDone: continue;
                case object o: waitingOn = o; return;
                default: return; // null: next frame
            }
        }
        if (!IsDone) { IsDone = true; Owner.routines.Remove(this); }
    }
}

/// <summary>Something a routine can wait on; <see cref="Tick"/> runs once per frame and returns true when done.</summary>
public abstract class YieldInstruction
{
    protected internal abstract bool Tick();
    internal virtual bool IsImmediatelyDone => false;
}

/// <summary>Game-time wait, following the time scale.</summary>
public sealed class WaitSeconds : YieldInstruction
{
    double remaining;
    public WaitSeconds(float seconds) { remaining = seconds; }
    internal override bool IsImmediatelyDone => remaining <= 0;
    protected internal override bool Tick() { remaining -= Time.deltaTime; return remaining <= 1e-5; }
}

/// <summary>Real-time wait, ignoring the time scale (popups use it).</summary>
public sealed class WaitRealtime : YieldInstruction
{
    double remaining;
    public WaitRealtime(float seconds) { remaining = seconds; }
    internal override bool IsImmediatelyDone => remaining <= 0;
    protected internal override bool Tick() { remaining -= Time.unscaledDeltaTime; return remaining <= 1e-5; }
}

public sealed class WaitUntil : YieldInstruction
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) { this.condition = condition; }
    protected internal override bool Tick() => condition();
}

public sealed class WaitWhile : YieldInstruction
{
    readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) { this.condition = condition; }
    protected internal override bool Tick() => !condition();
}

/// <summary>Short names for the waits level scripts use: <c>yield return Wait.Seconds(0.5f);</c></summary>
public static class Wait
{
    public static WaitSeconds Seconds(float s) => new(s);
    public static WaitRealtime Realtime(float s) => new(s);
    public static WaitUntil Until(Func<bool> c) => new(c);
    public static WaitWhile While(Func<bool> c) => new(c);
    /// <summary>One frame.</summary>
    public static object? Frame => null;
}
