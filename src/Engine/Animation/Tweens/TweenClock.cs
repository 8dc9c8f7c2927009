using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// Drives the tweens made on it, in the order they were made. The tween system ticks its game and
/// unscaled clocks every frame; an owner (the battle) makes its own and calls <see cref="Tick"/>, and
/// tweens on such a clock move only when it is ticked.
/// </summary>
public sealed partial class TweenClock
{
    private readonly SlotList<Tween> _tweens = new(static t => t.ClockSlot, static (t, slot) => t.ClockSlot = slot);
    private readonly Action<Tween> _step;
    private readonly Action<Exception> _report;
    private readonly Action<Exception>? _onError;
    private ExceptionDispatchInfo? _firstError;
    private double _delta;
    private bool _ticking;

    /// <summary>Makes a clock.</summary>
    /// <param name="random">The stream shakes draw from when they are not given one; a fixed seed when null.</param>
    /// <param name="onError">Receives what a tween threw (the tween is killed, the others go on); when null the tick rethrows it after the others moved.</param>
    public TweenClock(Random? random = null, Action<Exception>? onError = null)
    {
        Random = random ?? new Random(TweenSystem.DefaultSeed);
        _onError = onError;
        _step = Step;
        _report = Report;
    }

    /// <summary>The random stream of shakes made on this clock without one of their own.</summary>
    public Random Random { get; }

    /// <summary>Live tweens on the clock, playing or not (tweens inside sequences are counted by their sequence).</summary>
    public int Count => _tweens.Count;

    /// <summary>Moves every playing tween by <paramref name="delta"/> seconds and runs their callbacks.</summary>
    public void Tick(float delta)
    {
        if (!(delta >= 0f) || float.IsPositiveInfinity(delta))
            throw new ArgumentOutOfRangeException(nameof(delta), delta, "A tick moves time forward by zero or more seconds.");
        if (_ticking)
            throw new InvalidOperationException("A tween clock cannot be ticked from inside its own tick.");
        _ticking = true;
        _delta = delta;
        try
        {
            // Tweens made or played during the walk start moving with the next tick.
            _tweens.ForEach(_step, _report);
        }
        finally
        {
            _ticking = false;
        }
        if (_firstError is { } error)
        {
            _firstError = null;
            error.Throw();
        }
    }

    /// <summary>Kills every tween of this clock whose <see cref="Tween.Target"/> is the object; returns how many.</summary>
    /// <param name="target">The object.</param>
    /// <param name="complete">True jumps each to its end first, with its callbacks.</param>
    public int KillTweensOf(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        ExceptionDispatchInfo? error = null;
        _tweens.ForEach(
            t =>
            {
                if (!ReferenceEquals(t.Target, target) || !t.IsActive)
                    return;
                killed++;
                t.Kill(complete);
            },
            e => error ??= ExceptionDispatchInfo.Capture(e));
        error?.Throw();
        return killed;
    }

    internal void Register(Tween tween) => _tweens.Add(tween);

    internal void Unregister(Tween tween) => _tweens.Remove(tween);

    private T Track<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    private void Step(Tween tween)
    {
        if (!tween.IsPlaying)
            return;
        try
        {
            tween.Advance(_delta);
        }
        catch
        {
            // A faulty tween would throw again every frame; it goes, the rest keep playing.
            tween.KillCore(notify: false);
            throw;
        }
    }

    private void Report(Exception e)
    {
        if (_onError != null)
            _onError(e);
        else
            _firstError ??= ExceptionDispatchInfo.Capture(e);
    }
}
