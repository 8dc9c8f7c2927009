using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Game.Tests.App;

/// <summary>
/// The executable of this build run as a second process, headless, on fresh data folders: the local server
/// starts beside the game, and its start-up phases reach the log once each.
/// </summary>
public sealed partial class ExecutableStartupTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("executable-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void AHeadlessStartLogsEachPhaseOnceAndReachesTheTapScreen()
    {
        // About ten seconds of frames at real pace: the logo, the notes and the login's wait come first.
        var (code, errors) = Run(["--headless", "--frames", "720"]);

        Assert.True(code == 0, errors);
        string[] phases = ["first frame", "game started", "content ready", "server ready", "logo", "tap screen"];
        var logged = Phases(errors);
        Assert.All(phases, p => Assert.Equal(1, logged.Count(l => l == p)));
    }

    /// <summary>The start-up phases a run logged, in order.</summary>
    internal static List<string> Phases(string log) => PhaseLine().Matches(log).Select(m => m.Groups[1].Value).ToList();

    public enum Broken
    {
        Database,
        PortInUse,
    }

    [Theory]
    [InlineData(Broken.Database)]
    [InlineData(Broken.PortInUse)]
    public void AServerThatCannotStartEndsTheGameWithItsReasonAndExitCodeOne(Broken broken)
    {
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        var extra = new List<(string, string)>();
        if (broken == Broken.Database)
        {
            // A folder where the players' database file belongs.
            Directory.CreateDirectory(Path.Combine(_root, "server", "server.db"));
        }
        else
        {
            taken.Start();
            extra.Add(("GAME_LocalServer__Port", ((IPEndPoint)taken.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture)));
        }

        var (code, errors) = Run(["--headless", "--frames", "3600"], extra);

        Assert.Equal(1, code);
        Assert.Contains("Could not start the local server: ", errors, StringComparison.Ordinal);
        Assert.Contains(broken == Broken.Database ? "server.db" : "address already in use", errors, StringComparison.Ordinal);
    }

    private (int Code, string Errors) Run(string[] arguments, IEnumerable<(string Name, string Value)>? environment = null) =>
        Run(_root, arguments, environment);

    /// <summary>Runs the executable on data folders below <paramref name="root"/>; returns its exit code and what it printed.</summary>
    internal static (int Code, string Errors) Run(string root, string[] arguments, IEnumerable<(string Name, string Value)>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(ExecutableAssembly());
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        info.Environment["HOME"] = root;
        info.Environment["XDG_DATA_HOME"] = Path.Combine(root, "data");
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(root, "config");
        info.Environment["GAME_LocalServer__DataFolder"] = Path.Combine(root, "server");
        info.Environment["GAME_App__DataPath"] = Path.Combine(root, "client");
        info.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment ?? [])
            info.Environment[name] = value;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end");
        }
        return (process.ExitCode, errors.GetAwaiter().GetResult() + output.GetAwaiter().GetResult());
    }

    /// <summary>The executable of this build, which the test project builds first.</summary>
    private static string ExecutableAssembly() => BuiltProgram.PathOf(Path.Combine("src", "Game.Desktop"), "Game.Desktop");

    [GeneratedRegex(@"Start-up: (.+?) at \d+\.\d+ s\.")]
    private static partial Regex PhaseLine();
}
