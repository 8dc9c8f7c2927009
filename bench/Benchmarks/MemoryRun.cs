using System.Diagnostics;
using System.Globalization;
using Game;

namespace Benchmarks;

/// <summary>
/// "memory [EXE]": the working set of the game and its server, headless, with what it is made of (mappings of
/// /proc/PID/smaps, the GC heap by generation). First the game's executable (EXE, else the one built beside this
/// program) as a returning player tapped in at the title, at home; then the game in this process, at home and in a
/// battle (a fight the executable's standard input cannot reach), in a process of its own ("memory --here"). Each
/// is read after five seconds there.
/// </summary>
internal static class MemoryRun
{
    private static readonly TimeSpan s_settle = TimeSpan.FromSeconds(5);

    public static void Run(string? exe)
    {
        var work = Directory.CreateTempSubdirectory("bench-memory-").FullName;
        try
        {
            var returning = Path.Combine(work, "returning");
            StartupRuns.PrepareReturningPlayer(returning);
            Game.Core.ResetForTests();
            ExecutableAtHome(exe ?? Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Game.Desktop.exe" : "Game.Desktop"),
                StartupRuns.CopyOf(returning, Path.Combine(work, "executable")));
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
        // A second boot of the game needs a process of its own.
        using var here = Process.Start(SelfProcess.With(["memory", "--here"]))!;
        var errors = here.StandardError.ReadToEndAsync();
        Console.Write(string.Join("", here.StandardOutput.ReadToEnd().Split('\n').Where(l => l.StartsWith("  resident", StringComparison.Ordinal) || l.Contains("working set", StringComparison.Ordinal)).Select(l => l + "\n")));
        here.WaitForExit();
        if (here.ExitCode != 0)
            throw new InvalidOperationException($"The run in a process of its own failed: {errors.GetAwaiter().GetResult()}");
    }

    private static void ExecutableAtHome(string exe, string root)
    {
        var info = new ProcessStartInfo(exe) { RedirectStandardInput = true, RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { "--headless", "--frames", "1000000", "--stdin-input" })
            info.ArgumentList.Add(arg);
        StartupRuns.SetFolders(info, root, MapBoot.ContentFolder);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null && StartupRuns.PhaseOf(e.Data) is { } phase)
            {
                lock (seen)
                    seen.Add(phase);
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        bool Seen(string phase)
        {
            lock (seen)
                return seen.Contains(phase);
        }
        try
        {
            var clock = Stopwatch.StartNew();
            while (!Seen("home"))
            {
                if (process.HasExited || clock.Elapsed > TimeSpan.FromMinutes(2))
                    throw new InvalidOperationException($"The executable did not reach home (exited: {process.HasExited}).");
                // The tap screen's middle, until the title takes it.
                if (Seen("tap screen") && !Seen("tapped"))
                    process.StandardInput.WriteLine("tap 640 360");
                Thread.Sleep(200);
            }
            Thread.Sleep(s_settle);
            Print("home, the executable", process.Id, null);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>The game in this process, at home and in a battle.</summary>
    public static void InProcess()
    {
        var boot = MapBoot.Start();
        try
        {
            Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
            boot.StepUntil(() => Game.Core.sequenceManager.currentScene is HomeScene && Game.Core.sequenceManager.IsWaitRequest(), "home");
            Settle(boot, "home, in this process");
            boot.GoToMap();
            boot.FillAct();
            MapToBattleBenchmarks.ChangeToBattle(boot);
            Settle(boot, "battle, in this process");
        }
        finally
        {
            boot.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private static void Settle(MapBoot boot, string where)
    {
        var settle = Stopwatch.StartNew();
        boot.StepUntil(() => settle.Elapsed > s_settle, "five seconds " + where);
        using var self = Process.GetCurrentProcess();
        Print(where, self.Id, GC.GetGCMemoryInfo());
    }

    private static void Print(string where, int pid, GCMemoryInfo? gc)
    {
        var map = MemoryMap.Of(pid);
        var line = string.Create(CultureInfo.InvariantCulture, $"{where}: working set {map.TotalKilobytes / 1024.0:F1} MB");
        if (gc is { } info)
        {
            var generations = string.Join(", ", new[] { "gen0", "gen1", "gen2", "large", "pinned" }.Select((g, i) => string.Create(CultureInfo.InvariantCulture, $"{g} {info.GenerationInfo[i].SizeAfterBytes / 1048576.0:F1}")));
            line += string.Create(CultureInfo.InvariantCulture, $", GC heap {GC.GetTotalMemory(false) / 1048576.0:F1} MB, committed {info.TotalCommittedBytes / 1048576.0:F1} MB; after the last collection (gen {info.Generation}): {generations}");
        }
        Console.WriteLine(line);
        Console.WriteLine($"  resident MB: {map.Describe()}");
    }
}
