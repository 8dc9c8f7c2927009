namespace Game;

/// <summary>The stage list of an area, newest on top, with its normal and hard switch shown once the area is cleared.</summary>
public class StageSelectWindow : ScrollWindowBase<StageSelectItem, IStageSelectData>
{
    /// <summary>The difficulty switch.</summary>
    public SceneObject? m_ModeSelectToggle;
    public ButtonEx? m_NormalButton;
    public ButtonEx? m_HardButton;

    private OnChangeDiffculityEvent? m_OnChangeDiffculityEvent;

    /// <summary>The player switched the area's difficulty.</summary>
    public OnChangeDiffculityEvent onChangeDiffculity => m_OnChangeDiffculityEvent ??= new OnChangeDiffculityEvent();

    /// <summary>Shows the switch when hard is open, with the shown difficulty's side pressed in.</summary>
    public void SetDifficulty(Difficulty _current, bool _hardOpened)
    {
        m_ModeSelectToggle?.SetActive(_hardOpened);
        m_NormalButton?.SetEnable(_current == Difficulty.Hard);
        m_HardButton?.SetEnable(_current == Difficulty.Default);
    }

    public void OnChangeDiffculityNormal(bool _on)
    {
        if (_on)
            onChangeDiffculity.Invoke(Difficulty.Default);
    }

    public void OnChangeDiffculityHard(bool _on)
    {
        if (_on)
            onChangeDiffculity.Invoke(Difficulty.Hard);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_NormalButton?.OnPress.Bind(() => OnChangeDiffculityNormal(true));
        m_HardButton?.OnPress.Bind(() => OnChangeDiffculityHard(true));
    }
}
