using System.Globalization;
using System.Diagnostics;
using System.Text;

namespace Player.Tests;

/// <summary>
/// What the player met on its way, over every start of the game: the scenes and windows in the order it
/// passed them, with the time since the first start, the errors the game logged and the frames over budget.
/// </summary>
internal sealed class Journal
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private const string MissingAssetWarning = "No asset can be loaded at ";

    private readonly List<string> _log = [];

    public List<(TimeSpan At, string Scene)> Scenes { get; } = [];

    public List<(TimeSpan At, string Window)> Windows { get; } = [];

    /// <summary>The screens pictured (where the host draws pictures), each once, with its picture's file name.</summary>
    public List<(string Screen, string File)> Pictures { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The paths the game asked for that no content could serve, each once, in the order it met them.</summary>
    public List<string> MissingAssets { get; } = [];

    /// <summary>How many times the game warned of a missing asset, repeats included.</summary>
    public int MissingAssetWarnings { get; private set; }

    /// <summary>Settled frames over the budget of the game thread's processor time, or hung on the wall clock; each with its processor time.</summary>
    public List<(string Scene, double Milliseconds)> SlowFrames { get; } = [];

    /// <summary>The slowest settled frame on the wall clock, hung or not: what the frame took on this machine, its load included.</summary>
    public (string Scene, double Milliseconds) SlowestFrame { get; set; }

    /// <summary>The settled frame that took the game's thread the most processor time, over budget or not: how much room the budget leaves.</summary>
    public (string Scene, double Milliseconds) SlowestProcessorFrame { get; set; }

    /// <summary>Named moments (the title's tap screen, home, a battle's first frame), for the figures.</summary>
    public List<(TimeSpan At, string What)> Marks { get; } = [];

    /// <summary>Each fight played to its end: its quest, its frames and the slowest of them.</summary>
    public List<(string Quest, int Frames, double SlowestMilliseconds)> Fights { get; } = [];

    /// <summary>Each fight frame over 8 ms, with what it did: the fight, the frame, its time, collections, methods compiled and the collector's pause.</summary>
    public List<string> SlowFightFrames { get; } = [];

    /// <summary>The free draw kept: the unit each slot of its result showed, slot by slot.</summary>
    public List<string> Drawn { get; } = [];

    /// <summary>The members followed from a won fight's follow offer, in the order followed.</summary>
    public List<int> Followed { get; } = [];

    /// <summary>Measured values (a battle frame, the working set in a scene), for the figures.</summary>
    public List<(string What, double Value, string Unit)> Figures { get; } = [];

    /// <summary>The kinds of story whose skip question was answered no once already (the first of each kind is).</summary>
    public HashSet<string> SkipsDeclined { get; } = [];

    /// <summary>What the screens showed a person, checked at each settled screen and before each press.</summary>
    public ScreenAudit Audit { get; } = new();

    public TimeSpan Elapsed => _clock.Elapsed;

    public void Log(Engine.LogLevel level, string line)
    {
        lock (_log)
        {
            _log.Add($"[{level}] {line}");
            if (_log.Count > 200)
                _log.RemoveRange(0, 100);
        }
        if (level == Engine.LogLevel.Warning && line.StartsWith(MissingAssetWarning, StringComparison.Ordinal))
        {
            lock (MissingAssets)
            {
                MissingAssetWarnings++;
                if (!MissingAssets.Contains(line))
                    MissingAssets.Add(line);
            }
        }
        if (level >= Engine.LogLevel.Error)
        {
            lock (Errors)
                Errors.Add(line);
        }
    }

    public string LogTail(int lines)
    {
        lock (_log)
            return string.Join(" | ", _log.TakeLast(lines));
    }

    public void Mark(string what) => Marks.Add((Elapsed, what));

    public void Figure(string what, double value, string unit) => Figures.Add((what, value, unit));

    /// <summary>The process's working set now, as a figure.</summary>
    public void WorkingSet(string where) => Figure("working set " + where, Environment.WorkingSet / (1024.0 * 1024.0), "MB");

    public string Report()
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Played for {Elapsed.TotalSeconds:0.0} s.");
        text.AppendLine("Scenes: " + string.Join(", ", Scenes.Select(s => $"{s.Scene} ({s.At.TotalSeconds:0.0} s)")));
        text.AppendLine("Windows: " + string.Join(", ", Windows.Select(w => w.Window).Distinct()));
        text.AppendLine("Marks: " + string.Join(", ", Marks.Select(m => $"{m.What} {m.At.TotalSeconds:0.00} s")));
        text.AppendLine("Figures: " + string.Join(", ", Figures.Select(f => $"{f.What} {f.Value:0.0} {f.Unit}")));
        if (Fights.Count > 0)
            text.AppendLine("Fights, slowest frame of each: " + string.Join(", ", Fights.Select((f, i) => string.Create(CultureInfo.InvariantCulture, $"{i + 1} {f.Quest} {f.SlowestMilliseconds:0.0} ms ({f.Frames} frames)"))));
        if (SlowFightFrames.Count > 0)
            text.AppendLine("Fight frames over 8 ms: " + string.Join(", ", SlowFightFrames));
        text.AppendLine(CultureInfo.InvariantCulture, $"Slowest settled frame: {SlowestFrame.Milliseconds:0} ms of the wall clock in {SlowestFrame.Scene}.");
        text.AppendLine(CultureInfo.InvariantCulture, $"Most processor time of the game's thread in a settled frame: {SlowestProcessorFrame.Milliseconds:0} ms in {SlowestProcessorFrame.Scene}.");
        text.AppendLine(CultureInfo.InvariantCulture, $"Load average at the end: {LoadAverage()}.");
        text.AppendLine(CultureInfo.InvariantCulture, $"Missing-asset warnings: {MissingAssetWarnings}, at {MissingAssets.Count} paths");
        foreach (var missing in MissingAssets)
            text.AppendLine("  " + missing);
        text.AppendLine("Screen audit: " + Audit.Summary + ".");
        foreach (var fault in Audit.Faults)
            text.AppendLine("  " + fault);
        if (SlowFrames.Count > 0)
            text.AppendLine("Frames over budget: " + string.Join(", ", SlowFrames.OrderByDescending(f => f.Milliseconds).Take(5).Select(f => $"{f.Milliseconds:0} ms of processor time in {f.Scene}")));
        return text.ToString();
    }

    // The machine's load, beside the wall-clock figures it stretches; none where the system does not tell it.
    private static string LoadAverage()
    {
        try
        {
            return File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}
