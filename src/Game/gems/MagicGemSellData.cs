/*
 * Holds the mana, sell, for a gem of one rarity and grade; key repeats id, so neither of those two
 * is the lookup key.
 */
namespace Game;

/// <summary>The mana a sold gem gives.</summary>
public class MagicGemSellData : IMagicGemSellData, IKey
{
    private int m_Id;
    private int m_Rare;
    private int m_Grade;
    private int m_Sell;

    public int id { get => m_Id; set => m_Id = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int grade { get => m_Grade; set => m_Grade = value; }

    public int sell { get => m_Sell; set => m_Sell = value; }

    public int key => m_Id;
}
