namespace Game;

/// <summary>
/// The id maps of an event master record, built from its arrays on first read. They live in this base
/// class because the record layer packs only a record's own fields and the non-private ones of its bases:
/// the maps are client state, never wire keys.
/// </summary>
public abstract class EventMDataMaps
{
    private Dictionary<int, IEventMissionRewardMData>? m_EventMissionRewardMDataDict;
    private Dictionary<int, IEventStageMData>? m_EventStageMDataDict;
    private Dictionary<int, IEventMissionStageMData>? m_EventMissionStageMDataDict;
    private Dictionary<int, IEventQuestMData>? m_EventQuestMDataDict;
    private Dictionary<int, IEventQuestDisplayEnemyData>? m_EventQuestDisplayEnemyDataDict;

    protected IReadOnlyDictionary<int, IEventMissionRewardMData> MissionRewardMap(EventMissionRewardMData[]? rows) =>
        m_EventMissionRewardMDataDict ??= ById<IEventMissionRewardMData, EventMissionRewardMData>(rows, "mission reward");

    protected IReadOnlyDictionary<int, IEventStageMData> StageMap(EventStageMData[]? rows) =>
        m_EventStageMDataDict ??= ById<IEventStageMData, EventStageMData>(rows, "stage");

    protected IReadOnlyDictionary<int, IEventMissionStageMData> MissionStageMap(EventMissionStageMData[]? rows) =>
        m_EventMissionStageMDataDict ??= ById<IEventMissionStageMData, EventMissionStageMData>(rows, "stage treasure box");

    protected IReadOnlyDictionary<int, IEventQuestMData> QuestMap(EventQuestMData[]? rows) =>
        m_EventQuestMDataDict ??= ById<IEventQuestMData, EventQuestMData>(rows, "quest");

    protected IReadOnlyDictionary<int, IEventQuestDisplayEnemyData> DisplayEnemyMap(EventQuestDisplayEnemyData[]? rows) =>
        m_EventQuestDisplayEnemyDataDict ??= ById<IEventQuestDisplayEnemyData, EventQuestDisplayEnemyData>(rows, "display enemy");

    /// <summary>Drops the built maps, so that arrays set after a read are seen by the next one.</summary>
    protected void ForgetMaps()
    {
        m_EventMissionRewardMDataDict = null;
        m_EventStageMDataDict = null;
        m_EventMissionStageMDataDict = null;
        m_EventQuestMDataDict = null;
        m_EventQuestDisplayEnemyDataDict = null;
    }

    private static Dictionary<int, TView> ById<TView, TRecord>(TRecord[]? rows, string what)
        where TRecord : class, TView, IKey
    {
        var map = new Dictionary<int, TView>();
        foreach (var row in rows ?? [])
        {
            if (row == null)
                throw new InvalidDataException($"The event master data holds an empty {what} row.");
            if (!map.TryAdd(row.key, row))
                throw new InvalidDataException($"The event master data holds the {what} {row.key} twice.");
        }
        return map;
    }
}
