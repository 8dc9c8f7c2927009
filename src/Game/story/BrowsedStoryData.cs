namespace Game;

/// <summary>A story the player has seen.</summary>
public sealed class BrowsedStoryData : IBrowsedStoryData
{
    private int m_StoryMId;

    public int storyMId { get => m_StoryMId; set => m_StoryMId = value; }
}
