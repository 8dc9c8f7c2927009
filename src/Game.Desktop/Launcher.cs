using Engine;
using Engine.Desktop;
using Microsoft.Extensions.Options;
using Microsoft.Xna.Framework.Graphics;

namespace Game.Desktop;

/// <summary>Starts the client the way the command line asked: in a window, or headless for a number of frames.</summary>
public sealed class Launcher(TextWriter output, TextWriter errors)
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
            errors.WriteLine(e.Message);
            errors.WriteLine("Run with --help to see the options.");
            return BadOptions;
        }
        if (options.ShowHelp)
        {
            output.Write(LaunchOptionsParser.Usage);
            return Success;
        }
        GameSettings settings;
        try
        {
            settings = GameSettings.Load();
        }
        catch (SettingsException e)
        {
            errors.WriteLine(e.Message);
            return Failure;
        }
        LocalServer.LocalServerHost? server = null;
        if (options.Server is { } address)
        {
            settings = LocalPlay.AgainstServer(settings, address);
        }
        else
        {
            // The game plays against the stand-in server inside this process unless told otherwise.
            try
            {
                (server, settings) = LocalPlay.StartServerAsync(settings).GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is SettingsException or OptionsValidationException or IOException or UnauthorizedAccessException)
            {
                // A bad setting, a port in use, a content or data folder that cannot be written, or a database that cannot be used.
                errors.WriteLine($"Could not start the local server: {e.Message}");
                return Failure;
            }
        }
        try
        {
            var world = new World();
            using var signals = new QuitSignals(world);
            return options.HeadlessFrames is { } frames ? RunHeadless(world, settings, frames, options.StdinInput) : RunWindow(world, settings, options);
        }
        finally
        {
            server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private int RunHeadless(World world, GameSettings settings, int frames, bool stdinInput)
    {
        var host = new HeadlessHost(world);
        try
        {
            LocalPlay.StartGame(world, settings);
            StepAtRealPace(host, frames, stdinInput ? HeadlessInput.ReadFrom(Console.In, host) : null);
            return Success;
        }
        catch (SettingsException e)
        {
            errors.WriteLine(e.Message);
            return Failure;
        }
        catch (AggregateException e)
        {
            errors.WriteLine(e.Message);
            foreach (var inner in e.InnerExceptions)
                errors.WriteLine(inner);
            return Failure;
        }
        finally
        {
            // As the window's close does: the game hears the quit and what it keeps is written.
            world.NotifyQuit();
        }
    }

    /// <summary>
    /// Frames follow the clock as in the window: stepped as fast as they go, a request's 20 s time-out
    /// would run out in a fraction of a second and the server's answers would never come in time.
    /// </summary>
    private static void StepAtRealPace(HeadlessHost host, int frames, HeadlessInput? input)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 1; i <= frames && !host.World.IsQuitRequested; i++)
        {
            input?.BeforeStep();
            host.Step();
            var wait = TimeSpan.FromSeconds(i * (double)host.Delta) - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }
    }

    private int RunWindow(World world, GameSettings settings, LaunchOptions options)
    {
        DesktopHost host;
        try
        {
            var fontPath = settings.GetString(FontLocator.PathSetting, "");
            host = new DesktopHost(world, new DesktopHostOptions
            {
                Title = WindowTitle,
                FontPath = fontPath.Length > 0 ? fontPath : null,
                PlacementPath = Path.Combine(DesktopAppInfo.FromSettings(settings).PersistentDataPath, WindowPlacementFile),
            });
            LocalPlay.StartGame(world, settings);
        }
        catch (DisplayNotFoundException e)
        {
            errors.WriteLine($"{e.Message} To run without a window, use --headless --frames N.");
            return Failure;
        }
        catch (FontNotFoundException e)
        {
            errors.WriteLine(e.Message);
            return Failure;
        }
        catch (SettingsException e)
        {
            errors.WriteLine(e.Message);
            return Failure;
        }

        using (host)
        {
            if (options.Screenshot is { } shot)
                CaptureThenExit(host, shot);
            try
            {
                host.Run();
                return Success;
            }
            catch (NoSuitableGraphicsDeviceException e)
            {
                errors.WriteLine($"Could not draw in the window: {e.Message} The display needs OpenGL 3.0 (with Mesa, the package libgl1-mesa-dri).");
                return Failure;
            }
            catch (Exception e) when (options.Screenshot != null && e is IOException or UnauthorizedAccessException)
            {
                errors.WriteLine($"Could not save the frame to \"{options.Screenshot.Path}\": {e.Message}");
                return Failure;
            }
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
}
