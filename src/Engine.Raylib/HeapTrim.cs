using System.Runtime;

namespace Engine.RaylibHost;

/// <summary>
/// Gives the heap's memory back to the system when a steady frame would never do it: a steady frame allocates
/// nothing, so no collection would ever run to free the CPU copies of textures let go after their upload, or what
/// building a scene left behind. One compacting collection (a few milliseconds, in the frame that uploads a scene's
/// art, before that frame paints) runs once half a megabyte or more of copies was let go, and once after each scene
/// is built, however little art it uploaded (a menu's few textures, say).
/// </summary>
public sealed class HeapTrim
{
    public const long Threshold = 1 << 19;
    long pending;
    bool sceneBuilt;

    public int Collections { get; private set; }

    /// <summary>A scene was built: the next <see cref="Released"/> collects whatever it was told.</summary>
    public void SceneBuilt() => sceneBuilt = true;

    /// <summary>Counts bytes let go; collects once they reach <see cref="Threshold"/>, or after a scene was built. True when it collected.</summary>
    public bool Released(long bytes)
    {
        if (bytes > 0) pending += bytes;
        if (pending < Threshold && !sceneBuilt) return false;
        long heapBefore = GC.GetTotalMemory(false), started = System.Diagnostics.Stopwatch.GetTimestamp();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Collections++;
        string after = sceneBuilt ? " (a scene was built)" : "";
        Log.Info($"Heap trimmed{after}: {pending / 1048576.0:0.0} MB of uploaded texture copies let go, heap {heapBefore / 1048576.0:0.0} -> {GC.GetTotalMemory(false) / 1048576.0:0.0} MB in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:0.0} ms");
        pending = 0;
        sceneBuilt = false;
        return true;
    }
}
