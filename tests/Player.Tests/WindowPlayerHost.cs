using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.Tests.Desktop.Window;

namespace Player.Tests;

/// <summary>
/// The game in a real window on the virtual display: clicks go through the display's pointer and keys through
/// the window system's queue, and a screenshot is the frame just drawn.
/// </summary>
internal sealed class WindowPlayerHost : PlayerHost, IDisposable
{
    private const int EscapeKey = 27;
    private const int EscapeScan = 41;
    private const int BackspaceKey = 8;
    private const int BackspaceScan = 42;
    private readonly DesktopHost _desktop;
    private readonly XPointer _pointer = new();
    private readonly string _shots;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastDrawn;
    private double _lastFrame;

    private WindowPlayerHost(DesktopHost desktop, string shots)
    {
        _desktop = desktop;
        _shots = shots;
    }

    public override World World => _desktop.World;

    public override double LastFrameMilliseconds => _lastFrame;

    /// <summary>Opens the window, starts the game in it and plays the script to its end; the window then closes.</summary>
    public static void Play(World world, Action<World> startGame, string shots, Func<PlayerHost, Task> script)
    {
        using var desktop = new DesktopHost(world, new DesktopHostOptions { Title = "Game" });
        startGame(world);
        using var host = new WindowPlayerHost(desktop, shots);
        Task? task = null;
        desktop.FrameDrawn += _ =>
        {
            var now = host._clock.Elapsed;
            host._lastFrame = (now - host._lastDrawn).TotalMilliseconds;
            host._lastDrawn = now;
            if (task == null)
            {
                task = script(host);
                return;
            }
            host.ResumeScript();
            if (task.IsCompleted)
                desktop.Close();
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

    public override void PointerDown(Vector2 gamePoint) => Pointer(gamePoint, pressed: true);

    public override void PointerUp(Vector2 gamePoint) => Pointer(gamePoint, pressed: false);

    public override void PointerMove(Vector2 gamePoint) => Pointer(gamePoint, pressed: true);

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

    public override void Screenshot(string name)
    {
        Directory.CreateDirectory(_shots);
        _desktop.SaveFrame(Path.Combine(_shots, name + ".png"));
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
}
