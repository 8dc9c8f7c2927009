using Engine;

namespace Game;

/// <summary>One story of a group: its name; a press replays it.</summary>
public class ArchiveStorySelectScrollItem : ScrollItemBase<StoryMData>
{
    public Label? m_StoryName;
    public ButtonEx? m_Button;

    public override void OnSetup(StoryMData story)
    {
        if (m_StoryName != null)
            m_StoryName.Text = story.storyName;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
