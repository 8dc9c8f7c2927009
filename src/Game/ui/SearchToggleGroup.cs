namespace Game;

/// <summary>
/// An "all" toggle over a list of search toggles: it rests either with the all-toggle on and every listed
/// toggle off, or with the all-toggle off and at least one listed toggle on.
/// </summary>
public class SearchToggleGroup : UIBehaviour
{
    public Toggle? m_AllToggle;
    public List<Toggle> m_ToggleList = [];

    private bool _listening;

    public Toggle? allToggle => m_AllToggle;

    public List<Toggle> toggleList => m_ToggleList;

    /// <summary>The listed toggles that are on, in list order.</summary>
    public List<Toggle> ActiveToggles() => m_ToggleList.FindAll(t => t.IsOn);

    public bool AnyTogglesOn() => m_ToggleList.Exists(t => t.IsOn);

    /// <summary>Switches every listed toggle off, with events.</summary>
    public void SetAllTogglesOff()
    {
        foreach (var toggle in m_ToggleList)
            toggle.IsOn = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (m_AllToggle != null)
            ToggleUtility.SetDispToggleIsOn(m_AllToggle, true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_listening)
            return;
        _listening = true;
        m_AllToggle?.ValueChanged.Add(OnAllToggleChanged);
        foreach (var toggle in m_ToggleList)
            toggle.ValueChanged.Add(OnToggleChanged);
    }

    protected override void OnDisabled()
    {
        if (_listening)
        {
            _listening = false;
            m_AllToggle?.ValueChanged.Remove(OnAllToggleChanged);
            foreach (var toggle in m_ToggleList)
                toggle.ValueChanged.Remove(OnToggleChanged);
        }
        base.OnDisabled();
    }

    private void OnAllToggleChanged(bool on)
    {
        if (on)
            SetAllTogglesOff();
        else if (!AnyTogglesOn() && m_AllToggle != null)
            m_AllToggle.IsOn = true;
    }

    private void OnToggleChanged(bool _)
    {
        if (m_AllToggle != null)
            m_AllToggle.IsOn = !AnyTogglesOn();
    }
}
