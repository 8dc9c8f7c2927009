using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine;
using Microsoft.Data.Sqlite;

namespace Player.Tests;

/// <summary>
/// The built executable run headless in a process of its own, against the server inside it, on data folders
/// of its own: fed taps through its standard input, watched through its store file, its server's database
/// and its log, and ended by a kill or by the system's stop.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly string s_content = Path.Combine(Path.GetTempPath(), "localserver-tests-content");
    private static readonly TimeSpan s_tapEvery = TimeSpan.FromMilliseconds(300);
    private readonly Process _process;
    private readonly List<string> _log = [];

    private GameProcess(Process process) => _process = process;

    /// <summary>The file the game keeps its device store in.</summary>
    public static string StorePath(string root) => Path.Combine(root, "client", FileKeyValueStore.FileName);

    /// <summary>Starts the game on the folders under <paramref name="root"/>; the same root is the same machine starting again.</summary>
    public static GameProcess Start(string root)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Game.Desktop.exe" : "Game.Desktop"))
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "--headless", "--frames", "1000000", "--stdin-input" })
            start.ArgumentList.Add(arg);
        // Only the shipped defaults and these folders: no settings of the machine running the tests.
        foreach (var name in start.Environment.Keys.Where(k => k.StartsWith("GAME_", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(name);
        start.Environment["HOME"] = Path.Combine(root, "home");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(root, "home", "config");
        start.Environment["GAME_App__DataPath"] = Path.Combine(root, "client");
        start.Environment["GAME_LocalServer__DataFolder"] = Path.Combine(root, "server");
        start.Environment["GAME_LocalServer__ContentFolder"] = s_content;
        start.Environment["GAME_LocalServer__Port"] = "0";
        var process = new Process { StartInfo = start };
        var game = new GameProcess(process);
        process.ErrorDataReceived += (_, e) => game.Note(e.Data);
        process.OutputDataReceived += (_, e) => game.Note(e.Data);
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return game;
    }

    /// <summary>The store as a start on this machine would read it now.</summary>
    public static FileKeyValueStore ReadStore(string root) => new(StorePath(root), new EngineLog { Sink = (_, _) => { } });

    /// <summary>The accounts of the server's database, and the session of each (a new one at every login).</summary>
    public static (long Accounts, string Sessions) ReadAccounts(string root)
    {
        var path = Path.Combine(root, "server", "server.db");
        if (!File.Exists(path))
            return (0, "");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var accounts = new SqliteCommand("SELECT count(*) FROM accounts", connection);
        using var sessions = new SqliteCommand("SELECT group_concat(hex(token_hash)) FROM sessions", connection);
        return ((long)accounts.ExecuteScalar()!, sessions.ExecuteScalar() as string ?? "");
    }

    /// <summary>Changes the server's database while the game is down.</summary>
    public static void UpdateServer(string root, string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(root, "server", "server.db"), Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Whether the game logged a line holding <paramref name="text"/>.</summary>
    public bool Logged(string text)
    {
        lock (_log)
            return _log.Exists(l => l.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// Waits until <paramref name="condition"/> holds, tapping the named objects in turn meanwhile (a name not
    /// shown is dropped by the game). Fails when the process ends first or the wait outlasts a busy machine.
    /// </summary>
    public void WaitUntil(Func<bool> condition, string what, params string[] taps)
    {
        var limit = Stopwatch.StartNew();
        var tapped = Stopwatch.StartNew();
        var next = 0;
        while (!condition())
        {
            if (_process.HasExited && !condition())
                throw new InvalidOperationException($"The game ended with {_process.ExitCode} while waiting for {what}.{Tail()}");
            if (limit.Elapsed > TimeSpan.FromMinutes(2))
                throw new TimeoutException($"Waited {limit.Elapsed.TotalSeconds:0} s for {what}.{Tail()}");
            if (taps.Length > 0 && tapped.Elapsed >= s_tapEvery)
            {
                try
                {
                    _process.StandardInput.WriteLine($"tap {taps[next++ % taps.Length]}");
                    _process.StandardInput.Flush();
                }
                catch (IOException) when (_process.HasExited)
                {
                    // The game ended between the check and the tap; the condition decides.
                }
                tapped.Restart();
            }
            Thread.Sleep(20);
        }
    }

    /// <summary>Whether the game has ended, by its own quit or otherwise.</summary>
    public bool HasExited => _process.HasExited;

    /// <summary>The exit code of a game that has ended.</summary>
    public int ExitCode
    {
        get
        {
            _process.WaitForExit();
            return _process.ExitCode;
        }
    }

    /// <summary>Kills the process at once (SIGKILL): nothing of the game runs after it.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Asks the process to stop as the system does (SIGTERM) and returns its exit code.</summary>
    public int Terminate()
    {
        if (SendSignal(_process.Id, 15) != 0)
            throw new InvalidOperationException($"SIGTERM could not be sent ({Marshal.GetLastPInvokeError()}).");
        if (!_process.WaitForExit(TimeSpan.FromMinutes(1)))
            throw new TimeoutException($"The game did not end within a minute of SIGTERM.{Tail()}");
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }

    private void Note(string? line)
    {
        if (line == null)
            return;
        lock (_log)
            _log.Add(line);
    }

    private string Tail()
    {
        lock (_log)
            return " The game's last lines:\n" + string.Join('\n', _log.TakeLast(20));
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int pid, int signal);
}
