using FontStashSharp;

namespace Engine.Desktop;

/// <summary>Metrics of the game font as the window draws it, so labels are laid out to the drawn glyphs.</summary>
public sealed class FontTextMeasurer : ITextMeasurer
{
    private readonly RasterFont _font;
    private readonly FontSystem _fonts;
    private readonly float _lineHeightPerEm;

    /// <summary>Measures with a face of its own, loaded into the rasteriser (a window measures with the font it draws with).</summary>
    public FontTextMeasurer(FontFace font)
        : this(RasterFont.Load(font))
    {
    }

    /// <summary>Measures with the font the window draws with; measuring lays glyphs out without rendering them.</summary>
    internal FontTextMeasurer(RasterFont font)
    {
        _font = font;
        _fonts = font.Fonts;
        _lineHeightPerEm = font.LineHeightPerEm;
    }

    /// <summary>
    /// Bold measures as regular: the window draws bold as the regular face shifted (see <see cref="FauxBold"/>),
    /// which keeps every advance and only lets the last glyph's ink overhang by a pixel or two. Widths stay
    /// additive, as layout sums them piece by piece.
    /// </summary>
    public float Width(ReadOnlySpan<char> text, float size, bool bold = false) =>
        text.IsEmpty || !IsDrawable(size) ? 0f : _fonts.GetFont(size * _lineHeightPerEm).MeasureString(text.ToString()).X;

    public float LineHeight(float size) => IsDrawable(size) ? _fonts.GetFont(size * _lineHeightPerEm).LineHeight : 0f;

    public bool HasGlyph(int codePoint) => _font.HasGlyph(codePoint);

    /// <summary>
    /// The glyphs' own box as the window draws them (not the line's full height), with the faux-bold copies
    /// and a pixel of rounding around it; empty text inks nothing.
    /// </summary>
    public Rect InkBox(ReadOnlySpan<char> text, float size, bool bold = false)
    {
        if (text.IsEmpty || !IsDrawable(size))
            return default;
        var bounds = _fonts.GetFont(size * _lineHeightPerEm).TextBounds(text.ToString(), Microsoft.Xna.Framework.Vector2.Zero);
        if (bounds.X2 <= bounds.X || bounds.Y2 <= bounds.Y)
            return default;
        var heavy = bold ? FauxBold.Offset(size) : 0;
        return new Rect(bounds.X - 1f, bounds.Y - 1f, bounds.X2 - bounds.X + heavy + 2f, bounds.Y2 - bounds.Y + 2f);
    }

    private static bool IsDrawable(float size) => size > 0f && !float.IsInfinity(size);
}
