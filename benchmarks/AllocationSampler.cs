using System.Diagnostics.Tracing;

namespace Benchmarks;

/// <summary>Samples the runtime's allocation ticks (about one per 100 KB) by type name, to show what a frame still allocates.</summary>
sealed class AllocationSampler : EventListener
{
    readonly Dictionary<string, int> counts = new();
    bool on;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1); // GC keyword: AllocationTick
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventName != "GCAllocationTick_V4" || e.Payload == null) return;
        int i = e.PayloadNames!.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload[i]?.ToString() ?? "?" : "?";
        lock (counts) counts[name] = counts.GetValueOrDefault(name) + 1;
    }

    public void Start() { lock (counts) counts.Clear(); on = true; }

    public string Stop()
    {
        on = false;
        lock (counts) return string.Join(", ", counts.OrderByDescending(kv => kv.Value).Take(8).Select(kv => $"{kv.Key} x{kv.Value}"));
    }
}
