/*
 * Keeps an event's rows as arrays and offers them as maps by id, which the base class builds on
 * first read and then reuses. Setting an array that backs a map goes through Set, which drops the
 * built maps so the next read sees the new rows. Building a map throws on a null row or a repeated
 * key, so bad data shows at the first read and not when the rows are set.
 */
namespace Game;

/// <summary>The master record of one event: its terms, missions, stages, quests and shown enemies.</summary>
public sealed class EventMData : EventMDataMaps, IEventMData
{
    private int m_Id;
    private TimeData? m_EventStartDate;
    private TimeData? m_EventEndDate;
    private TimeData? m_QuestEndDate;
    private EventMissionSheetMData[]? m_EventMissionSheetMDatas;
    private EventMissionTypeMData[]? m_EventMissionTypeMDatas;
    /// <summary>
    /// Replacing an element inside one of the mapped arrays after its map was read goes unnoticed,
    /// since only the setters drop the maps.
    /// </summary>
    private EventMissionRewardMData[]? m_EventMissionRewardMDatas;
    private EventStageMData[]? m_EventStageMDatas;
    private EventMissionStageMData[]? m_EventMissionStageMDatas;
    private EventQuestMData[]? m_EventQuestMDatas;
    private EventQuestDisplayEnemyData[]? m_EventQuestDisplayEnemyDatas;

    public int id { get => m_Id; set => m_Id = value; }

    public TimeData? eventStartDate { get => m_EventStartDate; set => m_EventStartDate = value; }

    public TimeData? eventEndDate { get => m_EventEndDate; set => m_EventEndDate = value; }

    public TimeData? questEndDate { get => m_QuestEndDate; set => m_QuestEndDate = value; }

    /// <summary>
    /// A null array gives an empty map, not null. Rows with keys 3 and 5 give two entries, while
    /// two rows with key 5 throw InvalidDataException.
    /// </summary>
    public IReadOnlyDictionary<int, IEventMissionRewardMData> eventMissionRewardMDatas => MissionRewardMap(m_EventMissionRewardMDatas);

    public IReadOnlyDictionary<int, IEventStageMData> eventStageMDatas => StageMap(m_EventStageMDatas);

    public IReadOnlyDictionary<int, IEventMissionStageMData> eventMissionStageMDatas => MissionStageMap(m_EventMissionStageMDatas);

    public IReadOnlyDictionary<int, IEventQuestMData> eventQuestMDatas => QuestMap(m_EventQuestMDatas);

    public IReadOnlyDictionary<int, IEventQuestDisplayEnemyData> eventQuestDisplayEnemyDatas => DisplayEnemyMap(m_EventQuestDisplayEnemyDatas);

    /// <summary>
    /// The event cache files the record under this value, so the id must be set before the record
    /// is handed over.
    /// </summary>
    public int key => m_Id;

    // Carried on the wire; the event's missions are read from the event data's mission sheets instead.
    public EventMissionSheetMData[]? eventMissionSheetMDatas { get => m_EventMissionSheetMDatas; set => m_EventMissionSheetMDatas = value; }

    /// <summary>
    /// No map is built from these rows, so the setter can store them without dropping any.
    /// </summary>
    public EventMissionTypeMData[]? eventMissionTypeMDatas { get => m_EventMissionTypeMDatas; set => m_EventMissionTypeMDatas = value; }

    /// <summary>The rows behind <see cref="eventMissionRewardMDatas"/>, for whoever builds the record.</summary>
    public EventMissionRewardMData[]? eventMissionRewardMDataRows { get => m_EventMissionRewardMDatas; set => Set(ref m_EventMissionRewardMDatas, value); }

    /// <summary>The rows behind <see cref="eventStageMDatas"/>.</summary>
    public EventStageMData[]? eventStageMDataRows { get => m_EventStageMDatas; set => Set(ref m_EventStageMDatas, value); }

    /// <summary>The rows behind <see cref="eventMissionStageMDatas"/>.</summary>
    public EventMissionStageMData[]? eventMissionStageMDataRows { get => m_EventMissionStageMDatas; set => Set(ref m_EventMissionStageMDatas, value); }

    /// <summary>The rows behind <see cref="eventQuestMDatas"/>.</summary>
    public EventQuestMData[]? eventQuestMDataRows { get => m_EventQuestMDatas; set => Set(ref m_EventQuestMDatas, value); }

    /// <summary>The rows behind <see cref="eventQuestDisplayEnemyDatas"/>.</summary>
    public EventQuestDisplayEnemyData[]? eventQuestDisplayEnemyDataRows { get => m_EventQuestDisplayEnemyDatas; set => Set(ref m_EventQuestDisplayEnemyDatas, value); }

    /// <summary>
    /// Drops all five maps though one array changed; the others are rebuilt from their unchanged
    /// arrays when next read. A map fetched before the call keeps showing the old rows, so callers
    /// should read the property again.
    /// </summary>
    private void Set<T>(ref T[]? field, T[]? value)
    {
        field = value;
        ForgetMaps();
    }
}
