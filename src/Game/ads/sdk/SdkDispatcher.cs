namespace Game.AdSdks;

/// <summary>
/// Delivers the simulated SDKs' callbacks on the main thread, never inside the call that caused them:
/// a callback queued in frame N runs at the end of a later frame, once its latency (real time) has passed.
/// </summary>
public static class SdkDispatcher
{
    sealed record Pending(double DueAt, int QueuedFrame, long Order, Action Call);

    static readonly List<Pending> queue = new();
    static long nextOrder;

    static SdkDispatcher()
    {
        World.EndOfFrame += Pump;
        World.ResetHooks += () => { queue.Clear(); nextOrder = 0; };
    }

    /// <summary>Makes sure the dispatcher is hooked into the frame (static set-up runs on first touch).</summary>
    public static void EnsureHooked() { }

    public static int PendingCount => queue.Count;

    /// <summary>Queues a callback; it runs no earlier than the next frame and after <paramref name="latencySeconds"/>.</summary>
    public static void Post(Action call, float latencySeconds = 0f) =>
        queue.Add(new Pending(Time.unscaledTime + Math.Max(0f, latencySeconds), Time.frameCount, nextOrder++, call));

    static void Pump()
    {
        if (queue.Count == 0) return;
        var due = queue.Where(p => p.QueuedFrame < Time.frameCount && p.DueAt <= Time.unscaledTime + 1e-6)
                       .OrderBy(p => p.DueAt).ThenBy(p => p.Order).ToList();
        foreach (var p in due)
        {
            queue.Remove(p);
            try { p.Call(); }
            catch (Exception ex) { Log.Error($"SDK callback failed: {ex.GetType().Name}: {ex.Message}"); }
        }
    }
}
