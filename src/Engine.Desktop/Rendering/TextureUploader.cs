using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Gives each engine texture its GPU copy, made on first use and refreshed when the texture's pixels
/// changed. Pixels are premultiplied on the way, as the renderer blends premultiplied colour.
/// </summary>
internal sealed class TextureUploader(GraphicsDevice device)
{
    private byte[] _scratch = [];

    public Texture2D Get(Texture texture)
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
            gpu.SetData(Premultiply(texture.Pixels), 0, texture.Pixels.Length);
            texture.BackendVersion = texture.Version;
        }
        return gpu;
    }

    private byte[] Premultiply(byte[] rgba)
    {
        if (_scratch.Length < rgba.Length)
            _scratch = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            _scratch[i] = (byte)((rgba[i] * a + 127) / 255);
            _scratch[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            _scratch[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            _scratch[i + 3] = a;
        }
        return _scratch;
    }
}
