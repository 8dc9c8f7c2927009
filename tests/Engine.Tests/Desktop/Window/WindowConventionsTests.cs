/*
 * Drives real desktop windows through resizing, full screen, closing, reopening and pointer input,
 * then checks what the game and the placement file made of it. Each test builds a painted world
 * and hands Run a script: a state machine called once per drawn frame with its stage number,
 * returning the next. A stage waits by returning itself until the window shows what the previous
 * step asked for, since no request is assumed to take effect at a known frame. Run works on the
 * fixture's window thread, and the asserts follow once the window is gone, on values the script
 * captured.
 */
using System.Numerics;
using Engine.Desktop;

namespace Engine.Tests.Desktop.Window;

/// <summary>The window as a desktop program keeps it: sizes, full screen, the close button and its remembered place.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowConventionsTests(WindowFixture fixture) : IDisposable
{
    /// <summary>
    /// In SDL a key without a character has its scan number plus 0x40000000 as key code: F11 is 68
    /// = 0x44, Alt is 226 = 0xE2. Enter has its character code, 13.
    /// </summary>
    private const int F11Key = 0x40000044, F11Scan = 68;
    private const int AltKey = 0x400000E2, AltScan = 226;
    private const int EnterKey = 13, EnterScan = 40;
    private const int FrameLimit = 300;
    private static readonly Color Background = new(0.1f, 0.1f, 0.3f);
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with an empty folder and
    /// no remembered placement.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("window").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PlacementFile => Path.Combine(_folder, "window.json");

    // Opened at a remembered size, or sized by the player while it runs.
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AResizedWindowLetterboxesThePictureAndAClickLandsOnTheSameGamePoint(bool remembered)
    {
        // Must be saved before the host is built in Run. The other case leaves the file missing
        // and has the script size the open window instead.
        if (remembered)
            new WindowPlacement(100, 0, 960, 720, false).Save(PlacementFile, new EngineLog());
        var placed = remembered;
        var world = PaintedWorld();
        Vector2? pressedAt = null;
        world.CreateObject("hook").AddComponent<FrameHook>().Update = w =>
        {
            // Keeps the first press only, so a later one cannot replace the position under test.
            if (w.Input.PointerDown)
                pressedAt ??= w.Input.PointerPosition;
        };
        var shot = Path.Combine(Frames(), remembered ? "letterboxed.png" : "letterboxed-resized.png");
        using var pointer = new XPointer();

        var bounds = await Run(world, (host, stage) =>
        {
            var b = host.Window.ClientBounds;
            if (!placed)
            {
                // The stage stays 0 here: the next calls wait for the bounds to become 960×720
                // before anything is clicked.
                new SdlEvents(host.Window.Handle).Place(100, 0, 960, 720);
                placed = true;
                return stage;
            }
            switch (stage)
            {
                // The offsets 480 and 360 are the middle only at this size, so pressing earlier
                // would aim at another game point.
                case 0 when (b.Width, b.Height) == (960, 720):
                    // The middle of the window is the middle of the game's picture.
                    pointer.Set(b.X + 480, b.Y + 360, pressed: true);
                    return 1;
                // The button is held until the game has read the press; letting go sooner could
                // hide it between two frames. The picture is saved before Done, because Done
                // closes the window.
                case 1 when pressedAt != null:
                    pointer.Set(b.X + 480, b.Y + 360, pressed: false);
                    host.SaveWindowFrame(shot);
                    return Done;
            }
            return stage;
        });

        Assert.Equal((100, 0, 960, 720), (bounds.X, bounds.Y, bounds.Width, bounds.Height));
        Assert.Equal((1280, 720), (world.Screen.Width, world.Screen.Height));
        // 960/1280 scales the picture by 0.75 to 960×540, leaving bars of 90 above and below.
        // Window point (480, 360) is therefore game point (480/0.75, (360-90)/0.75) = (640, 360).
        Assert.True(Vector2.Distance(new Vector2(640, 360), pressedAt!.Value) <= 1f, $"The click reached the game at {pressedAt}.");
        var frame = FrameImage.Load(shot);
        Assert.Equal((960, 720), (frame.Width, frame.Height));
        // The bars cover rows 0 to 89 and 630 to 719. The 80-wide square shrinks to 60, columns
        // 450 to 509, so x = 440 is background; at full size the square would start at 440 and
        // show red there.
        var expected = new (string What, int X, int Y, Color Color)[]
        {
            ("bar above", 480, 40, Color.Black),
            ("bar below", 480, 680, Color.Black),
            ("picture's background", 20, 300, Background),
            ("the red square at the picture's centre", 480, 360, Color.Red),
            ("left of the square, scaled", 440, 360, Background),
        };
        var wrong = expected.Where(e => !frame.IsNear(e.X, e.Y, e.Color, 12))
            .Select(e => $"{e.What} at ({e.X},{e.Y}) is {frame.At(e.X, e.Y)}").ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // Asks the real displays: a window kept on a screen since unplugged opens on the one there is.
    [WindowFact]
    public async Task APlacementKeptOnNoDisplayOpensOnTheDisplay()
    {
        new WindowPlacement(5000, 3000, 640, 480, false).Save(PlacementFile, new EngineLog());

        var bounds = await Run(PaintedWorld(), (host, stage) => host.Window.ClientBounds.Width == 640 ? Done : stage);

        // On the 1280×720 display the window is brought back just far enough to fit whole:
        // 1280-640 = 640 and 720-480 = 240, the bottom right corner.
        Assert.Equal((640, 240, 640, 480), (bounds.X, bounds.Y, bounds.Width, bounds.Height));
    }

    [WindowFact]
    public async Task F11AndAltEnterSwitchToFullScreenAndBackToTheFormerWindow()
    {
        new WindowPlacement(50, 40, 640, 480, false).Save(PlacementFile, new EngineLog());
        var world = PaintedWorld();
        (int Width, int Height) fullScreenSize = default;
        Letterbox fullScreenPicture = default;

        var bounds = await Run(world, (host, stage) =>
        {
            var keys = new SdlEvents(host.Window.Handle);
            var pp = host.GraphicsDevice.PresentationParameters;
            switch (stage)
            {
                case 0 when (pp.BackBufferWidth, pp.BackBufferHeight) == (640, 480):
                    keys.Key(F11Key, F11Scan);
                    return 1;
                // Both conditions matter: the size is recorded here, and a back buffer still at
                // 640×480 would give the window's size instead of the full screen's.
                case 1 when host.IsFullScreen && (pp.BackBufferWidth, pp.BackBufferHeight) != (640, 480):
                    fullScreenSize = (pp.BackBufferWidth, pp.BackBufferHeight);
                    fullScreenPicture = host.CurrentLetterbox();
                    // F11 goes up before the second shortcut starts, and Alt goes down before
                    // Enter so that it is already held when Enter arrives.
                    keys.Release(F11Key, F11Scan);
                    keys.Key(AltKey, AltScan);
                    keys.Key(EnterKey, EnterScan);
                    return 2;
                case 2 when !host.IsFullScreen && (pp.BackBufferWidth, pp.BackBufferHeight) == (640, 480):
                    keys.Release(EnterKey, EnterScan);
                    keys.Release(AltKey, AltScan);
                    return Done;
            }
            return stage;
        });

        // The virtual display is 1280×720, so full screen shows the picture pixel for pixel.
        Assert.Equal((1280, 720), fullScreenSize);
        Assert.True(fullScreenPicture.IsIdentity, $"Full screen picture at {fullScreenPicture}.");
        Assert.Equal((50, 40, 640, 480), (bounds.X, bounds.Y, bounds.Width, bounds.Height));
        Assert.Equal((1280, 720), (world.Screen.Width, world.Screen.Height));
    }

    [WindowFact]
    public async Task TheCloseButtonAsksTheGameWhichEndsTheRunWhenItWants()
    {
        var world = PaintedWorld();
        var asked = 0;
        var framesAfterFirstAsk = 0;
        // With a handler attached the close button only asks: the first request is counted and
        // ignored, the second quits.
        world.CloseRequested += () =>
        {
            if (++asked == 2)
                world.RequestQuit();
        };

        // The script never returns Done, so apart from a failure only the game's own quit can end
        // this run.
        await Run(world, (host, stage) =>
        {
            var events = new SdlEvents(host.Window.Handle);
            if (asked == 1)
                framesAfterFirstAsk++;
            switch (stage)
            {
                case 0:
                    events.CloseButton();
                    return 1;
                // Ten drawn frames after the first request show that the window stayed open while
                // the game had not agreed.
                case 1 when framesAfterFirstAsk >= 10:
                    events.CloseButton();
                    return 2;
                case 2 when framesAfterFirstAsk > 200:
                    throw new InvalidOperationException("The window stayed open after the game asked to quit.");
            }
            return stage;
        }, closeWhenDone: false);

        Assert.Equal(2, asked);
        Assert.True(world.IsQuitting);
    }

    [WindowFact]
    public async Task WithNobodyToAskTheCloseButtonClosesAtOnce()
    {
        var world = PaintedWorld();
        // Starts at -1 so that the frame which sends the click counts as 0; the range below then
        // allows at most five more drawn frames.
        var framesAfterClose = -1;

        await Run(world, (host, stage) =>
        {
            if (stage == 0)
                new SdlEvents(host.Window.Handle).CloseButton();
            if (++framesAfterClose > 30)
                throw new InvalidOperationException("The window did not close.");
            return 1;
        }, closeWhenDone: false);

        Assert.InRange(framesAfterClose, 0, 5);
        Assert.True(world.IsQuitting);
    }

    [WindowFact]
    public async Task TheWindowOpensWhereThePlayerLeftIt()
    {
        await Run(PaintedWorld(), (host, stage) =>
        {
            var b = host.Window.ClientBounds;
            if (stage == 0)
            {
                new SdlEvents(host.Window.Handle).Place(30, 20, 800, 450);
                return 1;
            }
            // Closing before the move has shown could leave another place in the file.
            return (b.X, b.Y, b.Width, b.Height) == (30, 20, 800, 450) ? Done : stage;
        });
        Assert.Equal(new WindowPlacement(30, 20, 800, 450, false), WindowPlacement.Load(PlacementFile, new EngineLog()));

        // Done on the first frame, with no move of its own, so the bounds are those the window
        // opened with.
        var reopened = await Run(PaintedWorld(), (_, _) => Done);

        Assert.Equal((30, 20, 800, 450), (reopened.X, reopened.Y, reopened.Width, reopened.Height));
    }

    // The display's pointer goes through the window system, which hands a press over when it gets to it: the host
    // counts what it handed the game, so a driver holds the button until the press is read and lets go once.
    [WindowFact]
    public async Task APressHeldUntilTakenIsReadOnceAndOneMadeAndReleasedBetweenTwoFramesNever()
    {
        var world = PaintedWorld();
        var (began, ended) = (0, 0);
        world.CreateObject("hook").AddComponent<FrameHook>().Update = w =>
        {
            began += w.Input.PointerDown ? 1 : 0;
            ended += w.Input.PointerUp ? 1 : 0;
        };
        using var pointer = new XPointer();
        var afterwards = 0;
        var counted = (Presses: 0L, Releases: 0L);

        await Run(world, (host, stage) =>
        {
            var b = host.Window.ClientBounds;
            var (x, y) = (b.X + b.Width / 2, b.Y + b.Height / 2);
            // Copied on each call because the host is disposed before the asserts run.
            counted = (host.PointerPressesTaken, host.PointerReleasesTaken);
            switch (stage)
            {
                case 0:
                    pointer.Set(x, y, pressed: true);
                    return 1;
                case 1 when counted.Presses == 1:
                    pointer.Set(x, y, pressed: false);
                    return 2;
                case 2 when counted.Releases == 1:
                    // No read of the mouse lies between these two: the game never sees this press.
                    pointer.Set(x, y, pressed: true);
                    pointer.Set(x, y, pressed: false);
                    return 3;
                case 3:
                    // Stays for ten calls, giving a stray press or release time to reach the
                    // counters.
                    return ++afterwards < 10 ? 3 : Done;
            }
            return stage;
        });

        // Still one of each, in the host and in the game: the second press and release added
        // nothing.
        Assert.Equal((1L, 1L, 1, 1), (counted.Presses, counted.Releases, began, ended));
    }

    // A drag made of absolute moves alone (a tablet, a remote desktop, a tool that places the pointer): no button
    // event comes between the press and the release, and the game still reads the pointer where it is each frame.
    [WindowFact]
    public async Task ADragOfAbsoluteMovesAloneIsReadWhereThePointerIs()
    {
        var world = PaintedWorld();
        var held = new List<Vector2>();
        Vector2? releasedAt = null;
        world.CreateObject("hook").AddComponent<FrameHook>().Update = w =>
        {
            if (w.Input.PointerHeld)
                held.Add(w.Input.PointerPosition);
            if (w.Input.PointerUp)
                releasedAt ??= w.Input.PointerPosition;
        };
        using var pointer = new XPointer();
        var step = 0;

        await Run(world, (host, stage) =>
        {
            var b = host.Window.ClientBounds;
            // Maps game points to screen points by width alone, with no bars added, so it relies
            // on a client area of the game's 16:9 shape. At a width of 640, (200, 600) lies (100,
            // 300) from the client corner.
            var scale = b.Width / 1280f;
            (int X, int Y) At(float x, float y) => (b.X + (int)MathF.Round(x * scale), b.Y + (int)MathF.Round(y * scale));
            switch (stage)
            {
                case 0:
                    var start = At(200, 600);
                    pointer.Set(start.X, start.Y, pressed: true);
                    return 1;
                // Moves begin only once the press is taken, one per drawn frame, so the game can
                // read each position: step 1 is (300, 550), step 6 is (800, 300). The seventh call
                // moves nothing and goes on to the release.
                case 1 when host.PointerPressesTaken == 1:
                    step++;
                    if (step <= 6)
                    {
                        var to = At(200 + step * 100, 600 - step * 50);
                        pointer.Move(to.X, to.Y);
                        return 1;
                    }
                    return 2;
                case 2:
                    var end = At(800, 300);
                    pointer.Set(end.X, end.Y, pressed: false);
                    return 3;
                case 3 when host.PointerReleasesTaken == 1:
                    return Done;
            }
            return stage;
        });

        // This is step 3 of the drag. A pointer read only at button events would never have been
        // held there; the tolerance covers rounding to whole screen pixels.
        Assert.Contains(held, p => Vector2.Distance(p, new Vector2(500, 450)) <= 2f);
        Assert.True(held.Count > 0 && Vector2.Distance(held[^1], new Vector2(800, 300)) <= 2f, $"Held at [{string.Join(", ", held)}].");
        Assert.True(releasedAt is { } r && Vector2.Distance(r, new Vector2(800, 300)) <= 2f, $"Released at {releasedAt}.");
    }

    /// <summary>
    /// Negative, so it cannot clash with the stages, which count up from 0.
    /// </summary>
    private const int Done = -1;

    /// <summary>
    /// Runs a window over the placement file, calling the script after each drawn frame with its stage; the
    /// script returns the next stage, or Done. Gives the window's client bounds at the end.
    /// </summary>
    private Task<Microsoft.Xna.Framework.Rectangle> Run(World world, Func<DesktopHost, int, int> script, bool closeWhenDone = true) =>
        fixture.Run(() =>
        {
            var stage = 0;
            var frames = 0;
            var bounds = default(Microsoft.Xna.Framework.Rectangle);
            Exception? failure = null;
            // Built, run and disposed inside the work item, so the window lives and dies on the
            // one window thread, and is gone before any failure is rethrown.
            using (var host = new DesktopHost(world, new DesktopHostOptions { PlacementPath = PlacementFile }))
            {
                host.FrameDrawn += h =>
                {
                    // Frames may still be drawn after the end is decided; the script must not run
                    // again then.
                    if (stage == Done || failure != null)
                        return;
                    try
                    {
                        // Bounds a script whose condition never comes true: 300 calls are allowed,
                        // and the next frame fails naming the stage that was stuck.
                        if (++frames > FrameLimit)
                            throw new TimeoutException($"The window script stopped at stage {stage}.");
                        stage = script(h, stage);
                        // Read on every scripted frame, since the window no longer exists when the
                        // result is returned.
                        bounds = h.Window.ClientBounds;
                    }
                    catch (Exception e)
                    {
                        // Thrown out of the run loop, the window's context would outlive it and spoil the next window.
                        failure = e;
                    }
                    // A failure closes the window even where the test asked to leave closing to
                    // the game; otherwise the run loop would go on.
                    if (failure != null || (stage == Done && closeWhenDone))
                        h.Close();
                };
                host.Run();
            }
            if (failure != null)
                throw failure;
            return bounds;
        });

    private static World PaintedWorld()
    {
        var world = new World();
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list =>
        {
            list.ClearColor = Background;
            // Centred on the game's middle: 600+40 = 640 and 320+40 = 360, the point the resize
            // test clicks and samples.
            list.AddRect(new Rect(600, 320, 80, 80), Color.Red);
        };
        return world;
    }

    /// <summary>
    /// Lies beside the test binaries, not in the temporary folder, so saved pictures outlast
    /// Dispose. An existing directory is simply reused.
    /// </summary>
    private static string Frames() => Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "frames")).FullName;
}
