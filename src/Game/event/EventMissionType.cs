namespace Game;

/// <summary>What an event mission counts.</summary>
public enum EventMissionType
{
    SheetComplete = 1,
    UnitPowerUp = 2,
    TotalClearEvent1Quest = 3,
    ClearQuestId = 4,
    MasicJemPowerUp = 5,
    TotalUseAct = 6,
    TotalClearGardenQuest = 7,
    TotalGacha = 8,
    TotalWinArena = 9,
    TotalKill = 10,
    TotalKillNereido = 11,
    TotalClearPalaceQuest = 12,
    TotalCompleteEvent1Quest = 13,
    CompeleEvent1QuestId = 14,
}

/// <summary>Member names of <see cref="EventMissionType"/>, exactly as written.</summary>
public abstract class EventMissionTypeExtention : EnumNames<EventMissionType>
{
    public const int EventMissionTypeNum = 14;
}
