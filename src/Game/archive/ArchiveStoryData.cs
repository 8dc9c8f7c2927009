/*
 * Holds one group's values, each of which may be null; ArchiveStoryCountryItem shows a null name
 * as empty text and loads no icon without a path.
 */
namespace Game;

/// <summary>One main-story group of the story book.</summary>
public sealed class ArchiveStoryData : IArchiveStoryData
{
    private string? m_StoryGroupIconPath;
    private string? m_StoryGroupName;
    private StoryMData[]? m_StoryMDatas;

    public string? storyGroupIconPath { get => m_StoryGroupIconPath; set => m_StoryGroupIconPath = value; }

    public string? storyGroupName { get => m_StoryGroupName; set => m_StoryGroupName = value; }

    public StoryMData[]? storyMDatas { get => m_StoryMDatas; set => m_StoryMDatas = value; }
}
