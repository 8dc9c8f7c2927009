/*
 * Holds the mana price, point, for one rarity and refine count; key repeats id, so a price is
 * found by matching those two values.
 */
namespace Game;

/// <summary>The mana a gem refine costs.</summary>
public class MagicGemRefineExpData : IMagicGemRefineExpData, IKey
{
    private int m_Id;
    private int m_Rare;
    private int m_RefineCount;
    private int m_Point;

    public int id { get => m_Id; set => m_Id = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int refineCount { get => m_RefineCount; set => m_RefineCount = value; }

    public int point { get => m_Point; set => m_Point = value; }

    public int key => m_Id;
}
