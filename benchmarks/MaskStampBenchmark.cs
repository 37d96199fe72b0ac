using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>
/// A 1024 x 1024 mask scratched by a 96-pixel brush: one frame's worth of drag (40 pixels of pointer
/// travel) and a whole drag across the mask (about 40 frames).
/// </summary>
[MemoryDiagnoser]
public class MaskStampBenchmark
{
    readonly MaskStamper stamper = new(1024, 96);
    float x = 100;

    [Benchmark(Description = "one frame of drag (40 px) on 1024^2")]
    public double OneFrameOfDrag()
    {
        float next = x + 40;
        if (next > 924) { next = 140; x = 100; stamper.Clear(); }
        stamper.StampLine(x, 512, next, 540);
        x = next;
        return stamper.Progress;
    }

    [Benchmark(Description = "drag across 1024^2 from clear")]
    public double DragAcross()
    {
        stamper.Clear();
        stamper.StampLine(50, 100, 974, 900);
        return stamper.Progress;
    }
}
