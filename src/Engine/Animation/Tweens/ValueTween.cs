namespace Engine;

/// <summary>Moves a value read and written through a getter and a setter to an end value.</summary>
public sealed class ValueTween<T> : EasedTween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenMath<T> _math;
    private T _from;
    private T _to;

    internal ValueTween(TweenClock clock, Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math)
        : base(clock, duration)
    {
        _getter = getter;
        _setter = setter;
        _math = math;
        EndValue = end;
    }

    /// <summary>
    /// The end value, or with <see cref="IsRelative"/> the amount added to the start; read when the start is captured,
    /// so a tween kept for reuse goes somewhere else from its next restart that captures its start again.
    /// </summary>
    public T EndValue { get; set; }

    /// <summary>When true the end is the start plus <see cref="EndValue"/>; read when the start is captured.</summary>
    public bool IsRelative { get; set; }

    /// <summary>The start value captured when the tween first started.</summary>
    public T StartValue => _from;

    private protected override void Capture()
    {
        _from = _getter();
        _to = IsRelative ? _math.Add(_from, EndValue) : EndValue;
    }

    private protected override void ApplyProgress(float progress)
    {
        // Exact ends: a finished tween must land on its end value, not a rounding away from it.
        var value = progress == 0f ? _from : progress == 1f ? _to : _math.Lerp(_from, _to, progress);
        _setter(value);
    }
}
