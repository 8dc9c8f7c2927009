namespace Game;

/// <summary>The list of every floor's first-clear reward, one row per floor, with the close button.</summary>
public class TowerRewardListWindow : ScrollWindowBase<TowerRewardItem, TowerRewardData>
{
    public ButtonEx? m_CloseButton;

    private Signal? m_OnPressClose;

    public Signal onPressClose => m_OnPressClose ??= new Signal();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
    }
}
