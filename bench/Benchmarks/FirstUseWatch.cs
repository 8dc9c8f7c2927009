using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>
/// What one thread met for the first time, from the runtime's own events: methods compiled, precompiled methods
/// resolved at their first call, types loaded. The runtime hands its events over on a thread of its own and a little
/// late, so a frame's share is read by its time, after the frames.
/// </summary>
internal sealed class FirstUseWatch : EventListener
{
    private const EventKeywords Jit = (EventKeywords)0x10;
    private const EventKeywords CompilationDiagnostic = (EventKeywords)0x2000000000;
    private const EventKeywords TypeDiagnostic = (EventKeywords)0x8000000000;

    internal readonly record struct Seen(DateTime At, string What, string Name);

    private readonly ConcurrentQueue<Seen> _seen = new();
    private readonly ulong _thread;

    public FirstUseWatch(ulong thread) => _thread = thread;

    /// <summary>The watch on the calling thread, when FIRST_USE=1 asks for it (the events cost time of their own).</summary>
    public static FirstUseWatch? Start() => Environment.GetEnvironmentVariable("FIRST_USE") == "1" ? new FirstUseWatch((ulong)GetTid()) : null;

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetTid();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Jit | CompilationDiagnostic | TypeDiagnostic);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // The base constructor can enable the source before this one's fields are set.
        if (_seen == null || (ulong)e.OSThreadId != _thread || e.Payload == null)
            return;
        var what = e.EventName switch
        {
            "MethodJittingStarted_V1" => "compiled",
            "R2RGetEntryPoint" => "first call",
            "TypeLoadStop" => "type",
            _ => null,
        };
        if (what == null)
            return;
        var name = what == "type"
            ? Field(e, "TypeName")
            : $"{Field(e, "MethodNamespace")}::{Field(e, "MethodName")}";
        _seen.Enqueue(new Seen(e.TimeStamp.ToUniversalTime(), what, name));
    }

    private static string Field(EventWrittenEventArgs e, string name)
    {
        var i = e.PayloadNames!.IndexOf(name);
        return i >= 0 ? e.Payload![i]?.ToString() ?? "" : "";
    }

    /// <summary>What the thread met between the two times, once the runtime has handed it over.</summary>
    public IReadOnlyList<Seen> Between(DateTime from, DateTime to)
    {
        Thread.Sleep(300);
        return [.. _seen.Where(s => s.At >= from && s.At <= to).OrderBy(s => s.At)];
    }
}
