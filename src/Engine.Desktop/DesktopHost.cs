using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>
/// Runs a world in a window: fixed steps of the world's frame rate paced by real time, mouse and keyboard
/// as engine input, and each stepped frame's draw list drawn with the GPU. The game draws at its own
/// resolution; a window of another size or full screen shows that picture scaled and letterboxed.
/// </summary>
public sealed partial class DesktopHost : Microsoft.Xna.Framework.Game
{
    private static readonly TimeSpan SleepThreshold = TimeSpan.FromMilliseconds(2);
    private readonly GraphicsDeviceManager _graphics;
    private readonly FixedStepClock _clock = new();
    private readonly InputCollector _input = new();
    private readonly Stopwatch _realtime = new();
    private readonly RasterFont _font;
    private readonly string? _placementPath;
    private DrawListRenderer? _renderer;
    private OpeningAudioBackend? _ownedAudio;
    private TimeSpan _lastUpdate;
    private bool _firstFrameDrawn;

    /// <exception cref="DisplayNotFoundException">No display; raised before any window opens.</exception>
    /// <exception cref="FontNotFoundException">No usable font; raised before any window opens.</exception>
    public DesktopHost(World world, DesktopHostOptions? options = null)
        : this(world, Task.FromResult(options ?? new DesktopHostOptions()))
    {
    }

    /// <summary>
    /// Opens the window with options still being made (read from the settings on a worker): the window system
    /// starts meanwhile, and the font and the remembered placement are read as soon as the options are known.
    /// Whatever makes the options fail comes out of here, as the font's failure does, before any window opens.
    /// </summary>
    /// <exception cref="DisplayNotFoundException">No display; raised before the window system is touched.</exception>
    /// <exception cref="FontNotFoundException">No usable font; raised before any window opens.</exception>
    public DesktopHost(World world, Task<DesktopHostOptions> options)
        : this(Task.FromResult(world), options)
    {
    }

    /// <summary>
    /// The same with the world still being made on a worker: the window system starts meanwhile, and the window waits
    /// for the world where it first needs it. Whatever makes the world fail comes out of here.
    /// </summary>
    /// <exception cref="DisplayNotFoundException">No display; raised before the window system is touched.</exception>
    /// <exception cref="FontNotFoundException">No usable font; raised before any window opens.</exception>
    public DesktopHost(Task<World> world, Task<DesktopHostOptions> options)
        : this(PrepareStart(world, options))
    {
    }

    private DesktopHost(WindowStart start)
    {
        DesktopHostOptions options;
        WindowPlacement? placement;
        try
        {
            World = start.World.GetAwaiter().GetResult();
            options = start.Options.GetAwaiter().GetResult();
            CheckSize(options);
            // Moved onto a display that is there now; the displays are asked only when a placement was kept.
            placement = start.Placement.GetAwaiter().GetResult()?.FitTo(SdlDisplayApi.UsableBounds());
            // The font was read on a worker while the window system started.
            _font = start.Font.GetAwaiter().GetResult();
        }
        catch
        {
            start.Abandon();
            base.Dispose(true);
            throw;
        }
        _placementPath = options.PlacementPath;
        World.TextMeasurer = new FontTextMeasurer(_font);
        // The game's resolution; one it asked for before the window opened is applied as the window opens.
        var requested = World.Screen.RequestedResolution;
        World.Screen.Resize(options.Width, options.Height);
        if (requested is { } size)
            World.Screen.SetResolution(size.Width, size.Height);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = placement?.Width ?? options.Width,
            PreferredBackBufferHeight = placement?.Height ?? options.Height,
            // Full screen takes the desktop as it is: no mode switch, so leaving it is instant and safe.
            HardwareModeSwitch = false,
        };
        Window.AllowUserResizing = options.Resizable;
        if (placement != null)
            RestorePlacement(placement);
        // Pacing is ours (see Update); MonoGame calls Update once per pass of its loop.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = options.Title;
        Window.TextInput += (_, e) =>
        {
            // Alt+Enter switches full screen; its Enter is no line break for a text field.
            if (e.Key != Keys.Enter || !IsAltDown(Keyboard.GetState()))
                _input.AddTypedCharacter(e.Character);
        };
        Activated += (_, _) => NotifyFocus(true);
        Deactivated += (_, _) => NotifyFocus(false);
        // Last, so nothing above can fail with the device left open; before the game is built into the world.
        StartAudio();
        StartClipboard();
    }

    public World World { get; }

    /// <summary>What the last drawn frame drew.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Raised after each drawn frame is on screen; <see cref="SaveFrame"/> may be called from it.</summary>
    public event Action<DesktopHost>? FrameDrawn;

    /// <summary>Draw calls of the last drawn frame.</summary>
    internal int DrawCalls => _renderer?.DrawCalls ?? 0;

    /// <summary>Textures worked out for materials since the window opened.</summary>
    internal int MaterialTexturesMade => _renderer?.MaterialTexturesMade ?? 0;

    protected override void LoadContent()
    {
        // The renderer is made with the first frame that draws anything: until then the window shows black.
        if (!IsHeld())
            ApplyRequestedResolution();
        _realtime.Start();
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        _renderer = null;
        DisposePresentation();
    }

    protected override void EndRun()
    {
        // NOTE: MonoGame deletes a GL context on a later pass of its run loop. Closing the device now, while
        // the window is still there, lets that pass come; left to Dispose, the context outlives the window
        // and the next host in this process crashes deleting it.
        _graphics.Dispose();
        StopAudio();
        base.EndRun();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            StopAudio();
        base.Dispose(disposing);
    }

    protected override void Update(GameTime gameTime)
    {
        ApplyStartPlacement();
        if (IsHeld())
        {
            _lastUpdate = _realtime.Elapsed;
            // The black frames while the game is built give the time back, but not before the first is on screen.
            if (_firstFrameDrawn)
                Thread.Sleep(1);
            base.Update(gameTime);
            return;
        }
        ApplyRequestedResolution();
        var keyboard = Keyboard.GetState();
        _input.Sample(ReadMouse(), keyboard, CurrentLetterbox());
        if (_fullScreenKeys.Pressed(keyboard))
            SetFullScreen(!_graphics.IsFullScreen);

        var now = _realtime.Elapsed;
        var elapsed = now - _lastUpdate;
        _lastUpdate = now;
        var rate = World.Time.TargetFrameRate > 0 ? World.Time.TargetFrameRate : 60;
        var step = FixedStepClock.StepFor(rate);
        var steps = _clock.Advance(elapsed, step);
        for (var i = 0; i < steps; i++)
            World.Tick(1f / rate, (float)now.TotalSeconds, _input.Take());
        if (World.IsQuitRequested)
            Close();

        if (steps == 0)
        {
            // Nothing changed: keep the last frame on screen and give the time back.
            SuppressDraw();
            if (_clock.UntilNext(step) >= SleepThreshold)
                Thread.Sleep(1);
        }
        base.Update(gameTime);
    }

    // The buttons and the wheel as the backend reads them, the position as the window's pointer events put it.
    private static MouseState ReadMouse()
    {
        var mouse = Mouse.GetState();
        if (SdlPointerApi.WindowPosition() is not { } at)
            return mouse;
        return new MouseState(at.X, at.Y, mouse.ScrollWheelValue, mouse.LeftButton, mouse.MiddleButton, mouse.RightButton,
            mouse.XButton1, mouse.XButton2, mouse.HorizontalScrollWheelValue);
    }

    protected override void Draw(GameTime gameTime)
    {
        var held = _hold != null;
        if (!held)
            World.BuildDrawList(DrawList);
        if (held || (_renderer == null && DrawList.Count == 0 && DrawList.RenderRequests.Count == 0))
        {
            // Nothing to draw yet (the game is still being built): no renderer needed.
            GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        }
        else
        {
            DrawFrame();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_firstFrameDrawn)
        {
            _firstFrameDrawn = true;
            StartupTimeline.Mark(World, "first frame");
        }
        // After the present: a capture switches render targets, which discards the back buffer.
        FrameDrawn?.Invoke(this);
    }

    private DrawListRenderer Renderer =>
        _renderer ??= GraphicsDevice != null
            ? new DrawListRenderer(GraphicsDevice, _font)
            : throw new InvalidOperationException("The window's graphics device is not ready yet; draw and save frames once the host runs.");

    /// <summary>
    /// Gives the world the sound device as the window is made, before any game code runs in it: the world's
    /// audio takes its backend from the services on first use. The device opens on a worker meanwhile. A
    /// backend the world already has is kept.
    /// </summary>
    private void StartAudio()
    {
        if (World.Services.TryGet<IAudioBackend>(out _))
            return;
        var audio = new OpeningAudioBackend(World.Log);
        World.Services.Set<IAudioBackend>(audio);
        _ownedAudio = audio;
    }

    // The system clipboard, unless the world has one already.
    private void StartClipboard()
    {
        if (World.Services.TryGet<IClipboard>(out _))
            return;
        IClipboard clipboard = new SdlClipboard(World.Log);
        World.Services.Set(clipboard);
    }

    private void StopAudio()
    {
        _ownedAudio?.Dispose();
        _ownedAudio = null;
    }

    private static bool IsAltDown(in KeyboardState keyboard) => keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
}
