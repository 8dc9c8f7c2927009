namespace Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one layer (0), parameters, transitions,
/// clips keyed on paths below the object and events calling methods on the object's components.
/// The <see cref="AnimatorDriver"/> advances it once a frame.
/// </summary>
public sealed partial class Animator : Component, IFrameAdvanced
{
    private AnimatorController? _controller;
    private float[] _values = [];
    private float _speed = 1f;

    /// <summary>The controller played; setting another one starts it from its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value))
                return;
            _controller = value;
            _targets.Clear();
            ReserveEvents(value);
            // The error sink too: a look given its controller at load makes nothing at its first showing.
            _report ??= World.ReportException;
            ResetMachine();
            if (IsActiveAndEnabled)
                StartMachine();
        }
    }

    /// <summary>True advances by unscaled frame time, so the animator runs while the time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>True keeps the state, time and parameters while disabled; false (the default) starts over when enabled again.</summary>
    public bool KeepStateOnDisable { get; set; }

    /// <summary>Playback speed multiplier, zero or more.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "An animator speed must be zero or positive.");
            _speed = value;
        }
    }

    protected internal override void OnEnabled()
    {
        AnimatorDriver.For(World).Add(this);
        // Made here, if no controller was given, rather than at the first event, which would allocate mid-play.
        _report ??= World.ReportException;
        if (_state == null)
            StartMachine();
    }

    protected internal override void OnDisabled()
    {
        AnimatorDriver.For(World).Remove(this);
        if (!KeepStateOnDisable)
            ResetMachine();
    }

    public void SetTrigger(string name) => SetTrigger(AnimatorHash.Of(name));

    public void SetTrigger(int hash) => Write(hash, AnimatorParameterKind.Trigger, 1f);

    public void ResetTrigger(string name) => ResetTrigger(AnimatorHash.Of(name));

    public void ResetTrigger(int hash) => Write(hash, AnimatorParameterKind.Trigger, 0f);

    public void SetInteger(string name, int value) => SetInteger(AnimatorHash.Of(name), value);

    public void SetInteger(int hash, int value) => Write(hash, AnimatorParameterKind.Int, value);

    public void SetFloat(string name, float value) => SetFloat(AnimatorHash.Of(name), value);

    public void SetFloat(int hash, float value) => Write(hash, AnimatorParameterKind.Float, value);

    public void SetBool(string name, bool value) => SetBool(AnimatorHash.Of(name), value);

    public void SetBool(int hash, bool value) => Write(hash, AnimatorParameterKind.Bool, value ? 1f : 0f);

    public int GetInteger(string name) => (int)Read(AnimatorHash.Of(name), AnimatorParameterKind.Int);

    public float GetFloat(string name) => Read(AnimatorHash.Of(name), AnimatorParameterKind.Float);

    public bool GetBool(string name) => Read(AnimatorHash.Of(name), AnimatorParameterKind.Bool) != 0f;

    /// <summary>True while the trigger is set and no transition has used it yet.</summary>
    public bool IsTriggerSet(string name) => Read(AnimatorHash.Of(name), AnimatorParameterKind.Trigger) != 0f;

    /// <summary>Switches layer 0 to a state at once, at a normalised time; events before that time are not fired.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f) => Play(AnimatorHash.Of(stateName), layer, normalizedTime, stateName);

    /// <summary>Switches layer 0 to the state with this short-name or full-path hash.</summary>
    public void Play(int stateHash, int layer = 0, float normalizedTime = 0f) => Play(stateHash, layer, normalizedTime, null);

    /// <summary>The state layer 0 plays now (the target of a cross-fade as soon as it begins).</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        CheckLayer(layer);
        if (_state == null)
            return default;
        return new AnimatorStateInfo(_state.ShortNameHash, _state.FullPathHash, _head.Normalized(_state.Length), _state.Length, _state.Loop, _state.Speed);
    }

    /// <summary>True while layer 0 cross-fades from a previous state.</summary>
    public bool IsInTransition(int layer = 0)
    {
        CheckLayer(layer);
        return _fadeFrom != null;
    }

    private void Play(int stateHash, int layer, float normalizedTime, string? name)
    {
        CheckLayer(layer);
        if (_controller == null)
            return;
        var state = _controller.FindState(stateHash);
        if (state == null)
        {
            WarnOnce("state:" + stateHash, $"Animator on '{Owner.Name}' has no state {name ?? stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture)}; Play ignored.");
            return;
        }
        if (_state == null)
            _values = DefaultValues(_controller);
        Enter(state, float.IsFinite(normalizedTime) ? normalizedTime : 0f, fade: 0f);
        ApplyPose();
    }

    private void Write(int hash, AnimatorParameterKind kind, float value)
    {
        var p = FindParameter(hash, kind);
        if (p != null)
            _values[p.Index] = value;
    }

    private float Read(int hash, AnimatorParameterKind kind)
    {
        var p = FindParameter(hash, kind);
        return p != null ? _values[p.Index] : 0f;
    }

    private AnimatorParameter? FindParameter(int hash, AnimatorParameterKind kind)
    {
        if (_controller == null)
            return null;
        if (_values.Length != _controller.Parameters.Count)
            _values = DefaultValues(_controller);
        var p = _controller.FindParameter(hash);
        if (p != null && p.Kind == kind)
            return p;
        var what = p == null ? "no parameter" : $"the {p.Kind} parameter '{p.Name}', not a {kind} one,";
        WarnOnce("param:" + hash, $"Animator on '{Owner.Name}' has {what} for hash {hash}; the call is ignored.");
        return null;
    }

    private static void CheckLayer(int layer)
    {
        if (layer != 0 && layer != -1)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Animators have one layer, 0 (or -1 for it).");
    }

    private static float[] DefaultValues(AnimatorController controller) => FillDefaults(controller, new float[controller.Parameters.Count]);

    private static float[] FillDefaults(AnimatorController controller, float[] values)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = controller.Parameters[i].Default;
        return values;
    }
}
