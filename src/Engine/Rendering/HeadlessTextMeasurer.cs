namespace Engine;

/// <summary>
/// Deterministic metrics with no font: wide (CJK and full-width) glyphs are one font size across,
/// every other glyph 0.55 of it, and lines are 1.2 font sizes apart.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public const float NarrowAdvance = 0.55f;
    public const float LineSpacing = 1.2f;

    public float Width(ReadOnlySpan<char> text, float size, bool bold = false)
    {
        var units = 0f;
        foreach (var c in text)
        {
            // A surrogate pair is one glyph: the high half counts as wide, the low half as nothing.
            if (char.IsLowSurrogate(c))
                continue;
            units += char.IsHighSurrogate(c) || IsWide(c) ? 1f : NarrowAdvance;
        }
        return units * size;
    }

    public float LineHeight(float size) => size * LineSpacing;

    public bool HasGlyph(int codePoint) => codePoint >= 0x20 && !(codePoint >= 0x7F && codePoint < 0xA0);

    /// <summary>East Asian wide and full-width characters.</summary>
    public static bool IsWide(char c) =>
        c is (>= '\u1100' and <= '\u115F') or (>= '\u2E80' and <= '\uA4CF') or (>= '\uAC00' and <= '\uD7A3')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFE30' and <= '\uFE4F') or (>= '\uFF00' and <= '\uFF60')
            or (>= '\uFFE0' and <= '\uFFE6');
}
