namespace Engine;

// The state machine: entering states, transitions, and advancing time with exactly-once events.
public sealed partial class Animator
{
    private readonly List<ClipEvent> _crossedEvents = [];
    private AnimatorState? _state;
    private Playhead _head;
    private AnimatorState? _fadeFrom;
    private Playhead _fadeHead;
    private float _fadeTime;
    private float _fadeDuration;

    /// <summary>
    /// One frame: take the first transition whose test holds (from any state first, then the
    /// current state's, in document order), advance, pose the objects, then call the events crossed.
    /// </summary>
    void IFrameAdvanced.Advance(float delta)
    {
        if (_controller == null)
            return;
        if (_state == null)
            StartMachine();
        if (_state == null)
            return;
        TryTransition();

        var step = delta * _speed;
        _crossedEvents.Clear();
        _head.Advance(step * _state.Speed, _state.Length, _state.Loop, new EventCollector(this, _state));
        if (_fadeFrom != null)
        {
            // The state faded out only moves; its events are not fired.
            _fadeHead.Advance(step * _fadeFrom.Speed, _fadeFrom.Length, _fadeFrom.Loop, default(NoListener));
            _fadeTime += step;
            if (_fadeTime >= _fadeDuration)
                _fadeFrom = null;
        }
        ApplyPose();
        if (_crossedEvents.Count > 0)
            FireCrossedEvents();
    }

    private void StartMachine()
    {
        if (_controller?.DefaultState is not { } start)
            return;
        // Values set while the animator was not running are kept.
        if (_values.Length != _controller.Parameters.Count)
            _values = DefaultValues(_controller);
        Enter(start, 0f, fade: 0f);
        ApplyPose();
    }

    // Starting over keeps the parameter array when it fits and the found paths (they are below the same object; a
    // destroyed one is looked up again), so that an object switched off and on again, as a pooled effect is, allocates nothing.
    private void ResetMachine()
    {
        _state = null;
        _fadeFrom = null;
        _head = default;
        if (_controller == null)
            _values = [];
        else if (_values.Length == _controller.Parameters.Count)
            FillDefaults(_controller, _values);
        else
            _values = DefaultValues(_controller);
    }

    private void Enter(AnimatorState state, float normalizedTime, float fade)
    {
        if (fade > 0f && _state != null)
        {
            _fadeFrom = _state;
            _fadeHead = _head;
            _fadeTime = 0f;
            _fadeDuration = fade;
        }
        else
        {
            _fadeFrom = null;
        }
        _state = state;
        _head = default;
        _head.Seek(normalizedTime, state.Length, state.Loop);
    }

    private void TryTransition()
    {
        // A cross-fade runs to its end before the next transition is considered.
        if (_fadeFrom != null || _controller == null || _state == null)
            return;
        foreach (var t in _controller.AnyStateTransitions)
        {
            if (t.To != _state.Index && Passes(t))
            {
                Take(t);
                return;
            }
        }
        foreach (var t in _controller.StateTransitions[_state.Index])
        {
            if (Passes(t))
            {
                Take(t);
                return;
            }
        }
    }

    private bool Passes(AnimatorTransition t)
    {
        if (t.ExitTime is { } exit && _head.Normalized(_state!.Length) < exit)
            return false;
        foreach (var c in t.Conditions)
        {
            var v = _values[c.Parameter];
            var holds = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                AnimatorConditionMode.Equal => v == MathF.Round(c.Threshold),
                _ => v != MathF.Round(c.Threshold),
            };
            if (!holds)
                return false;
        }
        return true;
    }

    private void Take(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
        {
            if (_controller!.Parameters[c.Parameter].Kind == AnimatorParameterKind.Trigger)
                _values[c.Parameter] = 0f;
        }
        Enter(_controller!.States[t.To], 0f, t.Duration);
    }

    private readonly struct EventCollector(Animator animator, AnimatorState state) : IPlayheadListener
    {
        public void OnCrossed(float from, float to, bool includeEnd)
        {
            if (state.Clip is not { } clip)
                return;
            var events = clip.Events;
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                if (Playhead.InWindow(e.Time, from, to, includeEnd))
                    animator._crossedEvents.Add(e);
            }
        }

        public bool OnCycleEnd() => true;
    }

    private readonly struct NoListener : IPlayheadListener
    {
        public void OnCrossed(float from, float to, bool includeEnd) { }

        public bool OnCycleEnd() => true;
    }
}
