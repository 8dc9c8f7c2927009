using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

// Frame capture: the last drawn frame (or a drawing of the caller's) rendered again into an off-screen target,
// written as PNG or read back as pixels.
public sealed partial class DesktopHost
{
    /// <summary>Saves the last drawn frame as a PNG file at the game's resolution, whatever the window's size.</summary>
    public void SaveFrame(string path) => SaveDrawing(DrawList, World.Screen.Width, World.Screen.Height, path);

    /// <summary>The last drawn frame's pixels at the game's resolution, row by row from the top, as the player sees them.</summary>
    public Texture CaptureFrame()
    {
        var (width, height) = (World.Screen.Width, World.Screen.Height);
        using var target = Render(DrawList, width, height);
        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        return new Texture(width, height, pixels, "frame");
    }

    /// <summary>Draws a list of the caller's own (commands in pixels of a target of the given size) and saves it as PNG.</summary>
    public void SaveDrawing(DrawList list, int width, int height, string path)
    {
        using var target = Render(list, width, height);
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

    private RenderTarget2D Render(DrawList list, int width, int height)
    {
        var renderer = Renderer;
        var target = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        GraphicsDevice.SetRenderTarget(target);
        try
        {
            renderer.Render(list, width, height);
        }
        catch
        {
            target.Dispose();
            throw;
        }
        finally
        {
            GraphicsDevice.SetRenderTarget(null);
        }
        return target;
    }
}
