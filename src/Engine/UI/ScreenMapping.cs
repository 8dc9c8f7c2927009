using System.Numerics;

namespace Engine;

/// <summary>Inverse of a local-plane-to-pixels mapping (affine or perspective).</summary>
internal static class ScreenMapping
{
    /// <summary>The point of the local plane (z = 0) that lands on a pixel; false when the plane is seen edge on.</summary>
    public static bool TryUnmap(in Matrix4x4 m, Vector2 screen, out Vector2 local)
    {
        // Rows give pixel x, pixel y and w as functions of (x, y, 1) on the plane.
        float a = m.M11, b = m.M21, c = m.M41;
        float d = m.M12, e = m.M22, f = m.M42;
        float g = m.M14, h = m.M24, i = m.M44;
        var det = a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        var inv = 1f / det;
        var x = screen.X;
        var y = screen.Y;
        var lx = ((e * i - f * h) * x + (c * h - b * i) * y + (b * f - c * e)) * inv;
        var ly = ((f * g - d * i) * x + (a * i - c * g) * y + (c * d - a * f)) * inv;
        var lw = ((d * h - e * g) * x + (b * g - a * h) * y + (a * e - b * d)) * inv;
        if (MathF.Abs(lw) < 1e-12f)
        {
            local = default;
            return false;
        }
        local = new Vector2(lx / lw, ly / lw);
        return true;
    }
}
