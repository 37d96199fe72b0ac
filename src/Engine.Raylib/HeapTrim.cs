using System.Runtime;

namespace Engine.RaylibHost;

/// <summary>
/// Gives the heap's memory for the CPU copies of textures that were let go after their upload back to the system.
/// A steady frame allocates nothing, so no collection would ever run to free them: once half a megabyte or more
/// was let go, one compacting collection returns it, with what building the scene left behind (a few milliseconds,
/// in the frame that uploads a scene's art, before that frame paints).
/// </summary>
public sealed class HeapTrim
{
    public const long Threshold = 1 << 19;
    long pending;

    public int Collections { get; private set; }

    /// <summary>Counts bytes let go; collects once they reach <see cref="Threshold"/>. True when it collected.</summary>
    public bool Released(long bytes)
    {
        if (bytes <= 0) return false;
        pending += bytes;
        if (pending < Threshold) return false;
        long heapBefore = GC.GetTotalMemory(false), started = System.Diagnostics.Stopwatch.GetTimestamp();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Collections++;
        Log.Info($"Heap trimmed: {pending / 1048576.0:0.0} MB of uploaded texture copies let go, heap {heapBefore / 1048576.0:0.0} -> {GC.GetTotalMemory(false) / 1048576.0:0.0} MB in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:0.0} ms");
        pending = 0;
        return true;
    }
}
