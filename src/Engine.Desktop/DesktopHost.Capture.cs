using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

// Frame capture: the last drawn frame rendered again into an off-screen target and written as PNG.
public sealed partial class DesktopHost
{
    /// <summary>Saves the last drawn frame as a PNG file at the game's resolution, whatever the window's size.</summary>
    public void SaveFrame(string path)
    {
        var renderer = Renderer;
        var (width, height) = (World.Screen.Width, World.Screen.Height);
        using var target = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        GraphicsDevice.SetRenderTarget(target);
        try
        {
            renderer.Render(DrawList, width, height);
        }
        finally
        {
            GraphicsDevice.SetRenderTarget(null);
        }
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }

    /// <summary>Saves the last drawn frame as the window shows it: letterboxed into the window's size.</summary>
    public void SaveWindowFrame(string path)
    {
        var pp = GraphicsDevice.PresentationParameters;
        var (width, height) = (pp.BackBufferWidth, pp.BackBufferHeight);
        using var target = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        GraphicsDevice.SetRenderTarget(target);
        try
        {
            DrawFrame(target);
        }
        finally
        {
            GraphicsDevice.SetRenderTarget(null);
        }
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }
}
