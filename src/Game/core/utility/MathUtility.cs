using System.Numerics;

namespace Game;

public static class MathUtility
{
    /// <summary>The vector's length; a non-zero vector is normalised in place.</summary>
    public static float GetMagnitudeAndNormalize(ref Vector2 _v)
    {
        var len = _v.Length();
        if (NumExtension.IsZero(len))
            return 0f;
        _v /= len;
        return len;
    }

    public static float GetMagnitudeAndNormalize(ref Vector3 _v)
    {
        var len = _v.Length();
        if (NumExtension.IsZero(len))
            return 0f;
        _v /= len;
        return len;
    }

    // Single-precision directions put an angle exactly on a fan's edge a few millionths of a degree to either side;
    // within this margin it counts as on the edge, and the edge is outside.
    private const float k_EdgeDegrees = 1e-4f;

    /// <summary>True when the unsigned angle between the vectors is below half the given angle (degrees); exactly half is outside.</summary>
    public static bool CheckInsideAngle(Vector3 _v1, Vector3 _v2, float _angle) =>
        IsInsideHalfAngle(UnsignedAngle(_v1.Length() * _v2.Length(), Vector3.Dot(_v1, _v2)), _angle);

    /// <summary>The same test on the ground plane.</summary>
    public static bool CheckInsideAngle(Vector2 _v1, Vector2 _v2, float _angle) =>
        IsInsideHalfAngle(UnsignedAngle(MathF.Sqrt(_v1.LengthSquared() * _v2.LengthSquared()), Vector2.Dot(_v1, _v2)), _angle);

    private static bool IsInsideHalfAngle(float _degrees, float _angle) => _degrees < _angle * 0.5f - k_EdgeDegrees;

    // Degrees between two vectors from their lengths' product and their dot product; a zero vector makes no angle.
    private static float UnsignedAngle(float _lengths, float _dot) =>
        _lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(_dot / _lengths, -1f, 1f)) * (180f / MathF.PI);

    /// <summary>
    /// A rounded upper end for a gauge showing the value: the first multiple of a 1, 2 or 5 step above 1.05 × value.
    /// A value of 0 or below has no logarithm; the gauge then ends at 1.
    /// </summary>
    public static int GetGaugeMaxValue(int _baseValue)
    {
        if (_baseValue <= 0)
            return 1;
        var a = _baseValue * 1.05f;
        var step = MathF.Pow(10f, MathF.Floor(MathF.Log10(a)));
        var d = MathF.Floor(a / step);
        if (d < 2f)
            step *= 0.2f;
        else if (d < 5f)
            step *= 0.5f;
        return (int)MathF.Ceiling(step * (MathF.Floor(a / step) + 1f));
    }

    public static int ToMB(int _byte) => _byte / 1048576;

    /// <summary>Whole megabytes of a byte count, rounded down.</summary>
    public static long ToMB(long _byte) => _byte / 1048576;

    public static float FrameToSec(int _frame) => _frame * 0.016f;
}
