namespace Game;

/// <summary>One row of the Story text sheet.</summary>
public class StoryTextData : TextSheetRow, IStoryTextData
{
    private int m_StoryTextType;

    public StoryTextType storyTextType { get => (StoryTextType)m_StoryTextType; set => m_StoryTextType = (int)value; }

    public override int key => m_StoryTextType;
}
