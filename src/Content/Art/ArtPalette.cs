using SkiaSharp;

namespace Content.Art;

/// <summary>The colours the placeholder art and the screens share: one per unit type (element), and the inks of labels.</summary>
public static class ArtPalette
{
    /// <summary>Dark text and outlines.</summary>
    public static readonly Color Ink = new(0.08f, 0.08f, 0.12f);

    /// <summary>The colour of a unit type, as the type icons, the unit art and the battle's enemy counts show it.</summary>
    public static Color Element(UnitType type) => type switch
    {
        UnitType.Slash => new Color(0.9f, 0.35f, 0.3f),
        UnitType.Impact => new Color(0.95f, 0.7f, 0.25f),
        UnitType.Stab => new Color(0.35f, 0.6f, 0.95f),
        UnitType.Stellar => new Color(0.75f, 0.5f, 0.95f),
        UnitType.Forbit => new Color(0.45f, 0.85f, 0.5f),
        _ => new Color(0.7f, 0.7f, 0.72f),
    };

    internal static SKColor Sk(Color c) => new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));

    /// <summary>The colour scaled towards black (factor below 1) or white (above 1).</summary>
    internal static SKColor Shade(Color c, float factor) => Shade(Sk(c), factor);

    /// <summary>The colour scaled towards black (factor below 1) or white (above 1).</summary>
    internal static SKColor Shade(SKColor c, float factor)
    {
        byte Channel(byte v) => factor <= 1f
            ? (byte)MathF.Round(v * factor)
            : (byte)MathF.Round(v + (255 - v) * Math.Min(1f, factor - 1f));
        return new SKColor(Channel(c.Red), Channel(c.Green), Channel(c.Blue), c.Alpha);
    }

    /// <summary>The relative luminance of WCAG 2 (0 black, 1 white).</summary>
    internal static double Luminance(SKColor c)
    {
        static double Channel(byte v)
        {
            var s = v / 255.0;
            return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(c.Red) + 0.7152 * Channel(c.Green) + 0.0722 * Channel(c.Blue);
    }

    /// <summary>WCAG 2's contrast ratio of two colours (1 to 21).</summary>
    internal static double Contrast(SKColor a, SKColor b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }
}
