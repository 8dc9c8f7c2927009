using Engine.Desktop;
using Microsoft.Extensions.Options;
using Microsoft.Xna.Framework.Graphics;

namespace Game.Desktop;

/// <summary>
/// Starts the client the way the command line asked: in a window, or headless for a number of frames. It writes
/// what it has to say to the writers given, asking for each only when it writes to it.
/// </summary>
public sealed class Launcher(Func<TextWriter> output, Func<TextWriter> errors)
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOptions = 2;

    private const string WindowTitle = "Game";
    private const string WindowPlacementFile = "window.json";

    /// <summary>Runs to the end and returns the process exit code.</summary>
    public int Run(IReadOnlyList<string> args)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptionsParser.Parse(args);
        }
        catch (LaunchOptionsException e)
        {
            errors().WriteLine(e.Message);
            errors().WriteLine("Run with --help to see the options.");
            return BadOptions;
        }
        if (options.ShowHelp)
        {
            output().Write(LaunchOptionsParser.Usage);
            return Success;
        }
        EngineLog.OpenAhead();
        // First, as they need nothing else: the settings, read on a worker, then the window's font and placement
        // from them, and the world with the game's components and built-in content, all while the window system
        // starts on this thread.
        var reading = Task.Run(() => GameSettings.Load());
        var shown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var beginning = Task.Run(() => Begin(reading, options.Server, shown.Task));
        DesktopHost? host = null;
        try
        {
            if (options.HeadlessFrames == null)
            {
                host = OpenWindow(WorldOf(beginning), reading);
                if (host == null)
                    return Failure;
            }
            using (host)
            {
                var (world, content, starting) = beginning.GetAwaiter().GetResult();
                Begun begun;
                try
                {
                    begun = starting.GetAwaiter().GetResult();
                }
                catch (SettingsException e)
                {
                    errors().WriteLine(e.Message);
                    return Failure;
                }
                var play = new Play(world, begun.Settings, begun.Server, content, shown);
                using var signals = new QuitSignals(world);
                var code = host == null ? RunHeadless(play, options.HeadlessFrames!.Value, options.StdinInput) : RunWindow(host, play, options);
                return begun.Server?.Failure is { } failure ? ServerFailed(failure) : code;
            }
        }
        finally
        {
            // A window that never showed lets the server start, to be stopped.
            shown.TrySetResult();
            if (ServerOf(beginning) is { } server)
                server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// The world with its start-up timeline, the built-in content being made into it, and the settings' read
    /// going on to the server's start. What the window's start would compete with waits for its first frame (at
    /// once without a window): the content the title does not use, and the server. The game plays against the
    /// stand-in server inside this process unless told otherwise; its port is taken on a worker once the settings
    /// are read, and the server itself starts beside the logo, as nothing calls it before the title's login.
    /// </summary>
    private static Beginning Begin(Task<GameSettings> reading, Uri? address, Task shown)
    {
        var world = new World();
        var timeline = new StartupTimeline(world.Log);
        world.Services.Set(timeline);
        var content = LocalPlay.PrepareContentAsync(world, shown);
        return new Beginning(world, content, BeginAsync(reading, address, timeline, shown));
    }

    private static async Task<World> WorldOf(Task<Beginning> beginning) => (await beginning.ConfigureAwait(false)).World;

    /// <summary>Once the settings are read: the settings the game plays with, and the local server's start if it plays against one.</summary>
    private static async Task<Begun> BeginAsync(Task<GameSettings> reading, Uri? address, StartupTimeline timeline, Task shown)
    {
        var settings = await reading.ConfigureAwait(false);
        return address != null
            ? new Begun(LocalPlay.AgainstServer(settings, address), null)
            : new Begun(settings, LocalPlay.BeginServer(settings, null, timeline, shown));
    }

    /// <summary>The server begun, once it is known whether one was; none when the settings could not be read.</summary>
    private static LocalServerStart? ServerOf(Task<Beginning> beginning)
    {
        ((IAsyncResult)beginning).AsyncWaitHandle.WaitOne();
        if (!beginning.IsCompletedSuccessfully)
            return null;
        var starting = beginning.GetAwaiter().GetResult().Starting;
        ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
        return starting.IsCompletedSuccessfully ? starting.GetAwaiter().GetResult().Server : null;
    }

    // A bad setting, a port in use, a content or data folder that cannot be written, a database that cannot be used, or no font for the content's art.
    private static bool IsServerStartFailure(Exception e) =>
        e is SettingsException or OptionsValidationException or IOException or UnauthorizedAccessException or FontNotFoundException;

    private int ServerFailed(Exception e)
    {
        if (!IsServerStartFailure(e))
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
        errors().WriteLine($"Could not start the local server: {e.Message}");
        return Failure;
    }

    private int RunHeadless(Play play, int frames, bool stdinInput)
    {
        var host = new HeadlessHost(play.World);
        play.Shown.TrySetResult();
        try
        {
            play.Start();
            StepAtRealPace(host, frames, play, stdinInput ? HeadlessInput.ReadFrom(Console.In, host) : null);
            play.ThrowIfContentFailed();
            return Success;
        }
        catch (SettingsException e)
        {
            errors().WriteLine(e.Message);
            return Failure;
        }
        catch (AggregateException e)
        {
            errors().WriteLine(e.Message);
            foreach (var inner in e.InnerExceptions)
                errors().WriteLine(inner);
            return Failure;
        }
        finally
        {
            // As the window's close does: the game hears the quit and what it keeps is written.
            play.World.NotifyQuit();
        }
    }

    /// <summary>
    /// Frames follow the clock as in the window: stepped as fast as they go, a request's 20 s time-out
    /// would run out in a fraction of a second and the server's answers would never come in time.
    /// </summary>
    private static void StepAtRealPace(HeadlessHost host, int frames, Play play, HeadlessInput? input)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 1; i <= frames && !host.World.IsQuitRequested && play.Server?.Failure == null && !play.ContentFailed; i++)
        {
            input?.BeforeStep();
            host.Step();
            if (i == 1)
                StartupTimeline.Mark(host.World, "first frame");
            var wait = TimeSpan.FromSeconds(i * (double)host.Delta) - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }
    }

    /// <summary>Makes the window (shown once it runs) while the settings are read; null, the reason told, when it cannot open.</summary>
    private DesktopHost? OpenWindow(Task<World> world, Task<GameSettings> reading)
    {
        try
        {
            var host = new DesktopHost(world, WindowOptionsAsync(reading));
            MarkAside(host.World, "window");
            return host;
        }
        catch (DisplayNotFoundException e)
        {
            // Settings that cannot be read are told first, as without a window.
            if (SettingsFailure(reading) is { } bad)
                errors().WriteLine(bad.Message);
            else
                errors().WriteLine($"{e.Message} To run without a window, use --headless --frames N.");
            return null;
        }
        catch (Exception e) when (e is FontNotFoundException or SettingsException)
        {
            errors().WriteLine(e.Message);
            return null;
        }
    }

    /// <summary>Marks the phase reached now, its line written on a worker: the write costs the window's thread milliseconds at its start.</summary>
    private static void MarkAside(World world, string phase)
    {
        if (!world.Services.TryGet<StartupTimeline>(out var timeline))
            return;
        var at = timeline.Elapsed;
        _ = Task.Run(() => timeline.Reached(phase, at));
    }

    private static async Task<DesktopHostOptions> WindowOptionsAsync(Task<GameSettings> reading)
    {
        var settings = await reading.ConfigureAwait(false);
        var fontPath = settings.GetString(FontLocator.PathSetting, "");
        return new DesktopHostOptions
        {
            Title = WindowTitle,
            FontPath = fontPath.Length > 0 ? fontPath : null,
            PlacementPath = Path.Combine(DesktopAppInfo.FromSettings(settings).PersistentDataPath, WindowPlacementFile),
        };
    }

    private static SettingsException? SettingsFailure(Task<GameSettings> reading)
    {
        ((IAsyncResult)reading).AsyncWaitHandle.WaitOne();
        return reading.Exception?.GetBaseException() as SettingsException;
    }

    private int RunWindow(DesktopHost host, Play play, LaunchOptions options)
    {
        var server = play.Server;
        // The game is built into the world on a worker while the window opens and shows its first frame.
        host.HoldUntil(Task.Run(play.Start));
        // A server that cannot start, or content that cannot be made, closes the window; the reason is told as the run ends.
        host.FrameDrawn += h =>
        {
            play.Shown.TrySetResult();
            if (server?.Failure != null || play.ContentFailed)
                h.Close();
        };
        if (options.Screenshot is { } shot)
            CaptureThenExit(host, shot);
        try
        {
            host.Run();
            play.ThrowIfContentFailed();
            return Success;
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            errors().WriteLine($"Could not draw in the window: {e.Message} The display needs OpenGL 3.0 (with Mesa, the package libgl1-mesa-dri).");
            return Failure;
        }
        catch (SettingsException e)
        {
            errors().WriteLine(e.Message);
            return Failure;
        }
        catch (Exception e) when (options.Screenshot != null && e is IOException or UnauthorizedAccessException)
        {
            errors().WriteLine($"Could not save the frame to \"{options.Screenshot.Path}\": {e.Message}");
            return Failure;
        }
    }

    private static void CaptureThenExit(DesktopHost host, LaunchOptions.FrameCapture shot)
    {
        var saved = false;
        host.FrameDrawn += h =>
        {
            // Several steps may run before one draw, so the frame count can pass the target.
            if (saved || h.World.Time.FrameCount < shot.AfterFrame)
                return;
            saved = true;
            h.SaveFrame(shot.Path);
            h.Close();
        };
    }

    /// <summary>What begins with the world: the built-in content being made, and the settings' read going on to the server's start.</summary>
    private sealed record Beginning(World World, Task<Content.BuiltInContent> Content, Task<Begun> Starting);

    /// <summary>What the settings' read began: the settings the game plays with, and the local server's start if any.</summary>
    private sealed record Begun(GameSettings Settings, LocalServerStart? Server);

    /// <summary>
    /// What a run plays: the world, its settings, the local server if any, the content being prepared, and what
    /// is told once the window has shown its first frame (at once without a window).
    /// </summary>
    private sealed record Play(World World, GameSettings Settings, LocalServerStart? Server, Task<Content.BuiltInContent> Content, TaskCompletionSource Shown)
    {
        /// <summary>True once content made after the game's start has failed.</summary>
        public bool ContentFailed => Content.IsCompletedSuccessfully && Content.GetAwaiter().GetResult().Completion.IsFaulted;

        /// <summary>
        /// Raises the failure of content made after the game's start, if it failed: the run ends on it as on
        /// content made before the start, unless the server's failure ended it first.
        /// </summary>
        public void ThrowIfContentFailed()
        {
            if (ContentFailed && Server?.Failure == null)
                Content.GetAwaiter().GetResult().Completion.GetAwaiter().GetResult();
        }

        /// <summary>
        /// Builds the game against the server once its port is taken; when that failed, builds nothing: the run
        /// ends on the server's failure (see <see cref="LocalServerStart.Failure"/>) with its reason.
        /// </summary>
        public void Start()
        {
            var settings = Settings;
            if (Server is { } server)
            {
                try
                {
                    settings = server.Settings.GetAwaiter().GetResult();
                }
                catch (Exception) when (server.Failure != null)
                {
                    return;
                }
            }
            LocalPlay.StartGame(World, settings, LocalPlay.RequestsOf(World, Server), Content.GetAwaiter().GetResult());
        }
    }
}
