namespace Game;

/// <summary>Asks for the texts and characters of a story.</summary>
public sealed class StoryDataRequest
{
    private int m_story_id;

    public int storyId { get => m_story_id; set => m_story_id = value; }
}
