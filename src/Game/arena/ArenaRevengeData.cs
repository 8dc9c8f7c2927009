/*
 * Carries one defence-history entry as plain settable properties over private fields, with no
 * checks on the way in or out. The list row reads it through IArenaRevengeData, and its revenge
 * button passes on only historyId.
 */
namespace Game;

/// <summary>One row of the arena defence history.</summary>
public sealed class ArenaRevengeData : IArenaRevengeData
{
    private int m_HistoryId;
    private string? m_UserName;
    private int m_UserLv;
    private int m_ArenaRank;
    private int m_TotalPower;
    private int m_HistoryResultType;
    private bool m_Revengeable;
    private int m_NeedBp;
    private TimeData? m_BattleDate;
    private EquipUnitData[]? m_EquipUnitDatas;

    public int historyId { get => m_HistoryId; set => m_HistoryId = value; }

    public string? userName { get => m_UserName; set => m_UserName = value; }

    public int userLv { get => m_UserLv; set => m_UserLv = value; }

    /// <summary>
    /// A value below 1 makes the row show "-" in place of a rank.
    /// </summary>
    public int arenaRank { get => m_ArenaRank; set => m_ArenaRank = value; }

    public int totalPower { get => m_TotalPower; set => m_TotalPower = value; }

    /// <summary>
    /// The row casts this to ArenaHistoryResultType; a number outside it leaves the result text
    /// empty.
    /// </summary>
    public int historyResultType { get => m_HistoryResultType; set => m_HistoryResultType = value; }

    public bool revengeable { get => m_Revengeable; set => m_Revengeable = value; }

    public int needBp { get => m_NeedBp; set => m_NeedBp = value; }

    public TimeData? battleDate { get => m_BattleDate; set => m_BattleDate = value; }

    public EquipUnitData[]? equipUnitDatas { get => m_EquipUnitDatas; set => m_EquipUnitDatas = value; }
}
