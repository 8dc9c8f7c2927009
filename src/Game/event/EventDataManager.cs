namespace Game;

/// <summary>
/// The event cache: master records of the events opened, the player's data in them, the mission entries of
/// event 1, the opening-seen flags and the clear missions by quest record. -1 in lookups is the current event.
/// </summary>
public partial class EventDataManager
{
    private readonly Dictionary<int, IEventMData> m_EventMDatas = [];
    private readonly Dictionary<int, EventQuestUserDataEntity> m_EventUserDatas = [];
    private readonly Dictionary<int, Dictionary<int, EventMissionData>> m_EventMissionDatas = [];
    private readonly Dictionary<int, Dictionary<IEventQuestMData, EventQuestClearMission>> m_CacheEventQuestClearMissionDatas = [];

    /// <summary>The last event data answer of the title.</summary>
    public EventConnection.Response.ConnectionEventDatas? eventDatas { get; private set; }

    /// <summary>The event the player is in; -1 (none) until an event scene or a battle resume sets it.</summary>
    public int currentEventId { get; set; } = -1;

    /// <summary>Takes the title's answer: the opening-seen flags and the mission entries of event 1.</summary>
    public void InitializeEventDataManager(EventConnection.Response.ConnectionEventDatas datas)
    {
        ArgumentNullException.ThrowIfNull(datas);
        eventDatas = datas;
        if (datas.eventDispInfos is { } infos)
        {
            m_BrowsedEventOpenings.Clear();
            foreach (var info in infos.Where(i => i.isBrowsedOpening && i.eventContentsMData != null))
                m_BrowsedEventOpenings.Add(info.eventContentsMData!.id);
        }
        if (datas.eventInfo1 is not { } info1)
            return;
        var missions = new Dictionary<int, EventMissionData>();
        foreach (var sheet in info1.eventMissionSheetMDatas ?? [])
        {
            missions[sheet.id] = new EventMissionData(
                1,
                sheet,
                info1.eventMissionTypeMDatas?.FirstOrDefault(t => t.eventMissionType == sheet.missionType),
                info1.eventMissionSheetUserDatas?.FirstOrDefault(u => u.missionId == sheet.id),
                info1.eventMissionTypeUserDatas?.FirstOrDefault(u => u.eventMissionType == sheet.missionType));
        }
        m_EventMissionDatas[1] = missions;
    }

    /// <summary>Keeps an event's master record under its id.</summary>
    public void SetEventMData(IEventMData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        m_EventMDatas[_data.key] = _data;
    }

    /// <summary>Keeps the player's data of an event under the id as given, as a new entry, and rebuilds its clear-mission cache.</summary>
    public void SetEventUserData(int _id, EventQuestUserData _data)
    {
        var entity = EventQuestUserDataEntity.From(_data);
        m_EventUserDatas.Remove(_id);
        m_EventUserDatas.Add(_id, entity);
        CreateEventQuestClearMissionCache(_id);
    }

    /// <summary>Replaces the player's records of each mission entry of the event by the server's.</summary>
    public void ResetEventMissionUserDatas(int eventId, IEventMissionSheetUserData[]? sheetUserDatas, IEventMissionTypeUserData[]? typeUserDatas)
    {
        if (!m_EventMissionDatas.TryGetValue(Resolve(eventId), out var missions))
            return;
        foreach (var (id, mission) in missions)
        {
            mission.ResetUserData(
                sheetUserDatas?.FirstOrDefault(u => u.missionId == id),
                typeUserDatas?.FirstOrDefault(u => u.eventMissionType == mission.sheetMData.missionType));
        }
    }

    public void CreateCacheData(int _id) => CreateEventQuestClearMissionCache(_id);

    /// <summary>Pairs each clear-mission record with the event's quest record of the same stage and quest id.</summary>
    public void CreateEventQuestClearMissionCache(int _id)
    {
        var id = Resolve(_id);
        var map = new Dictionary<IEventQuestMData, EventQuestClearMission>(ReferenceEqualityComparer.Instance);
        if (GetEventMData(id) is { } master)
        {
            foreach (var record in GetEventQuestClearMissions(id)?.Values ?? Enumerable.Empty<EventQuestClearMission>())
            {
                var quest = master.eventQuestMDatas.Values.FirstOrDefault(q => q.stageId == record.stageId && q.id == record.questId);
                if (quest != null)
                    map[quest] = record;
            }
        }
        m_CacheEventQuestClearMissionDatas[id] = map;
    }

    /// <summary>Forgets the current event and every master record and player data (the other maps stay).</summary>
    public void ClearEventData()
    {
        currentEventId = -1;
        m_EventMDatas.Clear();
        m_EventUserDatas.Clear();
    }

    public IEventMData? GetEventMData(int _id) => m_EventMDatas.GetValueOrDefault(Resolve(_id));

    public EventQuestUserDataEntity? GetEventUserData(int _id) => m_EventUserDatas.GetValueOrDefault(Resolve(_id));

    public EventProgress? GetEventProgress(int _id) => GetEventUserData(_id)?.progress;

    /// <summary>The event's clear missions by quest id; none without player data.</summary>
    public IReadOnlyDictionary<int, EventQuestClearMission>? GetEventQuestClearMissions(int _id) =>
        GetEventUserData(_id)?.questClearMissions;

    public IEventQuestClearMission? GetEventQuestClearMission(int _questId, int _id) => GetEventQuestClearMissions(_id)?.GetValueOrDefault(_questId);

    public IReadOnlyDictionary<IEventQuestMData, EventQuestClearMission>? GetCacheEventQuestClearMissionDatas(int _id) =>
        m_CacheEventQuestClearMissionDatas.GetValueOrDefault(Resolve(_id));

    /// <summary>The event's stage boxes by mission-stage id; none without player data.</summary>
    public IReadOnlyDictionary<int, MissionStageUserData>? GetEventMissionStageUserDatas(int _id) =>
        GetEventUserData(_id)?.missionStageUserDatas;

    public MissionStageUserData? GetEventMissionStageUserData(int _stageId, int _id) => GetEventMissionStageUserDatas(_id)?.GetValueOrDefault(_stageId);

    public IReadOnlyDictionary<int, EventMissionData>? GetEventMissionDatas(int eventId) => m_EventMissionDatas.GetValueOrDefault(Resolve(eventId));

    public EventMissionData GetEventMissionData(int eventId, int missionId) => m_EventMissionDatas[Resolve(eventId)][missionId];

    public IReadOnlyDictionary<int, IEventMissionRewardMData> GetEventMissionRewardDatas(int eventId) =>
        (GetEventMData(eventId) ?? throw new InvalidOperationException($"Event {eventId} has no master record yet; open its scene first.")).eventMissionRewardMDatas;

    public IEventMissionRewardMData GetEventMissionRewardData(int eventId, int missionId) => GetEventMissionRewardDatas(eventId)[missionId];

}
