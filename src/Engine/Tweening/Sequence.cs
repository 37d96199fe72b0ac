namespace Engine;

/// <summary>
/// A timeline of tweens, callbacks and gaps, played as one tween. Children are placed by
/// <see cref="Append"/> (after everything so far), <see cref="Join"/> (beside the last one placed) or
/// <see cref="Insert"/> (at a time); a child's own delay and loops count inside its slot. Build it before it
/// first plays: once started it takes no more children. Its ease (linear unless set) bends the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    struct Entry
    {
        public double at;
        public Tween? tween;
        public Action? callback;
    }

    readonly List<Entry> entries = new();
    double duration;
    double lastPlacedAt;
    int lastLoop = -1;
    /// <summary>Timeline position last rendered; -1 is "before the start" so callbacks at 0 still fire.</summary>
    double lastTime = -1;

    public Sequence() : base(Ease.Linear) { }

    public override float Duration => (float)duration;
    public int ChildCount => entries.Count;

    public Sequence Append(Tween tween) => Place(duration, tween, "Append");
    public Sequence Join(Tween tween) => Place(lastPlacedAt, tween, "Join");
    public Sequence Insert(float atTime, Tween tween) => Place(Math.Max(0, atTime), tween, "Insert");

    /// <summary>Puts a tween before everything else, moving the rest later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdopt(tween, "Prepend")) return this;
        Shift(tween.Span);
        Adopt(tween);
        AddEntry(new Entry { at = 0, tween = tween });
        lastPlacedAt = 0;
        duration = Math.Max(duration, tween.Span);
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(duration, callback);
    public Sequence InsertCallback(float atTime, Action callback) => PlaceCallback(Math.Max(0, atTime), callback);

    public Sequence AppendInterval(float seconds)
    {
        if (!CanEdit("AppendInterval")) return this;
        if (seconds > 0 && float.IsFinite(seconds)) duration += seconds;
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        if (!CanEdit("PrependInterval")) return this;
        if (seconds > 0 && float.IsFinite(seconds)) Shift(seconds);
        return this;
    }

    Sequence Place(double at, Tween tween, string what)
    {
        if (!CanAdopt(tween, what)) return this;
        Adopt(tween);
        AddEntry(new Entry { at = at, tween = tween });
        lastPlacedAt = at;
        duration = Math.Max(duration, at + tween.Span);
        return this;
    }

    Sequence PlaceCallback(double at, Action callback)
    {
        if (!CanEdit("a callback")) return this;
        if (callback == null) { Log.Warning($"Sequence {Describe()}: a null callback was not added"); return this; }
        AddEntry(new Entry { at = at, callback = callback });
        lastPlacedAt = at;
        duration = Math.Max(duration, at);
        return this;
    }

    void Shift(double by)
    {
        for (int i = 0; i < entries.Count; i++) { var e = entries[i]; e.at += by; entries[i] = e; }
        duration += by;
        lastPlacedAt += by;
    }

    /// <summary>Keeps entries in time order; equal times keep the order they were added in.</summary>
    void AddEntry(Entry e)
    {
        int i = entries.Count;
        while (i > 0 && entries[i - 1].at > e.at) i--;
        entries.Insert(i, e);
    }

    bool CanEdit(string what)
    {
        if (killed) { Log.Warning($"Sequence {Describe()}: {what} on a killed sequence was ignored"); return false; }
        if (started) { Log.Warning($"Sequence {Describe()}: {what} after it started was ignored"); return false; }
        return true;
    }

    bool CanAdopt(Tween? tween, string what)
    {
        if (!CanEdit(what)) return false;
        if (tween == null) { Log.Warning($"Sequence {Describe()}: {what} of a null tween was ignored"); return false; }
        if (tween.killed) { Log.Warning($"Sequence {Describe()}: {what} of a killed tween was ignored"); return false; }
        if (tween.parent != null) { Log.Warning($"Sequence {Describe()}: {what} of a tween already in a sequence was ignored"); return false; }
        if (tween.started) { Log.Warning($"Sequence {Describe()}: {what} of a tween that already played was ignored"); return false; }
        for (Tween? p = this; p != null; p = p.parent)
            if (ReferenceEquals(p, tween)) { Log.Warning($"Sequence {Describe()}: a sequence cannot hold itself"); return false; }
        return true;
    }

    void Adopt(Tween tween)
    {
        TweenRunner.Remove(tween);
        tween.parent = this;
        tween.playing = true;
        if (tween.loops < 0)
        {
            Log.Warning($"Tween {tween.Describe()} loops forever and was set to one loop inside sequence {Describe()}");
            tween.loops = 1;
        }
    }

    protected override bool Startup() => true;

    internal override void Apply(int loopIndex, double localTime)
    {
        // The end of a round is the timeline's own length: the single-precision length the tween core counts in
        // can fall a hair short of it, which would skip whatever sits exactly at the end (a closing callback).
        double local = localTime >= Duration ? duration : localTime;
        double pos = duration > 0 ? local : (localTime > 0 ? 0 : -1);
        if (duration > 0 && ease != Ease.Linear) pos = Eases.Evaluate(ease, (float)(local / duration)) * duration;
        if (RunsBackwards(loopIndex)) pos = duration - pos;

        if (loopIndex != lastLoop)
        {
            if (lastLoop >= 0)
            {
                double end = RunsBackwards(lastLoop) ? 0 : duration;
                int gen = generation;
                Render(lastTime, end, callbacks: true);
                if (killed || gen != generation) return;
                switch (loopType)
                {
                    case LoopType.Restart:
                        Render(end, -1, callbacks: false);
                        lastTime = -1;
                        break;
                    case LoopType.Yoyo:
                        lastTime = end;
                        break;
                    case LoopType.Incremental:
                        // Each round starts from where the last one left its values.
                        for (int i = 0; i < entries.Count; i++)
                            if (entries[i].tween is { } c) { c.started = false; c.nestedTime = -1; c.complete = false; c.elapsed = 0; c.completedLoops = 0; }
                        lastTime = -1;
                        break;
                }
            }
            lastLoop = loopIndex;
        }
        int before = generation;
        Render(lastTime, pos, callbacks: true);
        if (before == generation) lastTime = pos;
    }

    void Render(double from, double to, bool callbacks)
    {
        int gen = generation;
        if (to >= from)
        {
            for (int i = 0; i < entries.Count && !killed && gen == generation; i++)
            {
                var e = entries[i];
                if (e.callback != null)
                {
                    if (callbacks && from < e.at && e.at <= to) Invoke(e.callback, "callback");
                    continue;
                }
                var child = e.tween!;
                if (child.killed) continue;
                double local = to - e.at;
                if (local < 0) continue;
                child.GotoNested(local);
            }
        }
        else
        {
            for (int i = entries.Count - 1; i >= 0 && !killed && gen == generation; i--)
            {
                var e = entries[i];
                if (e.callback != null)
                {
                    if (callbacks && to <= e.at && e.at < from) Invoke(e.callback, "callback");
                    continue;
                }
                var child = e.tween!;
                if (child.killed || !child.started) continue;
                child.GotoNested(to - e.at);
            }
        }
    }

    internal override void RewindState()
    {
        if (lastTime > -1) Render(lastTime, -1, callbacks: false);
        lastTime = -1;
        lastLoop = -1;
    }

    protected override void OnKilled()
    {
        for (int i = 0; i < entries.Count; i++) entries[i].tween?.KillSilently();
    }

    internal override string Describe() => $"'{id ?? target?.ToString() ?? "sequence"}'";
}
