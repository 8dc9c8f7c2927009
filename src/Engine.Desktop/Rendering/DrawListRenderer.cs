using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws a frame's draw list through one vertex batch: first the render requests into their targets,
/// then the list into the bound target. Solid fills sample a white pixel, so every command is a textured
/// quad and neighbours with the same texture and clip share a draw call.
/// </summary>
internal sealed partial class DrawListRenderer : IDisposable
{
    private static readonly Rect FullUv = new(0, 0, 1, 1);
    private readonly GraphicsDevice _device;
    private readonly FrameBatch<Texture2D> _batch = new();
    private readonly BasicEffect _effect;
    private readonly Texture2D _white;
    private readonly TextureUploader _textures;
    private readonly MaterialTextures _materials;
    private readonly TextDrawer _text;
    private readonly RasterizerState _rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private int[] _indices = [];

    public DrawListRenderer(GraphicsDevice device, RasterFont font)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        _white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        _white.SetData([XnaColor.White]);
        _textures = new TextureUploader(device);
        _materials = new MaterialTextures(device, _textures);
        _text = new TextDrawer(device, font);
    }

    /// <summary>Draw calls of the last rendered list (its render requests not counted).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draw calls of the render requests drawn with the last list.</summary>
    public int RequestDrawCalls { get; private set; }

    /// <summary>Material textures worked out so far.</summary>
    internal int MaterialTexturesMade => _materials.Made;

    /// <summary>Draws the list's pending render requests, then clears the bound target and draws the list over it at the given size.</summary>
    public void Render(DrawList list, int width, int height)
    {
        var frameTargets = _device.GetRenderTargets();
        RequestDrawCalls = DrawRequests(list.RenderRequests, frameTargets);

        // Everything that reads or makes textures runs before the clear: making a target may switch targets.
        _batch.Clear();
        foreach (var command in list.Commands)
            Add(command, width, height);
        var clear = list.ClearColor;
        _device.Clear(new XnaColor(clear.R, clear.G, clear.B)); // a window shows nothing through its background
        DrawCalls = Submit(width, height);
        _materials.EndRender();
    }

    public void Dispose()
    {
        _text.Dispose();
        _materials.Dispose();
        _white.Dispose();
        _effect.Dispose();
        _rasterizer.Dispose();
    }

    /// <summary>Draws the batch into the bound target; returns the draw calls made.</summary>
    private int Submit(int width, int height)
    {
        if (_batch.QuadCount == 0)
            return 0;
        EnsureIndices(_batch.QuadCount);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _rasterizer;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        foreach (var span in _batch.Spans)
        {
            _device.ScissorRectangle = span.Scissor;
            _effect.Texture = span.Texture;
            _effect.CurrentTechnique.Passes[0].Apply();
            _device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _batch.VertexArray, span.FirstQuad * 4, span.QuadCount * 4, _indices, 0, span.QuadCount * 2);
        }
        _device.ScissorRectangle = new Rectangle(0, 0, width, height);
        // A target drawn into next must not stay bound for sampling.
        _effect.Texture = null;
        _device.Textures[0] = null;
        return _batch.Spans.Count;
    }

    private void EnsureIndices(int quads)
    {
        if (_indices.Length >= quads * 6)
            return;
        var capacity = Math.Max(quads, _indices.Length / 6 * 2);
        _indices = new int[capacity * 6];
        for (var q = 0; q < capacity; q++)
        {
            var (i, v) = (q * 6, q * 4);
            (_indices[i], _indices[i + 1], _indices[i + 2]) = (v, v + 1, v + 2);
            (_indices[i + 3], _indices[i + 4], _indices[i + 5]) = (v, v + 2, v + 3);
        }
    }

    /// <summary>
    /// Pixels whose centres lie inside the clip, as the rasteriser fills shapes; no clip means the whole target.
    /// </summary>
    internal static Rectangle ToScissor(Rect? clip, int width, int height)
    {
        if (clip is not { } c)
            return new Rectangle(0, 0, width, height);
        var x0 = Math.Clamp(PixelEdge(c.XMin), 0, width);
        var y0 = Math.Clamp(PixelEdge(c.YMin), 0, height);
        var x1 = Math.Clamp(PixelEdge(c.XMax), 0, width);
        var y1 = Math.Clamp(PixelEdge(c.YMax), 0, height);
        return x1 <= x0 || y1 <= y0 ? Rectangle.Empty : new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private static int PixelEdge(float coordinate) => (int)MathF.Ceiling(coordinate - 0.5f);

    private static XnaColor Premultiplied(Engine.Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
