/*
 * Supplies the per-type arithmetic that lets one generic value tween work on several kinds of
 * value. The Animate overloads of the clock each pass the matching static instance to the tween
 * they build, so the type is chosen at compile time. The instances hold no state, which is why
 * tweens can share them.
 */
using System.Numerics;

namespace Engine;

/// <summary>Interpolation and addition of one kind of tweened value.</summary>
internal abstract class TweenMath<T> where T : struct
{
    /// <summary>
    /// The float and vector versions don't clamp t, so a value outside 0..1 runs past the ends:
    /// from 0 to 10 at 1.1 gives 11.
    /// </summary>
    public abstract T Lerp(T from, T to, float t);

    /// <summary>The end of a relative tween: the start moved by the amount.</summary>
    public abstract T Add(T start, T amount);
}

/// <summary>The value kinds tweens support.</summary>
internal static class TweenMath
{
    public static readonly TweenMath<float> Float = new FloatMath();
    public static readonly TweenMath<int> Int = new IntMath();
    public static readonly TweenMath<Vector2> Vector2 = new Vector2Math();
    public static readonly TweenMath<Vector3> Vector3 = new Vector3Math();
    public static readonly TweenMath<Color> Color = new ColorMath();
    public static readonly TweenMath<Quaternion> Rotation = new RotationMath();

    private sealed class FloatMath : TweenMath<float>
    {
        public override float Lerp(float from, float to, float t) => from + (to - from) * t;
        public override float Add(float start, float amount) => start + amount;
    }

    /// <summary>Whole numbers round to the nearest, halves away from zero.</summary>
    private sealed class IntMath : TweenMath<int>
    {
        /// <summary>
        /// Widening to long keeps the difference of two far-apart ints from overflowing, and the
        /// clamp keeps an overshooting t within int range. From 0 to 5 at 0.5 gives 2.5, which
        /// becomes 3.
        /// </summary>
        public override int Lerp(int from, int to, float t) =>
            (int)Math.Clamp(Math.Round(from + ((long)to - from) * (double)t, MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue);
        public override int Add(int start, int amount) => start + amount;
    }

    private sealed class Vector2Math : TweenMath<Vector2>
    {
        public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
        public override Vector2 Add(Vector2 start, Vector2 amount) => start + amount;
    }

    private sealed class Vector3Math : TweenMath<Vector3>
    {
        public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
        public override Vector3 Add(Vector3 start, Vector3 amount) => start + amount;
    }

    private sealed class ColorMath : TweenMath<Color>
    {
        /// <summary>
        /// The Engine qualifier is needed: a bare Color here means the static field above, so the
        /// call would come back to this method and recurse without end.
        /// </summary>
        public override Color Lerp(Color from, Color to, float t) => Engine.Color.Lerp(from, to, t);
        public override Color Add(Color start, Color amount) =>
            new(start.R + amount.R, start.G + amount.G, start.B + amount.B, start.A + amount.A);
    }

    /// <summary>A relative rotation turns further by the amount, after the start rotation.</summary>
    private sealed class RotationMath : TweenMath<Quaternion>
    {
        public override Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t);
        /// <summary>
        /// Order matters because rotations don't commute: Concatenate applies its first argument
        /// first.
        /// </summary>
        public override Quaternion Add(Quaternion start, Quaternion amount) => Quaternion.Concatenate(start, amount);
    }
}
