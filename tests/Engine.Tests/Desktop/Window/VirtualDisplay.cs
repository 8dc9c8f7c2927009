using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Tests.Desktop.Window;

/// <summary>
/// The display window tests draw on: the session's own, or a private Xvfb server started for the run.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string SocketFolder = "/tmp/.X11-unix";
    private const int SignalTerminate = 15;
    private readonly Process? _server;

    private VirtualDisplay(Process? server)
    {
        _server = server;
    }

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? UnavailableReason { get; } = FindUnavailableReason();

    /// <summary>Uses DISPLAY when set; otherwise starts Xvfb on a free display number and points DISPLAY at it.</summary>
    public static VirtualDisplay Open()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(current))
            return new VirtualDisplay(null);

        var failures = new List<string>();
        for (var number = 90; number < 140 && failures.Count < 5; number++)
        {
            if (LockOwner(number) is { } owner && Directory.Exists($"/proc/{owner}"))
                continue; // a live server; a lock left by a dead one is cleared by the next server
            var server = TryStart(number, out var failure);
            if (server == null)
            {
                failures.Add(failure);
                continue;
            }
            SetVariable("DISPLAY", $":{number}");
            return new VirtualDisplay(server);
        }
        throw new InvalidOperationException("Could not start Xvfb for the window tests: " + string.Join("; ", failures));
    }

    public void Dispose()
    {
        if (_server == null)
            return;
        SetVariable("DISPLAY", null);
        // Asked to stop, the server removes its socket and lock file; killed, it would leave them behind.
        if (!_server.HasExited && (Kill(_server.Id, SignalTerminate) != 0 || !_server.WaitForExit(5000)))
            _server.Kill();
        _server.WaitForExit(5000);
        _server.Dispose();
    }

    private static Process? TryStart(int number, out string failure)
    {
        var info = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
            info.ArgumentList.Add(argument);
        var server = Process.Start(info)!;
        var log = new System.Text.StringBuilder();
        server.ErrorDataReceived += (_, e) => { lock (log) log.AppendLine(e.Data); };
        server.OutputDataReceived += (_, e) => { };
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();

        // The server is ready once its socket exists; the lock file tells whether the server is ours, as
        // another test run may have raced us to the same number.
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(15))
        {
            if (server.HasExited)
                break;
            if (File.Exists($"{SocketFolder}/X{number}") && LockOwner(number) == server.Id)
            {
                failure = "";
                return server;
            }
            Thread.Sleep(50);
        }
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit(5000);
        lock (log)
            failure = $":{number} did not come up ({log.ToString().Trim()})";
        server.Dispose();
        return null;
    }

    private static int? LockOwner(int number)
    {
        try
        {
            return int.TryParse(File.ReadAllText($"/tmp/.X{number}-lock").Trim(), out var pid) ? pid : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string? FindUnavailableReason()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        var hasXvfb = path.Split(':', StringSplitOptions.RemoveEmptyEntries).Any(dir => File.Exists(Path.Combine(dir, "Xvfb")));
        return hasXvfb ? null : "No display: DISPLAY is not set and Xvfb is not installed (install the package xvfb to run window tests).";
    }

    /// <summary>
    /// Sets a variable for managed code and for native libraries alike: the window system reads the C
    /// environment, which the managed setter leaves alone on Unix.
    /// </summary>
    internal static void SetVariable(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (value == null)
            _ = UnsetEnv(CString(name));
        else
            _ = SetEnv(CString(name), CString(value), 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int SetEnv(byte[] name, byte[] value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int UnsetEnv(byte[] name);

    [DllImport("libc", EntryPoint = "kill")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Kill(int pid, int signal);

    private static byte[] CString(string text) => System.Text.Encoding.UTF8.GetBytes(text + "\0");
}
