/*
 * Holds the rate for one rarity and level exactly as set, with no range check; key repeats id, so
 * neither value is the lookup key.
 */
namespace Game;

/// <summary>A gem level-up success rate; decoded only.</summary>
public class MagicGemSuccessRateData : IMagicGemSuccessRateData, IKey
{
    private int m_Id;
    private int m_Rare;
    private int m_Level;
    private int m_Rate;

    public int id { get => m_Id; set => m_Id = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public int rate { get => m_Rate; set => m_Rate = value; }

    public int key => m_Id;
}
