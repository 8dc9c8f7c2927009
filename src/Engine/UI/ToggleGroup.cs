namespace Engine;

/// <summary>Toggles of which at most one is on; with <see cref="AllowSwitchOff"/> off, a tap cannot switch the on one off.</summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggles in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    public bool AnyTogglesOn() => _toggles.Exists(t => t.IsOn);

    /// <summary>The toggles that are on, in joining order.</summary>
    public List<Toggle> ActiveToggles() => _toggles.FindAll(t => t.IsOn);

    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (notify)
                t.IsOn = false;
            else
                t.SetOnSilently(false);
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOthersOff(Toggle on, bool notify)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (t == on || !t.IsOn)
                continue;
            if (notify)
                t.IsOn = false;
            else
                t.SetOnSilently(false);
        }
    }
}
