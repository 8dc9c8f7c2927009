/*
 * Prints a start-up comparison from hand-made runs, one build silent and one fully logged, and
 * checks that missing values become dashes with a note while the other build's figures still
 * appear.
 */
using Benchmarks;

namespace Game.Tests.Bench;

public sealed class StartupReportTests
{
    /// <summary>
    /// Phase names must be unique within one call, since ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<string, double> Phases(params (string Phase, double At)[] phases) =>
        phases.ToDictionary(p => p.Phase, p => p.At, StringComparer.Ordinal);

    // A build that logs no phases leaves its cells empty and says why, where the table used to fail on its first missing phase.
    [Fact]
    public void WhatABuildDidNotLogStaysEmptyWithItsNoteAndTheOtherBuildIsStillTold()
    {
        var silent = new Started(Phases(), null, "it logged no start-up phase in 30 s");
        var before = new[] { new StartupResult(silent, silent, silent) };
        // Tap to home is a difference: 11.05 - 8 gives the 3.05 expected below, and 9.25 - 6.4
        // gives the 2.85 of the first column.
        var logged = Phases(("first frame", 0.25), ("game started", 0.3), ("logo", 0.9), ("content ready", 2.9), ("server ready", 2.95), ("tap screen", 6.7), ("tapped", 8), ("home", 11.05));
        // Only the third run carries a memory figure, 288.5, which the report prints with two
        // decimals.
        var after = new[] { new StartupResult(new Started(logged, null), new Started(logged, null), new Started(logged, 288.5)) };
        var output = new StringWriter();

        StartupReport.Print(output, Phases(("tap screen", 6.35)), Phases(("tap screen", 6.35), ("tapped", 6.4), ("home", 9.25)), before, after, [0.21]);

        var lines = output.ToString().Split('\n');
        Assert.Contains("| first frame | - | 0.21 | - | 0.25 | - | 0.25 |", lines);
        Assert.Contains("| tap screen | 6.35 | - | 6.70 |", lines);
        Assert.Contains("| tap to home | 2.85 | - | 3.05 |", lines);
        Assert.Contains("| window working set at home + 5 s (MB) | | - | 288.50 |", lines);
        Assert.Contains(lines, l => l.StartsWith("Not read from before: run 1 cold: it logged no start-up phase in 30 s; run 1 warm:", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("Not read from after", StringComparison.Ordinal));
    }
}
