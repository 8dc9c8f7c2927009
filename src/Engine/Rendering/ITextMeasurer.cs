using System.Numerics;

namespace Engine;

/// <summary>
/// Text metrics the world lays labels out with. The headless default is <see cref="HeadlessTextMeasurer"/>;
/// a drawing backend registers one that matches its fonts.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of one line of text (no line breaks) at a font size in pixels.</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold = false);

    /// <summary>Distance between the tops of two lines at a font size.</summary>
    float LineHeight(float size);

    /// <summary>Whether the font can draw the character.</summary>
    bool HasGlyph(int codePoint);

    /// <summary>
    /// The box the glyphs of one line cover, from the line's top-left (x right, y down), for telling which
    /// draws overlap. By default the whole line box; a backend with real fonts gives the inked part only.
    /// </summary>
    Rect InkBox(ReadOnlySpan<char> text, float size, bool bold = false) => new(0f, 0f, Width(text, size, bold), LineHeight(size));

    /// <summary>Width of the widest line and the height of all lines ('\n' breaks lines).</summary>
    Vector2 Size(ReadOnlySpan<char> text, float size, bool bold = false)
    {
        var width = 0f;
        var lines = 1;
        while (true)
        {
            var nl = text.IndexOf('\n');
            var line = nl < 0 ? text : text[..nl];
            width = MathF.Max(width, Width(line, size, bold));
            if (nl < 0)
                break;
            lines++;
            text = text[(nl + 1)..];
        }
        return new Vector2(width, lines * LineHeight(size));
    }
}
