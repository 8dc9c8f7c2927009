namespace Game;

/// <summary>Read view of <see cref="EventMData"/>; the tables map record id to record, in array order.</summary>
public interface IEventMData : IKey
{
    int id { get; }

    TimeData? eventStartDate { get; }

    TimeData? eventEndDate { get; }

    TimeData? questEndDate { get; }

    IReadOnlyDictionary<int, IEventMissionRewardMData> eventMissionRewardMDatas { get; }

    IReadOnlyDictionary<int, IEventStageMData> eventStageMDatas { get; }

    IReadOnlyDictionary<int, IEventMissionStageMData> eventMissionStageMDatas { get; }

    IReadOnlyDictionary<int, IEventQuestMData> eventQuestMDatas { get; }

    IReadOnlyDictionary<int, IEventQuestDisplayEnemyData> eventQuestDisplayEnemyDatas { get; }
}
