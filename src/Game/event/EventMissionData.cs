using System.Globalization;

namespace Game;

/// <summary>One event mission: its sheet row, its type's row and the player's two records, with the rules the list shows.</summary>
public sealed class EventMissionData
{
    private IEventMissionSheetUserData? m_SheetUserData;
    private IEventMissionTypeUserData? m_TypeUserData;
    private IEventMissionRewardMData? m_EventMissionRewardMData;
    private IRewardDataWrapper? m_RewardData;

    public EventMissionData(int eventId, IEventMissionSheetMData sheetMData, IEventMissionTypeMData? typeMData, IEventMissionSheetUserData? sheetUserData, IEventMissionTypeUserData? typeUserData)
    {
        this.eventId = eventId;
        this.sheetMData = sheetMData ?? throw new ArgumentNullException(nameof(sheetMData));
        this.typeMData = typeMData;
        m_SheetUserData = sheetUserData;
        m_TypeUserData = typeUserData;
    }

    public int eventId { get; set; }

    public IEventMissionSheetMData sheetMData { get; }

    public IEventMissionTypeMData? typeMData { get; }

    public int missionId => sheetMData.id;

    public int sheetId => sheetMData.sheetId;

    public EventMissionType missionType => sheetMData.missionType;

    public int nowCount => m_TypeUserData?.count ?? 0;

    public int needCount => sheetMData.count;

    public bool isOverCount => nowCount >= needCount;

    public bool isGot => m_SheetUserData?.isGot == true;

    /// <summary>Whether this mission's sheet is open among the current event's missions.</summary>
    public bool isOpen => IsSheetOpen(Core.eventDataManager.GetEventMissionDatas(-1)?.Values ?? [], sheetId);

    /// <summary>The first sheet is open; sheet N opens when every mission of sheet N - 1 is received.</summary>
    public static bool IsSheetOpen(IEnumerable<EventMissionData> missions, int sheetId) =>
        missions.Where(m => m.sheetId == sheetId - 1).All(m => m.isGot);

    public bool canReceive => !isGot && nowCount >= needCount && isOpen;

    /// <summary>The type's title with the needed count; the literal token is replaced so a stray brace cannot break it.</summary>
    public string missionTitle =>
        (typeMData?.name ?? "").Replace("{0}", needCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public string missionGaugeText => isGot
        ? "Complete"
        : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Clamp(nowCount, 0, needCount), needCount);

    public IEventMissionRewardMData eventMissionRewardMData =>
        m_EventMissionRewardMData ??= Core.eventDataManager.GetEventMissionRewardData(eventId, missionId);

    public IRewardDataWrapper rewardData => m_RewardData ??= RewardDataUtility.CreateRewardData(
        eventMissionRewardMData.rewardType, eventMissionRewardMData.rewardId, eventMissionRewardMData.rewardAmount, 0, 0, 1);

    /// <summary>Replaces the player's records by the server's; a missing one leaves the earlier record.</summary>
    public void ResetUserData(IEventMissionSheetUserData? sheetUserData, IEventMissionTypeUserData? typeUserData)
    {
        m_SheetUserData = sheetUserData ?? m_SheetUserData;
        m_TypeUserData = typeUserData ?? m_TypeUserData;
    }
}
