namespace Game;

/// <summary>The stage list of an area (with its normal and hard switch), a garden list or a palace list.</summary>
public class StageSelectWindow : SelectListWindow
{
    public ButtonEx? m_NormalButton;
    public ButtonEx? m_HardButton;

    /// <summary>The row view of each row button, in the same order.</summary>
    public StageSelectItem?[] m_StageItems = [];

    private OnChangeDiffculityEvent? m_OnChangeDiffculity;

    /// <summary>The player switched the area's difficulty.</summary>
    public OnChangeDiffculityEvent onChangeDiffculity => m_OnChangeDiffculity ??= new OnChangeDiffculityEvent();

    /// <summary>Shows the switch for an area's list (the hard button only when hard is open); other lists hide it.</summary>
    public void SetDifficulty(Difficulty? _current, bool _hardOpened)
    {
        m_NormalButton?.Owner.SetActive(_current != null && _hardOpened);
        m_HardButton?.Owner.SetActive(_current != null && _hardOpened);
        m_NormalButton?.SetEnable(_current == Difficulty.Hard);
        m_HardButton?.SetEnable(_current == Difficulty.Default);
    }

    public void OnChangeDiffculityNormal() => onChangeDiffculity.Invoke(Difficulty.Default);

    public void OnChangeDiffculityHard() => onChangeDiffculity.Invoke(Difficulty.Hard);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_NormalButton?.OnPress.Bind(OnChangeDiffculityNormal);
        m_HardButton?.OnPress.Bind(OnChangeDiffculityHard);
    }
}
