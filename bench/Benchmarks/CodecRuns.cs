using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Benchmarks;

/// <summary>
/// "codecs [ARGS]": the codec benchmarks (the record packer, the master data) in two processes of their own, one under
/// the game's runtime settings (this program's, which the executable's Runtime.props gives it, such as no
/// profile-guided recompiling) and one under the runtime's defaults. Each ratio to the peer library is then
/// read beside the same ratio at the other settings, so that it tells code from settings. ARGS go to BenchmarkDotNet
/// (for example --job short); the runs are in process. Both summaries are printed again at the end, each with the
/// load average at its start and end.
/// </summary>
internal static class CodecRuns
{
    private static readonly string[] s_filters = ["*.RecordBenchmarks.*", "*.MasterDataBenchmarks.*"];

    public static int Run(IReadOnlyList<string> args)
    {
        var defaults = Path.Combine(Directory.CreateTempSubdirectory("bench-codecs-").FullName, "defaults.runtimeconfig.json");
        File.WriteAllText(defaults, DefaultsConfig(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Benchmarks.runtimeconfig.json"))));
        var failed = false;
        var summaries = new List<string>();
        try
        {
            foreach (var (label, config) in new[] { ("the game's runtime settings", (string?)null), ("the runtime's defaults", defaults) })
            {
                var loadBefore = LoadAverage.Now();
                var (exitCode, summary) = RunChild(config, args);
                failed |= exitCode != 0;
                summaries.Add($"Codecs under {label} (load {loadBefore} -> {LoadAverage.Now()}){(exitCode != 0 ? $", exit code {exitCode}" : "")}:\n{summary}");
            }
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(defaults)!, recursive: true);
        }
        Console.WriteLine();
        foreach (var summary in summaries)
            Console.WriteLine(summary);
        return failed ? 1 : 0;
    }

    /// <summary>The program's runtime configuration without its settings: the same frameworks, every option at the runtime's default.</summary>
    internal static string DefaultsConfig(string config)
    {
        var root = JsonNode.Parse(config)?.AsObject() ?? throw new InvalidDataException("The runtime configuration is not a JSON object.");
        if (root["runtimeOptions"] is not JsonObject options)
            throw new InvalidDataException("The runtime configuration has no runtimeOptions.");
        options.Remove("configProperties");
        return root.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>The summary tables BenchmarkDotNet printed: the table lines after each "Summary" heading.</summary>
    internal static string SummaryTables(IEnumerable<string> output)
    {
        var tables = new List<string>();
        var inSummary = false;
        foreach (var line in output)
        {
            if (line.StartsWith("// * Summary *", StringComparison.Ordinal))
                inSummary = true;
            else if (line.StartsWith("// * ", StringComparison.Ordinal))
                inSummary = false;
            else if (inSummary && line.StartsWith('|'))
                tables.Add(line);
        }
        return tables.Count == 0 ? "(no summary table: see the run's output above)\n" : string.Join('\n', tables) + "\n";
    }

    private static (int ExitCode, string Summary) RunChild(string? runtimeConfig, IReadOnlyList<string> args)
    {
        // The host that can take another runtime configuration: the dotnet beside the runtime this program runs on.
        var dotnet = Path.GetFullPath(Path.Combine(System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));
        var info = new ProcessStartInfo(File.Exists(dotnet) ? dotnet : "dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add("exec");
        if (runtimeConfig != null)
        {
            info.ArgumentList.Add("--runtimeconfig");
            info.ArgumentList.Add(runtimeConfig);
        }
        info.ArgumentList.Add(typeof(CodecRuns).Assembly.Location);
        info.ArgumentList.Add("--filter");
        foreach (var filter in s_filters)
            info.ArgumentList.Add(filter);
        info.ArgumentList.Add("--inProcess");
        info.ArgumentList.Add("--memory");
        foreach (var argument in args)
            info.ArgumentList.Add(argument);
        var lines = new List<string>();
        using var process = Process.Start(info)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            lines.Add(line);
        }
        process.WaitForExit();
        return (process.ExitCode, SummaryTables(lines));
    }
}
