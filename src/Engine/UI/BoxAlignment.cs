namespace Engine;

/// <summary>Where something sits in a box: label text in its rectangle, children in a layout group.</summary>
public enum BoxAlignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

internal static class BoxAlignmentExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this BoxAlignment a) => (int)a % 3 * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom (measured downwards).</summary>
    public static float Vertical(this BoxAlignment a) => (int)a / 3 * 0.5f;
}
