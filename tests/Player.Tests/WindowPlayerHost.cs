using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.Tests.Desktop.Window;

namespace Player.Tests;

/// <summary>
/// The game in a real window on the virtual display: clicks go through the display's pointer and keys through
/// the window system's queue, and a screenshot is the frame just drawn. Fast-forwarded, each drawn frame is
/// followed by further game steps without input, so a fight runs many steps for each frame the window draws.
/// </summary>
internal sealed class WindowPlayerHost : PlayerHost, IDisposable
{
    private const int EscapeKey = 27;
    private const int EscapeScan = 41;
    private const int BackspaceKey = 8;
    private const int BackspaceScan = 42;

    // Real time given to steps without drawing after each drawn frame of a fast-forwarded fight.
    private static readonly TimeSpan FastForwardSlice = TimeSpan.FromMilliseconds(60);
    private static readonly TimeSpan WorkerWait = TimeSpan.FromSeconds(10);
    private readonly DesktopHost _desktop;
    private readonly XPointer _pointer = new();
    private readonly string _shots;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastDrawn;
    private TimeSpan _ownTime;
    private TimeSpan _lastDrawnUsed;
    private TimeSpan _ownUsed;
    private string? _pendingShot;
    private bool _stepping;
    private double _lastFrame;
    private bool _pointerDown;
    private long _pressesMade;
    private long _releasesMade;

    private WindowPlayerHost(DesktopHost desktop, string shots)
    {
        _desktop = desktop;
        _shots = shots;
    }

    public override World World => _desktop.World;

    public override DrawList DrawList => _desktop.DrawList;

    public override double LastFrameMilliseconds => _lastFrame;

    public override bool PointerRead => _desktop.PointerPressesTaken >= _pressesMade && _desktop.PointerReleasesTaken >= _releasesMade;

    /// <summary>
    /// Twice the headless budget: the virtual display draws with the processor, part of it on the game's thread.
    /// </summary>
    public override double FrameBudgetMilliseconds => 1000;

    /// <summary>Opens the window, starts the game in it and plays the script to its end; the window then closes.</summary>
    public static void Play(World world, Action<World> startGame, string shots, Func<PlayerHost, Task> script)
    {
        using var desktop = new DesktopHost(world, new DesktopHostOptions { Title = "Game" });
        startGame(world);
        using var host = new WindowPlayerHost(desktop, shots);
        Task? task = null;
        desktop.FrameDrawn += _ =>
        {
            // The frame's time is the game's: the player's own work after the last frame (its script, its
            // screenshots, the fast-forwarded steps) is not counted.
            var now = host._clock.Elapsed;
            var used = ThreadClock.Used();
            host._lastFrame = (now - host._lastDrawn - host._ownTime).TotalMilliseconds;
            host.LastFrameProcessorMilliseconds = (used - host._lastDrawnUsed - host._ownUsed).TotalMilliseconds;
            host._lastDrawn = now;
            host._lastDrawnUsed = used;
            host.TakePendingScreenshot();
            if (task == null)
                task = script(host);
            else
                host.ResumeScript();
            host._stepping = true;
            // Steps without drawing take no input: a press under way is left to the drawn frames, which read the pointer.
            while (host.FastForward && !host._pointerDown && host.PointerRead && !task.IsCompleted && host._pendingShot == null && !world.IsQuitRequested && host._clock.Elapsed - now < FastForwardSlice)
            {
                host.StepWithoutDrawing();
                host.ResumeScript();
            }
            host._stepping = false;
            if (task.IsCompleted)
                desktop.Close();
            host._ownTime = host._clock.Elapsed - now;
            host._ownUsed = ThreadClock.Used() - used;
        };
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            desktop.Run();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
        if (task == null)
            throw new InvalidOperationException("The window closed before its first frame.");
        // The game draws no more frames once it quits; the script's waits still see it to their end.
        for (var i = 0; i < 100 && !task.IsCompleted; i++)
            host.ResumeScript();
        if (!task.IsCompleted)
            throw new InvalidOperationException("The window closed while the player was still playing.");
        task.GetAwaiter().GetResult();
    }

    public override void PointerDown(Vector2 gamePoint)
    {
        // Each press is made once, so the game reads no more presses than were made.
        if (_desktop.PointerPressesTaken != _pressesMade)
            throw new InvalidOperationException($"The game read {_desktop.PointerPressesTaken} presses of the pointer where {_pressesMade} were made.");
        _pressesMade++;
        _pointerDown = true;
        Pointer(gamePoint, pressed: true);
    }

    public override void PointerUp(Vector2 gamePoint)
    {
        _releasesMade++;
        _pointerDown = false;
        Pointer(gamePoint, pressed: false);
    }

    // Absolute motion alone, as a tool that places the pointer makes it: no raw device motion, no button event.
    public override void PointerMove(Vector2 gamePoint)
    {
        var bounds = _desktop.Window.ClientBounds;
        var at = _desktop.CurrentLetterbox().ToWindow(gamePoint);
        _pointer.Move(bounds.X + (int)MathF.Round(at.X), bounds.Y + (int)MathF.Round(at.Y));
    }

    public override string DescribePointer()
    {
        var game = Microsoft.Xna.Framework.Input.Mouse.GetState();
        var display = _pointer.Query();
        return $"The window handed the game {_desktop.PointerPressesTaken} presses and {_desktop.PointerReleasesTaken} releases of {_pressesMade} and {_releasesMade} made; "
            + $"the game's mouse reads {game.LeftButton} at ({game.X}, {game.Y}) in the window at {_desktop.Window.ClientBounds}, the display's pointer {(display.Pressed ? "pressed" : "released")} at ({display.ScreenX}, {display.ScreenY}); "
            + $"the window is {(_desktop.IsActive ? "" : "not ")}active.";
    }

    public override void BackDown() => Keys().Key(EscapeKey, EscapeScan);

    public override void BackUp() => Keys().Release(EscapeKey, EscapeScan);

    public override void Type(string text)
    {
        // Backspaces are keys; the rest is text as the input method hands it over, a few characters an event.
        var pending = new System.Text.StringBuilder();
        void Flush()
        {
            if (pending.Length > 0)
                Keys().Text(pending.ToString());
            pending.Clear();
        }
        foreach (var c in text)
        {
            if (c == '\b')
            {
                Flush();
                Keys().Key(BackspaceKey, BackspaceScan);
                Keys().Release(BackspaceKey, BackspaceScan);
            }
            else
            {
                pending.Append(c);
                if (pending.Length >= 8)
                    Flush();
            }
        }
        Flush();
    }

    public override void CloseButton() => Keys().CloseButton();

    public override bool DrawsPictures => true;

    public override Texture? Picture() => _desktop.CaptureFrame();

    /// <summary>The frame just drawn; asked between steps without drawing, the next drawn frame.</summary>
    public override void Screenshot(string name)
    {
        _pendingShot = name;
        if (!_stepping)
            TakePendingScreenshot();
    }

    public void Dispose() => _pointer.Dispose();

    // The window's handle is read at each use: the window system may give the window a new one once it runs.
    private SdlEvents Keys() => new(_desktop.Window.Handle);

    private void Pointer(Vector2 gamePoint, bool pressed)
    {
        var bounds = _desktop.Window.ClientBounds;
        var at = _desktop.CurrentLetterbox().ToWindow(gamePoint);
        _pointer.Set(bounds.X + (int)MathF.Round(at.X), bounds.Y + (int)MathF.Round(at.Y), pressed);
    }

    // A step of the game's own length, as the window's loop steps it; the wall clock the game reads stands still.
    // As headless, running loads hand back first: steps racing ahead of them would fight without what they load.
    private void StepWithoutDrawing()
    {
        World.MainThread.WaitForWorkers(WorkerWait);
        var time = World.Time;
        World.Tick(1f / (time.TargetFrameRate > 0 ? time.TargetFrameRate : 60), time.RealtimeSinceStartup);
    }

    private void TakePendingScreenshot()
    {
        if (_pendingShot is not { } name)
            return;
        _pendingShot = null;
        Directory.CreateDirectory(_shots);
        _desktop.SaveFrame(Path.Combine(_shots, name + ".png"));
    }
}
