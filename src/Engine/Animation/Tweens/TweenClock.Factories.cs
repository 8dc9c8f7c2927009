using System.Numerics;

namespace Engine;

// Making tweens. Each is made stopped: nothing moves until Play, or until its sequence plays.
public sealed partial class TweenClock
{
    /// <summary>A tween of a float from its value at the start to <paramref name="end"/>.</summary>
    public ValueTween<float> Animate(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value(getter, setter, end, duration, TweenMath.Float);

    /// <summary>A tween of a whole number; in-between values round to the nearest.</summary>
    public ValueTween<int> Animate(Func<int> getter, Action<int> setter, int end, float duration) =>
        Value(getter, setter, end, duration, TweenMath.Int);

    public ValueTween<Vector2> Animate(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value(getter, setter, end, duration, TweenMath.Vector2);

    public ValueTween<Vector3> Animate(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value(getter, setter, end, duration, TweenMath.Vector3);

    /// <summary>A tween of a colour, every channel alpha included.</summary>
    public ValueTween<Color> Animate(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Value(getter, setter, end, duration, TweenMath.Color);

    /// <summary>A rotation tween along the shortest arc.</summary>
    public ValueTween<Quaternion> Animate(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Value(getter, setter, end, duration, TweenMath.Rotation);

    /// <summary>Shakes a position by up to <paramref name="strength"/> on every axis (none on z with <paramref name="ignoreZ"/>).</summary>
    public ShakeTween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, float strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true, bool snapping = false, bool ignoreZ = false, Random? random = null) =>
        Shake(getter, setter, duration, new Vector3(strength), vibrato, randomness, fadeOut, snapping, ignoreZ, random);

    /// <summary>Shakes a position by up to the strength of each axis; the shake ends where it started.</summary>
    /// <param name="getter">Reads the position.</param>
    /// <param name="setter">Writes the position.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="strength">Largest offset along each axis.</param>
    /// <param name="vibrato">Changes of direction per second.</param>
    /// <param name="randomness">Degrees (0..180) by which each turn may stray from straight back.</param>
    /// <param name="fadeOut">Shrinks the offsets toward the end.</param>
    /// <param name="snapping">Rounds the written position to whole numbers.</param>
    /// <param name="ignoreZ">Leaves z alone.</param>
    /// <param name="random">The stream the path is drawn from; the clock's when null.</param>
    public ShakeTween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true, bool snapping = false, bool ignoreZ = false, Random? random = null)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckDuration(duration);
        CheckVibrato(vibrato);
        if (!(randomness >= 0f && randomness <= 180f))
            throw new ArgumentOutOfRangeException(nameof(randomness), randomness, "Randomness is 0 to 180 degrees.");
        return Track(new ShakeTween(this, getter, setter, duration, strength, vibrato, randomness, fadeOut, snapping, ignoreZ, random));
    }

    /// <summary>Punches a vector (a scale, usually) by <paramref name="punch"/> and swings it back to where it started.</summary>
    /// <param name="getter">Reads the vector.</param>
    /// <param name="setter">Writes the vector.</param>
    /// <param name="punch">The first, largest offset.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">0..1: how far the swings past the start go compared with those outward.</param>
    public PunchTween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckDuration(duration);
        CheckVibrato(vibrato);
        if (!(elasticity >= 0f && elasticity <= 1f))
            throw new ArgumentOutOfRangeException(nameof(elasticity), elasticity, "Elasticity is 0 to 1.");
        return Track(new PunchTween(this, getter, setter, punch, duration, vibrato, elasticity));
    }

    /// <summary>An empty sequence to append to.</summary>
    public TweenSequence CreateSequence() => Track(new TweenSequence(this));

    private ValueTween<T> Value<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckDuration(duration);
        return Track(new ValueTween<T>(this, getter, setter, end, duration, math));
    }

    private static void CheckDuration(float duration)
    {
        if (!(duration >= 0f) || float.IsPositiveInfinity(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A duration is zero or more seconds.");
    }

    private static void CheckVibrato(int vibrato)
    {
        if (vibrato < 0)
            throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "Vibrato is zero or more per second.");
    }
}
