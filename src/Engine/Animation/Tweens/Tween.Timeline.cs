namespace Engine;

// The play head: delay, loops and yoyo, the order of callbacks, and what a restart rewinds.
public abstract partial class Tween
{
    private bool _playing;
    private bool _killed;
    private bool _complete;
    private bool _started;
    private bool _captured;
    private bool _recapture;
    private int _finalLoops = -1;
    private double _time;
    private int _loopIndex;
    private double _loopTime;
    // Bumped by Restart, Complete and Kill, so a step notices that a callback took the tween elsewhere.
    private int _version;

    /// <summary>Seconds from the tween's own zero to its end, delay included (infinite for endless loops).</summary>
    internal double Span
    {
        get
        {
            var loops = EffectiveLoops;
            return loops < 0 ? double.PositiveInfinity : _delay + Length * loops;
        }
    }

    private int EffectiveLoops => _finalLoops >= 0 ? _finalLoops : _loops;

    private bool IsTargetGone => Target switch
    {
        SceneObject o => o.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    /// <summary>Reads the start value (and the end of a relative tween).</summary>
    private protected abstract void Capture();

    /// <summary>Shows the tween at this time of one loop, in 0..Length.</summary>
    private protected abstract void Apply(double loopTime, bool events);

    /// <summary>Called each time the tween starts from its beginning, after any capture.</summary>
    private protected virtual void Starting()
    {
    }

    /// <summary>Called when a new loop starts over in <see cref="LoopMode.Restart"/> mode.</summary>
    private protected virtual void LoopRestarted()
    {
    }

    private protected virtual void Killed(bool notify)
    {
    }

    internal virtual void Touch() => _version++;

    /// <summary>Back to the state before the first step, showing the start value when it is known.</summary>
    internal virtual void Rewind(bool recapture)
    {
        if (_captured && !recapture)
            Apply(0, events: false);
        ResetPlayHead(recapture);
    }

    private protected void ResetPlayHead(bool recapture)
    {
        _version++;
        _time = 0;
        _loopIndex = 0;
        _loopTime = 0;
        _complete = false;
        _started = false;
        _finalLoops = -1;
        if (recapture)
            _recapture = true;
    }

    internal void Advance(double delta) => SeekTo(_time + delta, events: true);

    /// <summary>Moves the play head to a time since the tween's own zero (delay included).</summary>
    internal void SeekTo(double time, bool events)
    {
        if (_killed)
            return;
        if (IsTargetGone)
        {
            // A sequence's child cannot die alone; it just stops writing into the dead object.
            if (Parent == null)
                KillCore(notify: true);
            return;
        }
        var version = _version;
        var span = Span;
        var previous = _time;
        _time = Math.Clamp(time, 0, span);
        if (_time < _delay)
        {
            if (_captured && _time < previous)
            {
                _loopIndex = 0;
                _loopTime = 0;
                _complete = false;
                Apply(0, events: false);
            }
            return;
        }
        if (!_started)
        {
            _started = true;
            if (!_captured || _recapture)
            {
                _captured = true;
                _recapture = false;
                Capture();
            }
            Starting();
            if (events && !Raise(OnStart, version))
                return;
        }

        var length = Length;
        var loops = EffectiveLoops;
        var position = _time - _delay;
        var current = _loopIndex * length + _loopTime;
        if (position < current)
        {
            SeekBack(position, length, loops, events, version);
            return;
        }
        if (_complete)
            return;
        // Rounding must not keep a tween that reached its span from completing.
        var atEnd = loops >= 0 && _time >= span;
        var remaining = position - current;
        while (true)
        {
            var room = length - _loopTime;
            var lastLoop = loops >= 0 && _loopIndex + 1 >= loops;
            if (remaining < room && !(atEnd && lastLoop))
            {
                _loopTime += remaining;
                if (ShowLoop(events, version) && events)
                    Raise(OnUpdate, version);
                return;
            }
            remaining = Math.Max(remaining - room, 0);
            _loopTime = length;
            if (!ShowLoop(events, version))
                return;
            if (lastLoop)
            {
                if (events && !(Raise(OnUpdate, version) && Raise(OnStepComplete, version)))
                    return;
                Finish(events, version);
                return;
            }
            if (events && !Raise(OnStepComplete, version))
                return;
            _loopIndex++;
            _loopTime = 0;
            if (_loopMode == LoopMode.Restart)
                LoopRestarted();
            // Endless loops of no length would never leave this step: one loop per step.
            if (length <= 0 && loops < 0)
                return;
        }
    }

    private void SeekBack(double position, double length, int loops, bool events, int version)
    {
        _complete = false;
        if (length > 0)
        {
            var index = (int)Math.Floor(position / length);
            if (loops >= 0)
                index = Math.Min(index, loops - 1);
            _loopIndex = Math.Max(index, 0);
            _loopTime = Math.Clamp(position - _loopIndex * length, 0, length);
        }
        else
        {
            _loopIndex = 0;
            _loopTime = 0;
        }
        if (ShowLoop(events, version) && events)
            Raise(OnUpdate, version);
    }

    private bool ShowLoop(bool events, int version)
    {
        var backward = _loopMode == LoopMode.Yoyo && (_loopIndex & 1) == 1;
        Apply(backward ? Length - _loopTime : _loopTime, events);
        return _version == version && !_killed;
    }

    private void Finish(bool events, int version)
    {
        _complete = true;
        _playing = false;
        if (events && !Raise(OnComplete, version))
            return;
        if (AutoKill && Parent == null)
            KillCore(notify: true);
    }

    private bool Raise(Action? callback, int version)
    {
        callback?.Invoke();
        return _version == version && !_killed;
    }
}
