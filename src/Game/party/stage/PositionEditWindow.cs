namespace Game;

/// <summary>The position editor beside the stage: the member count, the hint, the unit list and back.</summary>
public class PositionEditWindow : UIWindow
{
    public Label? m_StatusText;
    public Label? m_InfoText;
    public UnitScrollListWindow? m_UnitScrollList;
    public ButtonEx? m_BackButton;

    public Signal onPressBack { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BackButton?.OnPress.Bind(onPressBack.Invoke);
    }
}
