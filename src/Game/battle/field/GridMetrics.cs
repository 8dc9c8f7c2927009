using System.Numerics;

namespace Game;

/// <summary>The size of one ground cell and the corners of its square, for laying out and meshing cells.</summary>
public static class GridMetrics
{
    public enum GridDirection
    {
        North = 0,
        East = 1,
        South = 2,
        West = 3,
    }

    public const float kWidth = 2.56f;
    public const float kHeight = 2.56f;
    public const float kHalfWidth = 1.28f;
    public const float kHalfHeight = 1.28f;

    /// <summary>The square's corners around its centre, the first repeated to close it.</summary>
    public static readonly IReadOnlyList<Vector3> corners =
    [
        new(-kHalfWidth, 0f, kHalfHeight),
        new(kHalfWidth, 0f, kHalfHeight),
        new(kHalfWidth, 0f, -kHalfHeight),
        new(-kHalfWidth, 0f, -kHalfHeight),
        new(-kHalfWidth, 0f, kHalfHeight),
    ];

    public static readonly IReadOnlyList<Vector2> uvCorners =
    [
        new(0f, 1f),
        new(1f, 1f),
        new(1f, 0f),
        new(0f, 0f),
        new(0f, 1f),
    ];
}
