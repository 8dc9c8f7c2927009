namespace Game;

/// <summary>The count-down to the next run of a repeat battle, with its cancel button.</summary>
public class RepeatBattleCountDownWindow : UIWindow
{
    public Label? m_NextBattleText;
    public Label? m_CountDownText;
    public Label? m_CancelAnnounce;
    public ButtonEx? m_CancelButton;

    public Signal m_OnPressCancel { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CancelButton?.OnPress.Bind(OnPressCancel);
    }

    public void OnPressCancel() => m_OnPressCancel.Invoke();
}
