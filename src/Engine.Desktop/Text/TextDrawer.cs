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

    public TextDrawer(GraphicsDevice device, RasterFont font)
    {
        GraphicsDevice = device;
        _lineHeightPerEm = font.LineHeightPerEm;
        _fonts = font.Fonts;
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>
    /// Adds the glyphs of a line of text in a style: its outline copies first (one at each whole-pixel
    /// offset within the outline width), then the text; bold draws each copy again a pixel or more to
    /// the right (<see cref="FauxBold"/>). Colours are premultiplied, as everything the batch draws.
    /// </summary>
    public void Draw(FrameBatch<Texture2D> batch, Rectangle scissor, string text, Vector2 topLeft, in TextStyle style)
    {
        if (text.Length == 0 || !(style.EmSize > 0f) || float.IsInfinity(style.EmSize))
            return;
        var font = _fonts.GetFont(style.EmSize * _lineHeightPerEm);
        var heavy = style.Bold ? FauxBold.Offset(style.EmSize) : 0;
        _target = batch;
        _scissor = scissor;
        try
        {
            if (style.OutlineWidth > 0f && style.Outline.A > 0)
            {
                var r = OutlineRadius(style.OutlineWidth);
                for (var dy = -r; dy <= r; dy++)
                {
                    for (var dx = -r; dx <= r; dx++)
                    {
                        // A rounded square: with radius 1 all eight neighbours, further out a disc.
                        if (dx == 0 && dy == 0 || dx * dx + dy * dy > r * r + r)
                            continue;
                        DrawCopies(font, text, topLeft + new Vector2(dx, dy), style.Outline, heavy);
                    }
                }
            }
            if (style.Color.A > 0)
                DrawCopies(font, text, topLeft, style.Color, heavy);
        }
        finally
        {
            _target = null;
        }
    }

    /// <summary>The glyphs drawn so far lie in this drawer's device: a drawer made later draws them again.</summary>
    public void Dispose() => _fonts.Reset();

    private static int OutlineRadius(float width) => Math.Max(1, (int)MathF.Round(width));

    private void DrawCopies(DynamicSpriteFont font, string text, Vector2 at, XnaColor color, int heavy)
    {
        for (var i = 0; i <= heavy; i++)
            font.DrawText(this, text, at + new Vector2(i, 0f), color);
    }

    void IFontStashRenderer2.DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight) =>
        _target?.AddQuad(texture, _scissor, topLeft, topRight, bottomRight, bottomLeft);
}
