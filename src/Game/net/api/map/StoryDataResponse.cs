namespace Game;

/// <summary>The text lines and the characters of a story.</summary>
public sealed class StoryDataResponse
{
    private StoryTextMData[]? m_StoryTextMDatas;
    private StoryCharacterMData[]? m_StoryCharacterMDatas;

    public StoryTextMData[]? storyTextMDatas { get => m_StoryTextMDatas; set => m_StoryTextMDatas = value; }

    public StoryCharacterMData[]? storyCharacterMDatas { get => m_StoryCharacterMDatas; set => m_StoryCharacterMDatas = value; }
}
