namespace Engine;

/// <summary>
/// Something that plays over time on a <see cref="TweenClock"/>: a value tween, a shake, a punch or a
/// sequence. Nothing plays until <see cref="Play"/> (or its sequence) starts it.
/// </summary>
/// <remarks>
/// Start values are read from the animated value the first time the tween starts, after its delay,
/// and kept: later loops and <see cref="Restart"/> replay from that same start unless the restart
/// asks to read it again. A killed tween is inert: control calls on it do nothing.
/// </remarks>
public abstract partial class Tween
{
    private TweenClock _clock;
    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    internal int ClockSlot = -1;

    private protected Tween(TweenClock clock)
    {
        _clock = clock;
    }

    /// <summary>The clock that drives the tween while it is not part of a sequence.</summary>
    public TweenClock Clock
    {
        get => _clock;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (Parent != null)
                throw new InvalidOperationException("A tween inside a sequence runs on its sequence's clock; set the clock of the sequence.");
            if (value == _clock)
                return;
            if (!_killed)
            {
                _clock.Unregister(this);
                value.Register(this);
            }
            _clock = value;
        }
    }

    /// <summary>The sequence that drives this tween, or null for a tween of its own.</summary>
    public TweenSequence? Parent { get; private set; }

    /// <summary>The object animated, for <see cref="TweenClock.KillTweensOf"/>; a destroyed scene object or component kills the tween.</summary>
    public object? Target { get; set; }

    /// <summary>Seconds to wait after starting to play before moving (replayed by <see cref="Restart"/>).</summary>
    public float Delay
    {
        get => _delay;
        set
        {
            RequireOwnTiming();
            if (!(value >= 0f) || float.IsPositiveInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A delay must be zero or more seconds.");
            _delay = value;
        }
    }

    /// <summary>How many times the tween plays: 1 by default, -1 for endless.</summary>
    public int Loops
    {
        get => _loops;
        set
        {
            RequireOwnTiming();
            if (value == 0 || value < -1)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Loops must be -1 (endless) or at least 1.");
            _loops = value;
        }
    }

    public LoopMode LoopMode
    {
        get => _loopMode;
        set
        {
            RequireOwnTiming();
            _loopMode = value;
        }
    }

    /// <summary>When true (the default) the tween is killed once it completes; when false it stays and can be restarted.</summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration => (float)Length;

    /// <summary>Seconds played in the current loop.</summary>
    public float Elapsed => (float)_loopTime;

    public int CompletedLoops => _complete ? _loopIndex + 1 : _loopIndex;

    public bool IsPlaying => _playing && !_killed;

    /// <summary>False once the tween was killed.</summary>
    public bool IsActive => !_killed;

    public bool IsComplete => _complete;

    /// <summary>Runs each time the tween starts from its beginning (first play, each restart), after the delay.</summary>
    public Action? OnStart { get; set; }

    /// <summary>Runs after every step that moved the value.</summary>
    public Action? OnUpdate { get; set; }

    /// <summary>Runs at the end of every loop, the last one included.</summary>
    public Action? OnStepComplete { get; set; }

    public Action? OnComplete { get; set; }

    /// <summary>Runs once when the tween is killed, by a call, by auto-kill or with its sequence.</summary>
    public Action? OnKill { get; set; }

    internal bool HasStarted => _started || _captured;

    internal double Time => _time;

    internal int Version => _version;

    /// <summary>Seconds of one loop.</summary>
    private protected abstract double Length { get; }

    public void Play()
    {
        if (_killed)
            return;
        RequireRoot(nameof(Play));
        if (!_complete)
            _playing = true;
    }

    public void Pause()
    {
        if (_killed)
            return;
        RequireRoot(nameof(Pause));
        _playing = false;
    }

    /// <summary>Rewinds to the start (the delay included) and plays.</summary>
    /// <param name="recaptureStart">True reads the start value again when the tween next starts, instead of replaying the first one.</param>
    public void Restart(bool recaptureStart = false)
    {
        if (_killed)
            return;
        RequireRoot(nameof(Restart));
        Rewind(recaptureStart);
        _playing = true;
    }

    /// <summary>
    /// Jumps to the end value. With <paramref name="withCallbacks"/> every callback of the skipped time runs,
    /// the completion ones included; without, none does. Endless loops finish the current loop.
    /// </summary>
    public void Complete(bool withCallbacks)
    {
        if (_killed)
            return;
        RequireRoot(nameof(Complete));
        if (_complete)
            return;
        Touch();
        if (_loops < 0)
            _finalLoops = _loopIndex + 1;
        SeekTo(Span, withCallbacks);
    }

    /// <summary>Stops the tween for good; the value stays where it is unless <paramref name="complete"/> jumps it to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed)
            return;
        RequireRoot(nameof(Kill));
        if (complete && !_complete)
        {
            Complete(withCallbacks: true);
            if (_killed)
                return;
        }
        KillCore(notify: true);
    }

    internal void AttachTo(TweenSequence parent)
    {
        _clock.Unregister(this);
        _playing = false;
        Parent = parent;
    }

    internal void KillCore(bool notify)
    {
        if (_killed)
            return;
        _killed = true;
        _playing = false;
        _version++;
        if (Parent == null)
            _clock.Unregister(this);
        Killed(notify);
        if (notify)
            OnKill?.Invoke();
    }

    private void RequireRoot(string operation)
    {
        if (Parent != null)
            throw new InvalidOperationException($"This tween is driven by its sequence; call {operation} on the sequence instead.");
    }

    private void RequireOwnTiming()
    {
        if (Parent != null)
            throw new InvalidOperationException("The timing of a tween is fixed once it is in a sequence; set it before adding the tween.");
    }
}
