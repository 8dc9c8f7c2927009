/*
 * Holds one event's contents as plain fields behind properties, with the id doubling as the
 * record's key. The title's event list carries these records, and the event scene takes its music
 * track from one.
 */
namespace Game;

/// <summary>An event's contents: its name, asset folder, terms, opening story and music.</summary>
public class EventContentsMData : IEventContentsMData, IKey
{
    private int m_Id;
    private string? m_EventName;
    private string? m_EventPath;
    private TimeData? m_EventStartDate;
    private TimeData? m_EventEndDate;
    private TimeData? m_QuestEndDate;
    private int m_OpeningStoryId;
    private string? m_Bgm;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// An unset text reads as an empty string, not null; the dates below have no such fallback and
    /// may be null.
    /// </summary>
    public string eventName { get => m_EventName ?? ""; set => m_EventName = value; }

    public string eventPath { get => m_EventPath ?? ""; set => m_EventPath = value; }

    public TimeData? eventStartDate { get => m_EventStartDate; set => m_EventStartDate = value; }

    public TimeData? eventEndDate { get => m_EventEndDate; set => m_EventEndDate = value; }

    public TimeData? questEndDate { get => m_QuestEndDate; set => m_QuestEndDate = value; }

    public int openingStoryId { get => m_OpeningStoryId; set => m_OpeningStoryId = value; }

    public string bgm { get => m_Bgm ?? ""; set => m_Bgm = value; }

    public int key => m_Id;
}
