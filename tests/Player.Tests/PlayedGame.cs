using Engine;
using Game.Desktop;

namespace Player.Tests;

/// <summary>
/// The game as the executable starts it on a fresh machine: the local server inside the process, with its
/// database in a new folder, and the client's data folder new too. Only the built content is shared with the
/// other tests' servers (it is build output, cached by the hash of its inputs).
/// </summary>
internal sealed class PlayedGame : IAsyncDisposable
{
    private static readonly string s_content = Path.Combine(Path.GetTempPath(), "localserver-tests-content");
    private readonly string _root;

    private PlayedGame(string root, LocalServer.LocalServerHost server, GameSettings settings, PlayClock clock)
    {
        _root = root;
        Server = server;
        Settings = settings;
        Clock = clock;
    }

    /// <summary>The clock of the server and of the game's device.</summary>
    public PlayClock Clock { get; }

    public LocalServer.LocalServerHost Server { get; }

    /// <summary>The settings the game plays with (pointing at the server).</summary>
    public GameSettings Settings { get; }

    public static async Task<PlayedGame> StartAsync()
    {
        var root = Directory.CreateTempSubdirectory("player-").FullName;
        var settings = Defaults()
            .With("App:DataPath", Path.Combine(root, "client"))
            .With("LocalServer:DataFolder", Path.Combine(root, "server"))
            .With("LocalServer:ContentFolder", s_content)
            .With("LocalServer:Port", "0");
        var clock = new PlayClock();
        var (server, played) = await LocalPlay.StartServerAsync(settings, clock);
        return new PlayedGame(root, server, played, clock);
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the system's temporary folder cleaning.
        }
    }

    // The shipped defaults only: no user file, no environment of the machine running the tests.
    private static GameSettings Defaults() => GameSettings.Load(new GameSettingsSources
    {
        DefaultsFile = Path.Combine(AppContext.BaseDirectory, GameSettings.DefaultsFileName),
        ReadUserFile = false,
        EnvironmentPrefix = null,
    });
}
