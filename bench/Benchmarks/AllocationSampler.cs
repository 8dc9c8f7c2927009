using System.Diagnostics.Tracing;

namespace Benchmarks;

/// <summary>Counts the runtime's allocation samples (one per ~100 KB) by type, to find what a steady frame allocates.</summary>
internal sealed class AllocationSampler : EventListener
{
    public Dictionary<string, int> ByType { get; } = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName != "GCAllocationTick_V4" && e.EventName != "GCAllocationTick_V3")
            return;
        var i = e.PayloadNames!.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload![i]?.ToString() ?? "?" : "?";
        lock (ByType)
            ByType[name] = ByType.GetValueOrDefault(name) + 1;
    }
}
