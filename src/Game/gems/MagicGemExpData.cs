/*
 * Holds one cost row, keyed by id alone; rarity and level are plain values that play no part in
 * the key.
 */
namespace Game;

/// <summary>The mana a gem level-up costs.</summary>
public class MagicGemExpData : IMagicGemExpData, IKey
{
    private int m_Id;
    private int m_Rare;
    private int m_Level;
    private int m_Point;

    public int id { get => m_Id; set => m_Id = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public int point { get => m_Point; set => m_Point = value; }

    public int key => m_Id;
}
