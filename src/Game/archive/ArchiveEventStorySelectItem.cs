using Engine;

namespace Game;

/// <summary>One story of an event: its name; a press replays it.</summary>
public class ArchiveEventStorySelectItem : ScrollItemBase<StoryMData>
{
    public Label? m_EventStoryName;
    public ButtonEx? m_Button;

    public StoryMData? eventStoryMData => data;

    public override void OnSetup(StoryMData story)
    {
        if (m_EventStoryName != null)
            m_EventStoryName.Text = story.storyName;
    }

    public void OnPressItemButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItemButton);
    }
}
