/*
 * Carries one player's values to ArenaRankingItem, which looks up unitMId for the unit's name and
 * icon, sends userId out on a long press, and gives a rank outside 1 to 3 the fourth emblem.
 */
namespace Game;

/// <summary>One row of an arena ranking.</summary>
public sealed class ArenaRankingUserData : IArenaRankingUserData
{
    private int m_UserId;
    private int m_Rank;
    private int m_Point;
    private int m_UnitMId;
    private int m_UnitLevel;
    private string? m_UserName;
    private int m_CountryLevel;

    public int userId { get => m_UserId; set => m_UserId = value; }

    public int rank { get => m_Rank; set => m_Rank = value; }

    public int point { get => m_Point; set => m_Point = value; }

    public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }

    public int unitLevel { get => m_UnitLevel; set => m_UnitLevel = value; }

    public string? userName { get => m_UserName; set => m_UserName = value; }

    public int countryLevel { get => m_CountryLevel; set => m_CountryLevel = value; }
}
