using Engine;

namespace Game;

/// <summary>One event on the right page: its name on its logo; a press shows the event on the left.</summary>
public class ArchiveEventLogoItem : ScrollItemBase<IArchiveEventStoryData>
{
    public Label? m_EventName;
    public ButtonEx? m_Button;

    public IArchiveEventStoryData? eventStoryData => data;

    public override void OnSetup(IArchiveEventStoryData shown)
    {
        if (m_EventName != null)
            m_EventName.Text = shown.eventName ?? "";
    }

    public void OnPressItemButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItemButton);
    }
}
