/*
 * Level row that LevelUpCost looks up for each level gained.
 */
namespace Game;

/// <summary>The mana cost of one unit level.</summary>
public class UnitExpData : IUnitExpData, IKey
{
    private int m_Level;
    private int m_Exp;
    private int m_TotalExp;

    public int level { get => m_Level; set => m_Level = value; }

    /// <summary>
    /// Price of reaching this level: going from 3 to 5 adds rows 4 and 5.
    /// </summary>
    public int exp { get => m_Exp; set => m_Exp = value; }

    public int totalExp { get => m_TotalExp; set => m_TotalExp = value; }

    public int key => m_Level;
}
