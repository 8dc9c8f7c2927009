using System.Numerics;

namespace Engine;

/// <summary>
/// Pushes a vector away from its start by <c>punch</c> and lets it swing back and forth, fading,
/// until it rests exactly at the start. <c>vibrato</c> is swings per second; <c>elasticity</c>
/// (0..1) is how far the swings past the start go compared with the ones outward.
/// </summary>
public sealed class PunchTween : EasedTween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _punch;
    private readonly float _elasticity;
    private readonly int _swings;
    private Vector3 _origin;

    internal PunchTween(TweenClock clock, Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(clock, duration)
    {
        _getter = getter;
        _setter = setter;
        _punch = punch;
        _elasticity = elasticity;
        _swings = Math.Max(1, (int)MathF.Round(vibrato * duration));
        Ease = Ease.Linear;
    }

    /// <summary>Where the punch started and where it ends.</summary>
    public Vector3 Origin => _origin;

    private protected override void Capture() => _origin = _getter();

    private protected override void ApplyProgress(float progress)
    {
        if (progress >= 1f)
        {
            _setter(_origin);
            return;
        }
        var p = Math.Max(progress, 0f);
        var wave = MathF.Sin(p * _swings * MathF.PI);
        if (wave < 0f)
            wave *= _elasticity;
        _setter(_origin + _punch * (wave * (1f - p)));
    }
}
