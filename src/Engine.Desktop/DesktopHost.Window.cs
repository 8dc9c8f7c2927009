using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

// The window as a desktop program keeps it: resizable with the picture letterboxed, full screen on
// F11 or Alt+Enter, a close button that lets the game ask first, and its place kept between runs.
public sealed partial class DesktopHost
{
    private readonly FullScreenKeys _fullScreenKeys = new();
    private bool _startFullScreen;
    private Point? _startPosition;
    private bool _closeApproved;
    private WindowPlacement? _windowed;
    private RenderTarget2D? _picture;
    private SpriteBatch? _presenter;

    public bool IsFullScreen => _graphics.IsFullScreen;

    /// <summary>Where the game's picture lies in the window now.</summary>
    public Letterbox CurrentLetterbox()
    {
        var pp = GraphicsDevice?.PresentationParameters;
        var (width, height) = pp != null ? (pp.BackBufferWidth, pp.BackBufferHeight) : (World.Screen.Width, World.Screen.Height);
        return Letterbox.Fit(width, height, World.Screen.Width, World.Screen.Height);
    }

    /// <summary>Ends the run without asking the game; the close button and the system's close keys ask first.</summary>
    public void Close()
    {
        _closeApproved = true;
        Exit();
    }

    /// <summary>Switches between the window and the whole display; the window comes back at its former place and size.</summary>
    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen == _graphics.IsFullScreen || GraphicsDevice == null)
            return;
        if (fullScreen)
        {
            _windowed = CurrentWindowPlacement();
            var display = SdlDisplayApi.BoundsOf(Window.Handle);
            _graphics.PreferredBackBufferWidth = (int)(display?.Width ?? GraphicsDevice.Adapter.CurrentDisplayMode.Width);
            _graphics.PreferredBackBufferHeight = (int)(display?.Height ?? GraphicsDevice.Adapter.CurrentDisplayMode.Height);
            _graphics.IsFullScreen = true;
            _graphics.ApplyChanges();
            return;
        }
        var back = _windowed ?? new WindowPlacement(Window.Position.X, Window.Position.Y, World.Screen.Width, World.Screen.Height, false);
        _graphics.PreferredBackBufferWidth = back.Width;
        _graphics.PreferredBackBufferHeight = back.Height;
        _graphics.IsFullScreen = false;
        _graphics.ApplyChanges();
        Window.Position = new Point(back.X, back.Y);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        WaitForHold();
        // The player's close (button, system keys) goes to the game when it wants to ask; it ends with RequestQuit.
        if (!_closeApproved && !World.IsQuitRequested && World.HandlesCloseRequests)
        {
            args.Cancel = true;
            World.NotifyCloseRequest();
            return;
        }
        SavePlacement();
        World.NotifyQuit();
        base.OnExiting(sender, args);
    }

    private void RestorePlacement(WindowPlacement placement)
    {
        // The window system places a window as it first shows it; the remembered place is set after that.
        _startPosition = new Point(placement.X, placement.Y);
        _windowed = placement with { FullScreen = false };
        _startFullScreen = placement.FullScreen;
    }

    /// <summary>Once the window is on screen: its remembered place, then full screen if it was left so.</summary>
    private void ApplyStartPlacement()
    {
        if (_startPosition is { } position)
            Window.Position = position;
        _startPosition = null;
        if (_startFullScreen)
            SetFullScreen(true);
        _startFullScreen = false;
    }

    private WindowPlacement CurrentWindowPlacement()
    {
        var bounds = Window.ClientBounds;
        return new WindowPlacement(Window.Position.X, Window.Position.Y, bounds.Width, bounds.Height, false);
    }

    private void SavePlacement()
    {
        if (_placementPath == null || GraphicsDevice == null)
            return;
        var placement = _graphics.IsFullScreen
            ? (_windowed ?? CurrentWindowPlacement()) with { FullScreen = true }
            : CurrentWindowPlacement();
        placement.Save(_placementPath, World.Log);
    }

    /// <summary>
    /// The game's resolution changes when it asks for another one; the window follows unless it is full
    /// screen. Asking for the resolution the game already has leaves a window the player sized alone.
    /// </summary>
    private void ApplyRequestedResolution()
    {
        if (World.Screen.RequestedResolution is not { } size)
            return;
        var changed = size != (World.Screen.Width, World.Screen.Height);
        World.Screen.Resize(size.Width, size.Height);
        if (!changed || _graphics.IsFullScreen)
            return;
        _graphics.PreferredBackBufferWidth = size.Width;
        _graphics.PreferredBackBufferHeight = size.Height;
        _graphics.ApplyChanges();
    }

    /// <summary>Draws the frame at the game's resolution: straight into a window of that size, else scaled into its letterbox.</summary>
    private void DrawFrame(RenderTarget2D? windowTarget = null)
    {
        var (width, height) = (World.Screen.Width, World.Screen.Height);
        var box = windowTarget != null
            ? Letterbox.Fit(windowTarget.Width, windowTarget.Height, width, height)
            : CurrentLetterbox();
        var (windowWidth, windowHeight) = windowTarget != null
            ? (windowTarget.Width, windowTarget.Height)
            : (GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        if (box.IsIdentity && (box.Width, box.Height) == (windowWidth, windowHeight))
        {
            Renderer.Render(DrawList, width, height);
            return;
        }
        var picture = PictureTarget(width, height);
        GraphicsDevice.SetRenderTarget(picture);
        try
        {
            Renderer.Render(DrawList, width, height);
        }
        finally
        {
            GraphicsDevice.SetRenderTarget(windowTarget);
        }
        GraphicsDevice.ScissorRectangle = new Rectangle(0, 0, windowWidth, windowHeight);
        GraphicsDevice.Clear(XnaColor.Black);
        _presenter ??= new SpriteBatch(GraphicsDevice);
        // Whole-number scales stay sharp; others are smoothed.
        var sampler = box.Scale == MathF.Round(box.Scale) ? SamplerState.PointClamp : SamplerState.LinearClamp;
        _presenter.Begin(SpriteSortMode.Immediate, BlendState.Opaque, sampler, DepthStencilState.None, RasterizerState.CullNone);
        _presenter.Draw(picture, new Rectangle(box.X, box.Y, box.Width, box.Height), XnaColor.White);
        _presenter.End();
    }

    private RenderTarget2D PictureTarget(int width, int height)
    {
        if (_picture is { } p && p.Width == width && p.Height == height)
            return p;
        _picture?.Dispose();
        _picture = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        return _picture;
    }

    private void DisposePresentation()
    {
        _picture?.Dispose();
        _picture = null;
        _presenter?.Dispose();
        _presenter = null;
    }
}
