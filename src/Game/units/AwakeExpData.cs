/*
 * Holds one cost row per base unit; AwakeCommand subtracts the unit's awakeExp from exp, so 50
 * with 20 gathered leaves 30.
 */
namespace Game;

/// <summary>The seal cost of awakening a base unit.</summary>
public class AwakeExpData : IAwakeExpData, IKey
{
    private int m_BaseUnitId;
    private int m_Exp;
    private int m_ConvertExp;

    public int baseUnitId { get => m_BaseUnitId; set => m_BaseUnitId = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public int convertExp { get => m_ConvertExp; set => m_ConvertExp = value; }

    public int key => m_BaseUnitId;
}
