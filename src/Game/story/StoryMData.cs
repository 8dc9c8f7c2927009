/*
 * Stores a story's master values, the two enums as plain integers and the texts as nullable
 * strings that read as empty. StoryScene looks the record up by story id and ends at once when
 * there is none.
 */
namespace Game;

/// <summary>A story's master record.</summary>
public class StoryMData : IStoryMData, IKey
{
    private int m_StoryMId;
    private int m_StoryGroupId;
    private string? m_StoryName;
    private bool m_FreeStory;
    private int m_StoryType;
    private int m_StoryPlayType;
    private string? m_StoryDirPath;
    private int m_StoryIndex;

    public int storyMId { get => m_StoryMId; set => m_StoryMId = value; }

    public int storyGroupId { get => m_StoryGroupId; set => m_StoryGroupId = value; }

    public string storyName { get => m_StoryName ?? ""; set => m_StoryName = value; }

    public bool freeStory { get => m_FreeStory; set => m_FreeStory = value; }

    public StoryType storyType { get => (StoryType)m_StoryType; set => m_StoryType = (int)value; }

    /// <summary>
    /// The cast checks nothing, so an unnamed number passes through; StoryScene then ends the story
    /// without playing it.
    /// </summary>
    public StoryPlayType storyPlayType { get => (StoryPlayType)m_StoryPlayType; set => m_StoryPlayType = (int)value; }

    public string storyDirPath { get => m_StoryDirPath ?? ""; set => m_StoryDirPath = value; }

    public int storyIndex { get => m_StoryIndex; set => m_StoryIndex = value; }

    public int key => m_StoryMId;
}
