/*
 * Carries one event's record as plain settable values, without checks; the archive's pages cope
 * with nulls themselves, showing a missing name or summary as empty text and missing stories as an
 * empty list.
 */
namespace Game;

/// <summary>One event's stories in the story book.</summary>
public sealed class ArchiveEventStoryData : IArchiveEventStoryData
{
    /// <summary>
    /// Not a full path: ArchiveEventLogoItem inserts it into the logo atlas path format, and counts
    /// null or empty as no picture.
    /// </summary>
    private string? m_EventIconPath;
    private string? m_EventName;
    private int m_EventId;
    private string? m_Summary;
    /// <summary>
    /// Inserted into the main image path format by the summary page, which skips the load when this
    /// is null or empty.
    /// </summary>
    private string? m_EventImagePath;
    private StoryMData[]? m_StoryMDatas;

    public string? eventIconPath { get => m_EventIconPath; set => m_EventIconPath = value; }

    public string? eventName { get => m_EventName; set => m_EventName = value; }

    public int eventId { get => m_EventId; set => m_EventId = value; }

    public string? summary { get => m_Summary; set => m_Summary = value; }

    public string? eventImagePath { get => m_EventImagePath; set => m_EventImagePath = value; }

    public StoryMData[]? storyMDatas { get => m_StoryMDatas; set => m_StoryMDatas = value; }
}
