using BenchmarkDotNet.Running;

namespace Benchmarks;

static class Program
{
    static void Main(string[] args)
    {
        // "--quick": a few seconds of plain timing and allocation counts, for a look between full runs
        // ("--quick --allocations" also names what the frames still allocate).
        if (args.Length > 1 && args[0] == "--memory") { MemoryLook.Run(args[1]); return; }
        if (args.Length > 0 && args[0] == "--quick") { QuickLook.Run(sampleAllocations: args.Contains("--allocations")); return; }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
