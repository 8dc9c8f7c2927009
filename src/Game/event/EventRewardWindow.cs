namespace Game;

/// <summary>The rewards of the event's quests, one row per quest with a reward, and the close button.</summary>
public class EventRewardWindow : ScrollWindowBase<EventRewardListItem, IEventRewardListItemData>
{
    public ButtonEx? m_CloseButton;

    private readonly EventMissionWindow.OnPressEvent m_OnPressClose = new();

    public EventMissionWindow.OnPressEvent onPressClose => m_OnPressClose;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(() => m_OnPressClose.Invoke());
    }
}
