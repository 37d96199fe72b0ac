namespace Engine;

/// <summary>
/// Keeps the live tweens and drives them in the world's tween phase. Hooks itself into the world's reset
/// the first time it is touched; a world reset drops every tween. Tweens made while the phase runs wait in
/// <see cref="pending"/> and play from the next frame.
/// </summary>
internal static class TweenRunner
{
    static readonly List<Tween> active = new(64);
    static readonly List<Tween> pending = new();
    static readonly List<ISceneTween> unbuilt = new();
    static readonly Predicate<Tween> isGone = t => !IsLive(t);
    static bool inPhase;

    static TweenRunner() => Hook();

    /// <summary>Touching this runs the static set-up (scene tween components call it before they exist).</summary>
    internal static void EnsureHooked() { }

    static void Hook()
    {
        World.ResetHooks -= OnReset;
        World.ResetHooks += OnReset;
        World.ComponentAdded -= OnComponentAdded;
        World.ComponentAdded += OnComponentAdded;
    }

    /// <summary>Not killed and not driven by a sequence: the runner itself plays it.</summary>
    static bool IsLive(Tween t) => !t.killed && t.parent == null;

    internal static IReadOnlyList<Tween> Active => active;
    internal static IReadOnlyList<Tween> Pending => pending;
    internal static int LiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < active.Count; i++) if (IsLive(active[i])) n++;
            for (int i = 0; i < pending.Count; i++) if (IsLive(pending[i])) n++;
            return n;
        }
    }

    internal static void Add(Tween t) => (inPhase ? pending : active).Add(t);

    internal static void Remove(Tween t)
    {
        if (!pending.Remove(t) && !inPhase) active.Remove(t);
        // During the phase the entry stays and is skipped (it now has a parent) until the clean-up.
    }

    /// <summary>The tween phase of a frame (called by the world).</summary>
    internal static void Tick()
    {
        float dt = Time.deltaTime, realDt = Time.unscaledDeltaTime;
        inPhase = true;
        try
        {
            for (int i = 0, n = active.Count; i < n; i++)
            {
                var t = active[i];
                if (!IsLive(t)) continue;
                try { t.Tick(t.realtime ? realDt : dt); }
                catch (Exception ex)
                {
                    Log.Error($"Tween {t.Describe()} failed and was killed: {ex.GetType().Name}: {ex.Message}");
                    t.KillSilently();
                }
            }
        }
        finally
        {
            inPhase = false;
            active.RemoveAll(isGone);
            if (pending.Count > 0)
            {
                active.AddRange(pending);
                pending.Clear();
                active.RemoveAll(isGone);
            }
        }
    }

    static void OnReset()
    {
        foreach (var t in active) t.killed = true;
        foreach (var t in pending) t.killed = true;
        active.Clear();
        pending.Clear();
        unbuilt.Clear();
        inPhase = false;
        Tweens.DefaultEase = Ease.OutQuad;
        Hook();
    }

    static void OnComponentAdded(Component c)
    {
        if (c is ISceneTween s) unbuilt.Add(s);
    }

    internal static void Built(ISceneTween s) => unbuilt.Remove(s);

    /// <summary>Scene tween components answering to this id or target make their tween now, so control by id finds it.</summary>
    internal static void BuildMatching(object key)
    {
        if (unbuilt.Count == 0) return;
        foreach (var s in unbuilt.ToArray())
        {
            if (s is EngineObject eo && eo == null) { unbuilt.Remove(s); continue; }
            if (s.Answers(key)) s.Build();
        }
    }

    internal static bool Matches(Tween t, object key)
    {
        if (!IsLive(t)) return false;
        if (t.id != null && (ReferenceEquals(t.id, key) || t.id.Equals(key))) return true;
        if (key is string) return false;
        if (t.target != null && ReferenceEquals(t.target, key)) return true;
        if (t.owner is not null && ReferenceEquals(t.owner, key)) return true;
        if (key is GameObject go)
        {
            if (t.target is Component c && ReferenceEquals(c.gameObject, go)) return true;
            if (t.owner is Component oc && ReferenceEquals(oc.gameObject, go)) return true;
        }
        return false;
    }

    /// <summary>The live top-level tweens answering to an id or target, in play order.</summary>
    internal static List<Tween> FindMatching(object key) => Collect(t => Matches(t, key));

    internal static List<Tween> AllLive() => Collect(IsLive);

    /// <summary>The tweens, playing and waiting for the next frame, that pass a test, in play order.</summary>
    static List<Tween> Collect(Func<Tween, bool> keep)
    {
        var found = new List<Tween>();
        for (int i = 0; i < active.Count; i++) if (keep(active[i])) found.Add(active[i]);
        for (int i = 0; i < pending.Count; i++) if (keep(pending[i])) found.Add(pending[i]);
        return found;
    }
}

/// <summary>A scene component that makes a tween from its fields (tween animations, path tweens).</summary>
internal interface ISceneTween
{
    bool Answers(object idOrTarget);
    void Build();
}
