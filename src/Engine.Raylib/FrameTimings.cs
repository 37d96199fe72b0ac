using System.Diagnostics;

namespace Engine.RaylibHost;

/// <summary>Average time per frame of each part of the window loop, logged when the window closes.</summary>
public sealed class FrameTimings
{
    readonly string[] names;
    readonly double[] totals;
    int frames;
    long mark;

    public FrameTimings(params string[] parts) { names = parts; totals = new double[parts.Length]; }

    public void BeginFrame() => mark = Stopwatch.GetTimestamp();

    /// <summary>Adds the time since the last mark to a part and moves the mark.</summary>
    public void Lap(int part)
    {
        long now = Stopwatch.GetTimestamp();
        totals[part] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
    }

    public void EndFrame() => frames++;

    public double AverageMilliseconds(int part) => frames == 0 ? 0 : totals[part] / frames;

    public string Summary() => frames == 0 ? "no frames ran"
        : $"{frames} frames, average " + string.Join(", ", names.Select((n, i) => $"{n} {AverageMilliseconds(i):0.00} ms"));
}
