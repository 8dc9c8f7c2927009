using System.Numerics;

namespace Engine;

/// <summary>Scales a screen-space canvas so that a layout made for the reference resolution fits the window.</summary>
public sealed class ResolutionScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>0 follows the width, 1 the height; values between blend the two (on a log scale).</summary>
    public float Match { get; set; }

    /// <summary>Canvas units to pixels for an area of this size.</summary>
    public float ScaleFor(Vector2 area)
    {
        if (area.X <= 0f || area.Y <= 0f || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
            return 1f;
        var w = MathF.Log2(area.X / ReferenceResolution.X);
        var h = MathF.Log2(area.Y / ReferenceResolution.Y);
        var t = Math.Clamp(Match, 0f, 1f);
        return MathF.Pow(2f, w + (h - w) * t);
    }
}
