namespace Game;

/// <summary>Text ids of the Event text sheet; binders store the member names, so the names are data.</summary>
public enum EventTextType
{
    None = 0,
    EventNone = 1,
    EventEnd = 2,
    EventTerm = 3,
    EventTermNum = 4,
    EventMissionSheetDenom = 5,
    EventMissionSheetNoOpen = 6,
    EventQuestRewardItemTitle = 7,
    EventRaidRankDenom = 8,
    EventRaidKillDenom = 9,
    EventRaidDamageDenom = 10,
    EventRaidEntryDenom = 11,
    EventRaidItemDenom = 12,
}

/// <summary>Member names of <see cref="EventTextType"/>, exactly as written.</summary>
public abstract class EventTextTypeExtention : EnumNames<EventTextType>
{
    public const int EventTextTypeNum = 13;
}
