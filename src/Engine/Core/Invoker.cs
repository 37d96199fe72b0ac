using System.Reflection;

namespace Engine;

/// <summary>Delayed and repeating calls of a behaviour's operations, run in the routines phase.</summary>
internal static class Invoker
{
    sealed class Pending
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action Call;
        public double Remaining;
        public float Interval;
        public bool Cancelled;
        /// <summary>Frame it was scheduled in when made mid-frame; that frame's invoke pass skips it.</summary>
        public int SkipFrame = -1;
    }

    static readonly List<Pending> pending = new();

    public static Action Bind(Behaviour owner, string methodName)
    {
        var m = owner.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (m == null) return () => Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
        return () => m.Invoke(owner, null);
    }

    public static void Schedule(Behaviour owner, string name, Action call, float delay, float interval) =>
        pending.Add(new Pending
        {
            Owner = owner, Name = name, Call = call, Remaining = Math.Max(0, delay), Interval = interval,
            // A delay counts from the frame it was asked in, as routine waits do; that frame's own time is already spent.
            SkipFrame = World.InFrame ? Time.frameCount : -1,
        });

    public static void Cancel(Behaviour owner, string? name)
    {
        foreach (var p in pending) if (p.Owner == (object)owner && (name == null || p.Name == name)) p.Cancelled = true;
    }

    public static bool IsPending(Behaviour owner, string name) => pending.Any(p => !p.Cancelled && ReferenceEquals(p.Owner, owner) && p.Name == name);

    static Pending[] snapshot = Array.Empty<Pending>();
    static bool ticking;
    static readonly Predicate<Pending> cancelled = p => p.Cancelled;

    public static void Tick()
    {
        // Calls scheduled by a call wait for the next frame: the pass reads a snapshot, reused between frames.
        var list = ticking ? Array.Empty<Pending>() : snapshot;
        int n = World.Snapshot(pending, ref list);
        bool outer = !ticking;
        if (outer) { snapshot = list; ticking = true; }
        try { Run(list, n); }
        finally
        {
            Array.Clear(list, 0, n);
            if (outer) ticking = false;
        }
        pending.RemoveAll(cancelled);
    }

    static void Run(Pending[] list, int n)
    {
        for (int i = 0; i < n; i++)
        {
            var p = list[i];
            if (p.Cancelled || p.Owner.destroyed) { p.Cancelled = true; continue; }
            if (p.SkipFrame == Time.frameCount) continue;
            p.Remaining -= Time.deltaTime;
            if (p.Remaining > 1e-5) continue;
            if (p.Interval > 0) p.Remaining += p.Interval; else p.Cancelled = true;
            try { p.Call(); }
            catch (Exception ex) { Log.Error($"Invoke of {p.Owner.GetType().Name}.{p.Name} failed: {(ex is TargetInvocationException t ? t.InnerException : ex)}"); }
        }
    }

    public static void Reset() => pending.Clear();
}
