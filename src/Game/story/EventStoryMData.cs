/*
 * Holds one event story's master values as plain fields, with its own id doubling as the lookup
 * key.
 */
namespace Game;

/// <summary>An event story's master record; nothing fills or reads it.</summary>
public class EventStoryMData : IEventStoryMData, IKey
{
    private int m_EventStoryMId;
    private int m_EventId;
    private string? m_StoryName;
    private int m_StoryType;
    private int m_StoryPlayType;

    public int eventStoryMId { get => m_EventStoryMId; set => m_EventStoryMId = value; }

    public int eventId { get => m_EventId; set => m_EventId = value; }

    /// <summary>
    /// Reads as an empty string when no name was set, so readers need no null check.
    /// </summary>
    public string storyName { get => m_StoryName ?? ""; set => m_StoryName = value; }

    public int storyType { get => m_StoryType; set => m_StoryType = value; }

    public int storyPlayType { get => m_StoryPlayType; set => m_StoryPlayType = value; }

    public int key => m_EventStoryMId;
}
