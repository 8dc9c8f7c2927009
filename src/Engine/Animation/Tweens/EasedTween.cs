namespace Engine;

/// <summary>A tween of fixed length whose progress follows an <see cref="Ease"/> curve.</summary>
public abstract class EasedTween : Tween
{
    private readonly float _duration;

    private protected EasedTween(TweenClock clock, float duration)
        : base(clock)
    {
        _duration = duration;
    }

    public Ease Ease { get; set; } = Ease.Default;

    private protected override double Length => _duration;

    private protected sealed override void Apply(double loopTime, bool events)
    {
        var t = _duration > 0f ? (float)(loopTime / _duration) : 1f;
        ApplyProgress(Easing.Evaluate(Ease, t));
    }

    /// <summary>Shows the eased progress: 0 is the start, 1 the end; the back curves go beyond.</summary>
    private protected abstract void ApplyProgress(float progress);
}
