/*
 * Holds one evolution's price: exp is the mana EvoCommand takes, and the four item and count pairs
 * are the materials, read through UnitDataExtention.EvoMaterials.
 */
namespace Game;

/// <summary>The cost and materials of one evolution.</summary>
public class EvoExpData : IEvoExpData, IKey
{
    private int m_UnitId;
    private int m_ItemId;
    private int m_Num;
    private int m_ItemId2;
    private int m_Num2;
    private int m_ItemId3;
    private int m_Num3;
    private int m_ItemId4;
    private int m_Num4;
    private int m_Exp;

    public int unitId { get => m_UnitId; set => m_UnitId = value; }

    public int itemId { get => m_ItemId; set => m_ItemId = value; }

    public int num { get => m_Num; set => m_Num = value; }

    public int itemId2 { get => m_ItemId2; set => m_ItemId2 = value; }

    public int num2 { get => m_Num2; set => m_Num2 = value; }

    public int itemId3 { get => m_ItemId3; set => m_ItemId3 = value; }

    public int num3 { get => m_Num3; set => m_Num3 = value; }

    public int itemId4 { get => m_ItemId4; set => m_ItemId4 = value; }

    public int num4 { get => m_Num4; set => m_Num4 = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    /// <summary>
    /// The form that evolves, not the one it becomes. Without a row for it, EvoCommand reports a
    /// cost of int.MaxValue and validation fails.
    /// </summary>
    public int key => m_UnitId;
}
