using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Benchmarks;

/// <summary>
/// "startup BEFORE AFTER [RUNS [BEFORE_RETURNING]]": two builds of the executable started in turn in a window (under a private Xvfb
/// when there is no display), each on a fresh data folder (cold), again on it (warm), and on a copy of a returning
/// player's folders, tapped in at the tap screen. Prints the median of each start-up phase the game logs, as seen
/// from here (seconds since the process was started), beside the game's own timeline (<see cref="StartupGameTime"/>),
/// and the window's working set at home. The returning player is made by this build; a build whose content differs
/// needs one made by its own code (BEFORE_RETURNING: its client and server folders), else it stops at the download.
/// Beside each run, the floor: a bare window of the same size clearing once (bench/WindowFloor), what of the first
/// frame is the platform's (runtime, window system, GL context) on this machine at this load. A build that logs
/// fewer phases, or none (an older one), is read for what it logs; the rest stays empty, with a note why.
/// </summary>
internal static class StartupRuns
{
    public static void Run(string before, string after, int runs, string? beforeReturning = null)
    {
        var work = Directory.CreateTempSubdirectory("bench-startup-").FullName;
        using var display = VirtualDisplay.Open();
        try
        {
            var returning = Path.Combine(work, "returning");
            PrepareReturningPlayer(returning);
            var timeline = StartupGameTime.Run(Path.Combine(work, "timeline-fresh"), tap: false);
            var tapTimeline = StartupGameTime.Run(CopyOf(returning, Path.Combine(work, "timeline-returning")), tap: true);

            var builds = new[] { ("before", before), ("after", after) };
            var results = builds.ToDictionary(b => b.Item1, _ => new List<StartupResult>());
            var floors = new List<double?>();
            var load = new List<string> { LoadAverage.Now() };
            for (var run = 1; run <= runs; run++)
            {
                floors.Add(FirstFrameOfFloor());
                foreach (var (name, exe) in builds)
                {
                    var root = Path.Combine(work, $"{name}-{run}");
                    var cold = Start(exe, root, tap: false);
                    var warm = Start(exe, root, tap: false);
                    // The returning player plays against the content this build has cached.
                    var player = name == "before" && beforeReturning != null ? beforeReturning : returning;
                    var back = Start(exe, CopyOf(player, root + "-returning"), tap: true, Path.Combine(root, "content"));
                    results[name].Add(new StartupResult(cold, warm, back));
                    Console.WriteLine($"run {run} {name}: first frame {cold.At("first frame")}/{warm.At("first frame")} s, " +
                        $"tap screen {cold.At("tap screen")}/{warm.At("tap screen")} s, tap to home {back.TapToHome?.ToString("F2", CultureInfo.InvariantCulture) ?? "-"} s, home {back.HomeMegabytes?.ToString("F1", CultureInfo.InvariantCulture) ?? "-"} MB" +
                        string.Concat(new[] { cold, warm, back }.Select(s => s.Note).OfType<string>().Distinct().Select(n => $" ({n})")));
                }
                Console.WriteLine($"run {run} floor: first frame {floors[^1]:F2} s");
            }
            load.Add(LoadAverage.Now());
            StartupReport.Print(Console.Out, timeline, tapTimeline, results["before"], results["after"], floors);
            Console.WriteLine($"Load average (1, 5, 15 min) at the first run and after the last: {load[0]}; {load[1]}.");
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>The settings of a game and server whose every folder lies under <paramref name="root"/>.</summary>
    public static GameSettings Settings(string root) =>
        GameSettings.Load(new GameSettingsSources
        {
            DefaultsFile = Path.Combine(AppContext.BaseDirectory, GameSettings.DefaultsFileName),
            ReadUserFile = false,
            EnvironmentPrefix = null,
        })
            .With("App:DataPath", Path.Combine(root, "client"))
            .With("LocalServer:DataFolder", Path.Combine(root, "server"))
            .With("LocalServer:ContentFolder", Path.Combine(root, "content"))
            .With("LocalServer:Port", "0");

    // A player past the tutorial with the bundles downloaded and the terms agreed.
    public static void PrepareReturningPlayer(string root)
    {
        var boot = MapBoot.Start(root);
        Game.PlayerPrefsController.SaveTermsAgreementStatus(true);
        boot.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>One start of the build; a phase it does not log is left out, with a note why.</summary>
    private static Started Start(string exe, string root, bool tap, string? content = null)
    {
        var info = new ProcessStartInfo(exe) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        SetFolders(info, root, content);
        var log = new PhaseLog();
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, e) => log.Read(e.Data);
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        int? ExitCode() => process.HasExited ? process.ExitCode : null;
        try
        {
            if (log.WaitFor("tap screen", ExitCode) is { } notAtTapScreen)
                return new Started(log.Snapshot(), null, notAtTapScreen);
            if (!tap)
                return new Started(log.Snapshot(), null);
            using (var pointer = new XPointer())
            {
                // The game's picture fills the screen: its middle is the tap screen's.
                while (!log.Has("tapped") && !process.HasExited && log.Elapsed < PhaseLog.Limit.TotalSeconds)
                {
                    pointer.Set(640, 360, true);
                    Thread.Sleep(50);
                    pointer.Set(640, 360, false);
                    Thread.Sleep(150);
                }
            }
            if (log.WaitFor("home", ExitCode) is { } notHome)
                return new Started(log.Snapshot(), null, notHome);
            // Settled at home: what the window keeps.
            Thread.Sleep(5000);
            return new Started(log.Snapshot(), WorkingSetMegabytes(process.Id));
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>
    /// Seconds from the start of the bare window's process to its first frame, as seen from here (as for the
    /// game), or null when it is not built.
    /// </summary>
    private static double? FirstFrameOfFloor()
    {
        var exe = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "WindowFloor", "bin", "Release", "net10.0", "WindowFloor"));
        if (!File.Exists(exe))
            return null;
        var info = new ProcessStartInfo(exe) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.Environment["ALSOFT_DRIVERS"] = "null";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        double? seen = null;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null && PhaseLog.PhaseOf(e.Data) == "first frame")
                seen ??= clock.Elapsed.TotalSeconds;
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        if (!process.WaitForExit(60_000))
            process.Kill();
        process.WaitForExit();
        return seen;
    }

    /// <summary>Every folder of the game started by <paramref name="info"/> under <paramref name="root"/>, its content in <paramref name="content"/> if given.</summary>
    public static void SetFolders(ProcessStartInfo info, string root, string? content)
    {
        info.Environment["HOME"] = Path.Combine(root, "home");
        info.Environment["XDG_DATA_HOME"] = Path.Combine(root, "home", "data");
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(root, "home", "config");
        info.Environment["GAME_App__DataPath"] = Path.Combine(root, "client");
        info.Environment["GAME_LocalServer__DataFolder"] = Path.Combine(root, "server");
        info.Environment["GAME_LocalServer__ContentFolder"] = content ?? Path.Combine(root, "content");
        info.Environment["ALSOFT_DRIVERS"] = "null";
    }

    private static double WorkingSetMegabytes(int pid)
    {
        var line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }

    public static string CopyOf(string folder, string copy)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
