using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>Lays out text with the game font and hands each glyph to the frame batch as a quad.</summary>
internal sealed class TextDrawer : IFontStashRenderer2, IDisposable
{
    private readonly FontSystem _fonts;
    private readonly float _lineHeightPerEm;
    private FrameBatch<Texture2D>? _target;
    private Rectangle _scissor;

    public TextDrawer(GraphicsDevice device, FontFace font)
    {
        GraphicsDevice = device;
        _lineHeightPerEm = font.LineHeightPerEm;
        _fonts = CreateFontSystem(font);
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>
    /// Adds the glyphs of a line of text, <paramref name="emSize"/> pixels to the em; the colour is
    /// premultiplied, as everything the batch draws.
    /// </summary>
    public void Draw(FrameBatch<Texture2D> batch, Rectangle scissor, string text, Vector2 topLeft, float emSize, XnaColor color)
    {
        if (text.Length == 0 || !(emSize > 0f) || float.IsInfinity(emSize))
            return;
        _target = batch;
        _scissor = scissor;
        try
        {
            _fonts.GetFont(emSize * _lineHeightPerEm).DrawText(this, text, topLeft, color);
        }
        finally
        {
            _target = null;
        }
    }

    public void Dispose() => _fonts.Dispose();

    /// <summary>Throws when the rasteriser cannot read the face; needs no graphics device.</summary>
    public static void Check(FontFace font) => CreateFontSystem(font).Dispose();

    internal static FontSystem CreateFontSystem(FontFace font)
    {
        // Large atlases: Japanese text uses many distinct glyphs, and each atlas is a texture switch.
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 });
        try
        {
            fonts.AddFont(font.Data);
            return fonts;
        }
        catch
        {
            fonts.Dispose();
            throw;
        }
    }

    void IFontStashRenderer2.DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight) =>
        _target?.AddQuad(texture, _scissor, topLeft, topRight, bottomRight, bottomLeft);
}
