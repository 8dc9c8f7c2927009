using System.Numerics;

namespace Game;

/// <summary>Ground-plane rectangles: x across, the rectangle's y along the ground's z.</summary>
public static class RectExtension
{
    /// <summary>Keeps x and z inside the rectangle; y is left as it is.</summary>
    public static Vector3 Clamp(this Rect rect, Vector3 position) => new(
        Math.Clamp(position.X, rect.X, rect.X + rect.Width),
        position.Y,
        Math.Clamp(position.Z, rect.Y, rect.Y + rect.Height));
}
