using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Gives each engine texture its GPU side: for an image, a copy made on first use and refreshed when its
/// pixels changed (premultiplied on the way, as the renderer blends premultiplied colour); for a render
/// target, a GPU target of its size that drawings go into and that starts transparent.
/// </summary>
internal sealed class TextureUploader(GraphicsDevice device)
{
    // One counter for every target, so a version is never seen twice, even for a target made again.
    private static int s_targetVersions;
    private byte[] _scratch = [];

    public Texture2D Get(Texture texture) => texture.IsRenderTarget ? Target(texture) : Upload(texture);

    /// <summary>The GPU target behind a render-target texture.</summary>
    public RenderTarget2D Target(Texture texture)
    {
        if (!texture.IsRenderTarget)
            throw new ArgumentException($"The texture '{texture.Name}' was not made as a render target.", nameof(texture));
        if (texture.BackendHandle is RenderTarget2D gpu && !gpu.IsDisposed && gpu.GraphicsDevice == device)
            return gpu;
        // Kept across target switches: a snapshot is drawn once and shown for many frames.
        gpu = new RenderTarget2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        gpu.SetData(new byte[texture.Width * texture.Height * 4]);
        texture.BackendHandle = gpu;
        texture.BackendVersion = Interlocked.Increment(ref s_targetVersions);
        return gpu;
    }

    /// <summary>Changes whenever what the texture shows changes: new pixels, or a drawing into the target.</summary>
    public int ContentVersion(Texture texture)
    {
        if (!texture.IsRenderTarget)
            return texture.Version;
        Target(texture);
        return texture.BackendVersion;
    }

    /// <summary>Records that the target's image changed on the GPU.</summary>
    public void MarkDrawn(Texture target) => target.BackendVersion = Interlocked.Increment(ref s_targetVersions);

    /// <summary>A fresh copy of what the texture shows, premultiplied, rows from the top.</summary>
    public byte[] ReadPremultiplied(Texture texture)
    {
        var pixels = new byte[texture.Width * texture.Height * 4];
        if (texture.IsRenderTarget)
            Target(texture).GetData(pixels);
        else
            Premultiply(texture.Pixels, pixels);
        return pixels;
    }

    private Texture2D Upload(Texture texture)
    {
        // A copy made by another (or a closed) device cannot be drawn here.
        if (texture.BackendHandle is not Texture2D gpu || gpu.IsDisposed || gpu.GraphicsDevice != device)
        {
            gpu = new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color);
            texture.BackendHandle = gpu;
            texture.BackendVersion = -1;
        }
        if (texture.BackendVersion != texture.Version)
        {
            if (_scratch.Length < texture.Pixels.Length)
                _scratch = new byte[texture.Pixels.Length];
            Premultiply(texture.Pixels, _scratch);
            gpu.SetData(_scratch, 0, texture.Pixels.Length);
            texture.BackendVersion = texture.Version;
        }
        return gpu;
    }

    private static void Premultiply(byte[] rgba, byte[] into)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            into[i] = (byte)((rgba[i] * a + 127) / 255);
            into[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            into[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            into[i + 3] = a;
        }
    }
}
