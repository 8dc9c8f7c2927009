/*
 * Turns the measured starts of two builds into two Markdown tables, one for the start-up phases
 * and one for the returning player, followed by the notes on what could not be read. A phase that
 * was not logged travels as null from the lookup to the median, which skips it, and shows as "-"
 * only when no run has a value.
 */
using System.Globalization;

namespace Benchmarks;

/// <summary>One start of a build: the phases it logged (seconds since its process started), its working set at home, and why a phase is missing.</summary>
internal sealed record Started(Dictionary<string, double> Phases, double? HomeMegabytes, string? Note = null)
{
    /// <summary>
    /// Needs both phases, else null. With "tapped" at 6.50 and "home" at 9.25 it gives 2.75.
    /// </summary>
    public double? TapToHome => Phases.TryGetValue("home", out var home) && Phases.TryGetValue("tapped", out var tapped) ? home - tapped : null;

    public string At(string phase) => Phases.TryGetValue(phase, out var s) ? s.ToString("F2", CultureInfo.InvariantCulture) : "-";
}

/// <summary>One round of a build: on fresh folders, again on them, and as a returning player.</summary>
internal sealed record StartupResult(Started Cold, Started Warm, Started Back);

/// <summary>The start-up tables: medians of the runs beside the game's own timeline; what a build did not log stays empty ("-").</summary>
internal static class StartupReport
{
    /// <summary>
    /// These strings must equal the logged phase names, as they are the dictionary keys, and their
    /// order is the row order. "tapped" and "home" are left to the second table.
    /// </summary>
    public static readonly string[] Phases = ["first frame", "game started", "logo", "content ready", "server ready", "tap screen"];

    /// <summary>
    /// The run count in the heading comes from the "before" list alone, so both lists should hold
    /// the same number of runs.
    /// </summary>
    public static void Print(TextWriter output, IReadOnlyDictionary<string, double> timeline, IReadOnlyDictionary<string, double> tapTimeline,
        IReadOnlyList<StartupResult> before, IReadOnlyList<StartupResult> after, IReadOnlyList<double?> floors)
    {
        // Each cell has its own median, so the values in one row or column may come from different
        // runs.
        string Cell(IReadOnlyList<StartupResult> results, Func<StartupResult, double?> value) => Median(results.Select(value));
        output.WriteLine();
        output.WriteLine($"Medians of {before.Count} runs, seconds since the process was started (the timeline: game time from its first frame, no work taking time; " +
            "the floor: a bare window of the same size clearing once).");
        output.WriteLine("| phase | timeline | floor | before cold | after cold | before warm | after warm |");
        output.WriteLine("|---|---:|---:|---:|---:|---:|---:|");
        foreach (var phase in Phases)
        {
            // The bare window is only timed to its first frame, so the other rows leave this cell
            // empty.
            var floor = phase == "first frame" ? Median(floors) : "";
            output.WriteLine($"| {phase} | {Seconds(timeline, phase)} | {floor} | {Cell(before, r => Phase(r.Cold, phase))} | {Cell(after, r => Phase(r.Cold, phase))} | " +
                $"{Cell(before, r => Phase(r.Warm, phase))} | {Cell(after, r => Phase(r.Warm, phase))} |");
        }
        output.WriteLine();
        output.WriteLine("| returning player | timeline | before | after |");
        output.WriteLine("|---|---:|---:|---:|");
        // The timeline's counterpart of TapToHome, worked out here because the timelines are plain
        // dictionaries.
        var tapWaits = tapTimeline.TryGetValue("home", out var home) && tapTimeline.TryGetValue("tapped", out var tapped) ? (home - tapped).ToString("F2", CultureInfo.InvariantCulture) : "-";
        output.WriteLine($"| tap screen | {Seconds(tapTimeline, "tap screen")} | {Cell(before, r => Phase(r.Back, "tap screen"))} | {Cell(after, r => Phase(r.Back, "tap screen"))} |");
        output.WriteLine($"| tap to home | {tapWaits} | {Cell(before, r => r.Back.TapToHome)} | {Cell(after, r => r.Back.TapToHome)} |");
        output.WriteLine($"| window working set at home + 5 s (MB) | | {Cell(before, r => r.Back.HomeMegabytes)} | {Cell(after, r => r.Back.HomeMegabytes)} |");
        foreach (var (name, results) in new[] { ("before", before), ("after", after) })
        {
            // The index starts at zero, so one is added to match the run numbers counted from 1.
            var notes = results.SelectMany((r, i) => new[] { ("cold", r.Cold), ("warm", r.Warm), ("returning", r.Back) }
                .Where(s => s.Item2.Note != null).Select(s => $"run {i + 1} {s.Item1}: {s.Item2.Note}")).ToList();
            if (notes.Count > 0)
                output.WriteLine($"Not read from {name}: {string.Join("; ", notes)}.");
        }
    }

    /// <summary>
    /// Null rather than zero for a missing phase, since a zero would count as a measured time and
    /// pull the median down.
    /// </summary>
    private static double? Phase(Started started, string phase) => started.Phases.TryGetValue(phase, out var s) ? s : null;

    private static string Seconds(IReadOnlyDictionary<string, double> phases, string phase) =>
        phases.TryGetValue(phase, out var s) ? s.ToString("F2", CultureInfo.InvariantCulture) : "-";

    private static string Median(IEnumerable<double?> values)
    {
        // OfType drops the nulls, so the median covers only the runs that have a value.
        var sorted = values.OfType<double>().Order().ToList();
        // With an even count this takes the upper of the two middle values: 1, 2, 3, 4 gives index
        // 2, so "3.00".
        return sorted.Count == 0 ? "-" : sorted[sorted.Count / 2].ToString("F2", CultureInfo.InvariantCulture);
    }
}
