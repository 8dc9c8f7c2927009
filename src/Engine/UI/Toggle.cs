namespace Engine;

/// <summary>An on/off control: a tap flips it; in a group, switching one on switches the others off.</summary>
public class Toggle : Control, ITapHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Raised with the new value whenever the value changes (not by <see cref="SetOnSilently"/>).</summary>
    public Signal<bool> ValueChanged { get; set; } = new();

    /// <summary>Shown while on (its component is enabled exactly while the toggle is on).</summary>
    public UiGraphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
                _group?.SwitchOthersOff(this, notify: true);
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/> here or on the group's other toggles.</summary>
    public void SetOnSilently(bool on) => Set(on, notify: false);

    public virtual void OnTap(PointerEvent e)
    {
        if (!IsInteractable())
            return;
        if (_isOn && _group is { AllowSwitchOff: false })
            return;
        IsOn = !_isOn;
    }

    protected internal override void OnCreated()
    {
        base.OnCreated();
        ShowCheckmark();
    }

    protected internal override void OnDestroyed() => _group?.Unregister(this);

    private void Set(bool on, bool notify)
    {
        if (_isOn == on)
            return;
        _isOn = on;
        if (on)
            _group?.SwitchOthersOff(this, notify);
        ShowCheckmark();
        if (notify)
            ValueChanged.Invoke(on);
    }

    private void ShowCheckmark()
    {
        if (Checkmark != null)
            Checkmark.Enabled = _isOn;
    }
}
