using System.Diagnostics;
using System.Globalization;
using Engine.Tests.Desktop.Window;
using Game;

namespace Benchmarks;

/// <summary>
/// "memory [EXE]": the working set of the game's executable (EXE, else the one built beside this program) with its
/// server inside, and what it is made of (the mappings of /proc/PID/smaps): headless at home and in a battle, and in
/// a window (a private Xvfb when there is no display) at home. The player is a returning one tapped in at the title;
/// for the battle, one whose quest the server saw start and never end, resumed at the title's question. Each is
/// read five seconds after it got there.
/// </summary>
internal static class MemoryRun
{
    // The title's question whether to resume the quest, and a button of the battle's HUD (special moves on their own,
    // as a player who does not drag them sets it).
    private const string ResumeYes = "decide_button";
    private const string HudButton = "ultimate_button";

    private static readonly TimeSpan s_settle = TimeSpan.FromSeconds(5);

    public static void Run(string? exe)
    {
        exe ??= Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Game.Desktop.exe" : "Game.Desktop");
        var work = Directory.CreateTempSubdirectory("bench-memory-").FullName;
        try
        {
            // The game's services are process-wide: a second boot needs a process of its own.
            var interrupted = Path.Combine(work, "interrupted");
            using (var child = Process.Start(SelfProcess.With(["memory", "--interrupted", interrupted]))!)
            {
                var errors = child.StandardError.ReadToEndAsync();
                child.StandardOutput.ReadToEnd();
                child.WaitForExit();
                if (child.ExitCode != 0)
                    throw new InvalidOperationException($"The player in a quest was not made: {errors.GetAwaiter().GetResult()}");
            }
            var returning = Path.Combine(work, "returning");
            StartupRuns.PrepareReturningPlayer(returning);

            Print("headless, home", Executable(exe, StartupRuns.CopyOf(returning, Path.Combine(work, "home")), window: false, inBattle: false));
            Print("headless, battle", Executable(exe, StartupRuns.CopyOf(interrupted, Path.Combine(work, "battle")), window: false, inBattle: true));
            using (VirtualDisplay.Open())
                Print("window, home", Executable(exe, StartupRuns.CopyOf(returning, Path.Combine(work, "window")), window: true, inBattle: false));
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>A returning player whose first story quest the server saw start, and nothing after: the game was gone in the fight.</summary>
    public static void PrepareInterruptedPlayer(string root)
    {
        var boot = MapBoot.Start(root);
        PlayerPrefsController.SaveTermsAgreementStatus(true);
        boot.FillAct();
        MapToBattleBenchmarks.ChangeToBattle(boot);
        boot.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    // Started on the folders under root, tapped in at the title (and the quest resumed), read once settled.
    private static MemoryMap Executable(string exe, string root, bool window, bool inBattle)
    {
        var info = new ProcessStartInfo(exe) { RedirectStandardInput = true, RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        if (!window)
        {
            foreach (var arg in new[] { "--headless", "--frames", "1000000", "--stdin-input" })
                info.ArgumentList.Add(arg);
        }
        StartupRuns.SetFolders(info, root, MapBoot.ContentFolder);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        using var process = Process.Start(info)!;
        void Note(string? line)
        {
            if (line == null)
                return;
            var phase = PhaseLog.PhaseOf(line) ?? (line.Contains("Input: tap \"", StringComparison.Ordinal) ? line[line.IndexOf('"')..] : null);
            if (phase != null)
            {
                lock (seen)
                    seen.Add(phase);
            }
        }
        process.ErrorDataReceived += (_, e) => Note(e.Data);
        process.OutputDataReceived += (_, e) => Note(e.Data);
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        bool Seen(string phase)
        {
            lock (seen)
                return seen.Any(s => s.StartsWith(phase, StringComparison.Ordinal));
        }
        using var pointer = window ? new XPointer() : null;
        void Tap(string what)
        {
            if (pointer == null)
                process.StandardInput.WriteLine("tap " + what);
            else
            {
                // The game's picture fills the screen: its middle is the tap screen's.
                pointer.Set(640, 360, true);
                Thread.Sleep(50);
                pointer.Set(640, 360, false);
            }
        }
        try
        {
            var clock = Stopwatch.StartNew();
            var there = inBattle ? $"\"{HudButton}\"" : "home";
            while (!Seen(there))
            {
                if (process.HasExited || clock.Elapsed > TimeSpan.FromMinutes(2))
                    throw new InvalidOperationException($"The executable did not reach {(inBattle ? "the battle" : "home")} (exited: {process.HasExited}).");
                if (Seen("tap screen") && !Seen("tapped"))
                    Tap("640 360");
                else if (inBattle && Seen("tapped"))
                    Tap(Seen($"\"{ResumeYes}\"") ? HudButton : ResumeYes);
                Thread.Sleep(200);
            }
            Thread.Sleep(s_settle);
            if (process.HasExited)
                throw new InvalidOperationException("The executable ended before it was read.");
            return MemoryMap.Of(process.Id);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static void Print(string where, MemoryMap map)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{where}: working set {map.TotalKilobytes / 1024.0:F1} MB"));
        Console.WriteLine($"  resident MB: {map.Describe()}");
    }
}
