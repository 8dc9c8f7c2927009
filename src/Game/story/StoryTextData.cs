namespace Game;

/// <summary>One row of the Story text sheet.</summary>
public class StoryTextData : IStoryTextData, IKey, IEnumToText
{
    private int m_StoryTextType;
    private string? m_DispText;

    public StoryTextType storyTextType { get => (StoryTextType)m_StoryTextType; set => m_StoryTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_StoryTextType;
}
