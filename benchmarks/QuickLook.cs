using System.Diagnostics;

namespace Benchmarks;

/// <summary>Times each frame benchmark in-process (mean, p99, bytes a frame): rougher than BenchmarkDotNet, but in seconds.</summary>
static class QuickLook
{
    static AllocationSampler? sampler;

    public static void Run(bool sampleAllocations = false)
    {
        if (sampleAllocations) sampler = new AllocationSampler();
        var game = new GameFrameBenchmarks();
        game.SetUpMenu();
        Measure("main menu, list open", () => game.MainMenuListOpen());
        game = new GameFrameBenchmarks();
        game.SetUpLevel();
        Measure("level, tool dragged", () => game.LevelToolDragged());
        var scene = new SceneFrameBenchmark();
        scene.Setup();
        Measure("500 sprites / 200 tweens", () => scene.Frame());
        var scratch = new ScratchBenchmarks();
        scratch.SetUp();
        Measure("scratch card stamp + progress", () => scratch.StampAndMeasure());
        Measure("scratch engine frame", () => scratch.WholeFrame());
        var jar = new StickerJarBenchmark();
        jar.Setup();
        Measure("sticker jar, 200 stickers", () => jar.Frame());
    }

    static void Measure(string what, Action frame)
    {
        // Long enough a warm-up for the JIT's tiers to settle.
        for (int i = 0; i < 3000; i++) frame();
        const int n = 2000;
        var times = new double[n];
        sampler?.Start();
        int gcs = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < n; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        Console.WriteLine($"{what,-34} mean {times.Average():0.000} ms  p99 {times[n * 99 / 100]:0.000} ms  {bytes / n,9:N0} B/frame  gen0 {GC.CollectionCount(0) - gcs}");
        if (sampler != null) Console.WriteLine("    sampled: " + sampler.Stop());
    }
}
