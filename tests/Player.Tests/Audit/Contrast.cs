using Engine;

namespace Player.Tests;

/// <summary>The contrast of two opaque colours as the web's accessibility guidelines define it: (L1 + 0.05) / (L2 + 0.05).</summary>
internal static class Contrast
{
    /// <summary>What text over a panel, button or fill must reach.</summary>
    public const double Minimum = 4.5;

    public static double Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>Relative luminance of an sRGB colour.</summary>
    public static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel)
    {
        var s = Math.Clamp((double)channel, 0d, 1d);
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }
}
