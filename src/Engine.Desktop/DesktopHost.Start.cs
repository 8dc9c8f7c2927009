namespace Engine.Desktop;

// What the window needs before it opens, read on workers while the window system starts: the options, the
// font and the remembered placement. The window's thread waits for each only where it first needs it.
public sealed partial class DesktopHost
{
    /// <summary>
    /// Checks what can be checked before the window system is touched, so a failure leaves nothing to tear
    /// down, and starts reading the font and the placement on workers.
    /// </summary>
    private static WindowStart PrepareStart(Task<World> world, Task<DesktopHostOptions> options)
    {
        // Without a display the window system falls back to drawing off screen, and the game would run unseen.
        if (OperatingSystem.IsLinux() && !HasVariable("DISPLAY") && !HasVariable("WAYLAND_DISPLAY") && !HasVariable("SDL_VIDEODRIVER"))
            throw new DisplayNotFoundException("There is no display to open the window on (DISPLAY is not set). Start the game in a desktop session or under a virtual display such as Xvfb.");
        if (options.IsCompletedSuccessfully)
            CheckSize(options.GetAwaiter().GetResult());
        var locator = new FontLocator();
        // While the options are still being made, the installed font is looked up and read meanwhile: that takes
        // longer than the settings' read. Only a configured font file makes it wasted; it is then let go.
        var installed = options.IsCompleted ? null : Task.Run(() => LoadFont(locator.Locate(null)));
        var font = Task.Run(async () =>
        {
            var configured = (await options.ConfigureAwait(false)).FontPath;
            if (string.IsNullOrWhiteSpace(configured) && installed != null)
                return await installed.ConfigureAwait(false);
            LetGo(installed);
            return LoadFont(locator.Locate(configured));
        });
        var placement = Task.Run(async () =>
            (await options.ConfigureAwait(false)).PlacementPath is { } path ? WindowPlacement.Load(path, (await world.ConfigureAwait(false)).Log) : null);
        return new WindowStart(world, options, font, placement);
    }

    private static void CheckSize(DesktopHostOptions options)
    {
        if (options.Width <= 0 || options.Height <= 0)
            throw new ArgumentOutOfRangeException(nameof(options), $"A window needs a positive size, not {options.Width}×{options.Height}.");
    }

    private static RasterFont LoadFont(string path)
    {
        try
        {
            return RasterFont.Load(FontFace.Load(path));
        }
        catch (Exception e) when (e is not FontNotFoundException)
        {
            throw new FontNotFoundException($"The font file \"{path}\" cannot be used: {e.Message}");
        }
    }

    /// <summary>A font being read that will not be used: disposed once read, its failure seen.</summary>
    private static void LetGo(Task<RasterFont>? font) =>
        font?.ContinueWith(
            static t =>
            {
                if (t.IsCompletedSuccessfully)
                    t.GetAwaiter().GetResult().Dispose();
                _ = t.Exception;
            },
            TaskScheduler.Default);

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    /// <summary>The window's start under way: its world, its options, and the font and placement read from them.</summary>
    private sealed record WindowStart(Task<World> World, Task<DesktopHostOptions> Options, Task<RasterFont> Font, Task<WindowPlacement?> Placement)
    {
        /// <summary>The window will not open: what is still being read is let go once read, its failures seen.</summary>
        public void Abandon()
        {
            LetGo(Font);
            Placement.ContinueWith(static t => _ = t.Exception, TaskScheduler.Default);
        }
    }
}
