using System.Numerics;

namespace Engine;

/// <summary>
/// Shakes a position around where it stood when the shake started and ends exactly there.
/// The path runs through random points, <c>vibrato</c> of them per second; each turns back from
/// the previous direction by 180 degrees give or take up to <c>randomness</c> degrees.
/// </summary>
public sealed class ShakeTween : EasedTween
{
    private const float DegreesToRadians = MathF.PI / 180f;
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _strength;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly bool _snapping;
    private readonly bool _ignoreZ;
    private readonly Random? _random;
    // Offsets from the origin; the last one is zero so the shake comes home.
    private readonly Vector3[] _points;
    private Vector3 _origin;

    internal ShakeTween(TweenClock clock, Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato, float randomness, bool fadeOut, bool snapping, bool ignoreZ, Random? random)
        : base(clock, duration)
    {
        _getter = getter;
        _setter = setter;
        _strength = ignoreZ ? strength with { Z = 0f } : strength;
        _randomness = randomness;
        _fadeOut = fadeOut;
        _snapping = snapping;
        _ignoreZ = ignoreZ;
        _random = random;
        _points = new Vector3[Math.Max(2, (int)MathF.Round(vibrato * duration))];
        // A shake keeps an even rhythm unless the caller eases it.
        Ease = Ease.Linear;
    }

    /// <summary>Where the shake started and where it ends.</summary>
    public Vector3 Origin => _origin;

    private protected override void Capture() => _origin = _getter();

    /// <summary>A new path each time the shake starts, drawn from the caller's stream or the clock's.</summary>
    private protected override void Starting()
    {
        var random = _random ?? Clock.Random;
        var last = _points.Length - 1;
        var pitchRange = MathF.Min(_randomness, 90f);
        var angle = 0f;
        for (var k = 0; k < last; k++)
        {
            var turn = (random.NextSingle() * 2f - 1f) * _randomness;
            angle = k == 0 ? turn : (angle + 180f + turn) % 360f;
            var pitch = _ignoreZ ? 0f : (random.NextSingle() * 2f - 1f) * pitchRange;
            var amplitude = _fadeOut ? (float)(last - k) / last : 1f;
            var a = angle * DegreesToRadians;
            var p = pitch * DegreesToRadians;
            var direction = new Vector3(MathF.Cos(a) * MathF.Cos(p), MathF.Sin(a) * MathF.Cos(p), MathF.Sin(p));
            _points[k] = direction * _strength * amplitude;
        }
        _points[last] = Vector3.Zero;
    }

    private protected override void ApplyProgress(float progress)
    {
        if (progress >= 1f)
        {
            _setter(_origin);
            return;
        }
        var scaled = Math.Max(progress, 0f) * _points.Length;
        var segment = Math.Min((int)scaled, _points.Length - 1);
        var from = segment == 0 ? Vector3.Zero : _points[segment - 1];
        var offset = from + (_points[segment] - from) * (scaled - segment);
        var value = _origin + offset;
        if (_snapping)
            value = new Vector3(MathF.Round(value.X), MathF.Round(value.Y), _ignoreZ ? value.Z : MathF.Round(value.Z));
        _setter(value);
    }
}
