namespace Game;

/// <summary>A button of the floor-select window: the next floor to play or the top of the tower.</summary>
public class TowerIconItem : UIBehaviour
{
    public TowerIconType m_IconType;
    public ButtonEx? m_Button;

    private OnPressTowerIcon? m_OnPressTowerIcon;

    public OnPressTowerIcon onPressTowerIcon => m_OnPressTowerIcon ??= new OnPressTowerIcon();

    public void Setup(IBehaviour _parent, bool _disable)
    {
        _ = _disable;
        Attach(_parent);
    }

    public void OnPress() => onPressTowerIcon.Invoke(m_IconType);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPress);
    }
}
