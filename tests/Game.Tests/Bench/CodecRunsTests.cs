/*
 * Checks two text helpers of the benchmark runner: one strips a runtime configuration down to the
 * framework's defaults, the other picks the result tables out of a run's console output.
 */
using System.Text.Json.Nodes;
using Benchmarks;

namespace Game.Tests.Bench;

public sealed class CodecRunsTests
{
    [Fact]
    public void TheDefaultsConfigurationKeepsTheFrameworksAndDropsEverySetting()
    {
        const string game = """
            {"runtimeOptions": {"tfm": "net10.0",
              "frameworks": [{"name": "Microsoft.NETCore.App", "version": "10.0.0"}, {"name": "Microsoft.AspNetCore.App", "version": "10.0.0"}],
              "configProperties": {"System.GC.Gen0MaxBudget": 2097152, "System.Runtime.TieredPGO": false}}}
            """;

        var defaults = JsonNode.Parse(CodecRuns.DefaultsConfig(game))!["runtimeOptions"]!;

        // The indexer returns null for a missing key, so this shows the settings are gone while
        // the checks below show the rest was kept.
        Assert.Null(defaults["configProperties"]);
        Assert.Equal("net10.0", (string?)defaults["tfm"]);
        Assert.Equal(["Microsoft.NETCore.App", "Microsoft.AspNetCore.App"], defaults["frameworks"]!.AsArray().Select(f => (string?)f!["name"]));
    }

    [Fact]
    public void TheSummaryIsTheTableLinesAfterEachSummaryHeading()
    {
        // The first row stands before any summary and the legend row after another heading, so
        // both are dropped, as is the version line, which is no table row. The rows of both
        // summaries are joined in order.
        string[] output =
        [
            "| not | a summary |", "// * Summary *", "BenchmarkDotNet v0.15.8", "| Method | Mean |", "|--- |---:|", "| Decode | 1 ms |",
            "// * Legends *", "| legend | line |", "// * Summary *", "| Method | Mean |", "| Pack | 2 ms |",
        ];

        Assert.Equal("| Method | Mean |\n|--- |---:|\n| Decode | 1 ms |\n| Method | Mean |\n| Pack | 2 ms |\n", CodecRuns.SummaryTables(output));
        Assert.StartsWith("(no summary table", CodecRuns.SummaryTables(["run failed"]), StringComparison.Ordinal);
    }
}
