/*
 * Carries one rival's identity, level, power, rank and equipped units, with no checks or
 * calculation. The key is the user id and changes with it; the name and the unit array are null
 * until they are set.
 */
namespace Game;

/// <summary>One rival offered by the arena matching.</summary>
public sealed class ArenaEnemyData : IArenaEnemyData, IKey
{
    private int m_UserId;
    private string? m_UserName;
    private int m_UserLv;
    private int m_Power;
    private int m_Rank;
    private EquipUnitData[]? m_EquipUnitData;

    public int userId { get => m_UserId; set => m_UserId = value; }

    public string? userName { get => m_UserName; set => m_UserName = value; }

    public int userLv { get => m_UserLv; set => m_UserLv = value; }

    public int power { get => m_Power; set => m_Power = value; }

    public int rank { get => m_Rank; set => m_Rank = value; }

    public EquipUnitData[]? equipUnitData { get => m_EquipUnitData; set => m_EquipUnitData = value; }

    public int key => m_UserId;
}
