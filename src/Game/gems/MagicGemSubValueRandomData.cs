/*
 * Holds a low and a high rate for one rarity, with no check that low stays below high; key repeats
 * id, not the rarity.
 */
namespace Game;

/// <summary>A gem sub-value roll rate; no table holds it.</summary>
public class MagicGemSubValueRandomData : IMagicGemSubValueRandomData, IKey
{
    private int m_Id;
    private int m_Rare;
    private int m_RateLow;
    private int m_RateHigh;

    public int id { get => m_Id; set => m_Id = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int rateLow { get => m_RateLow; set => m_RateLow = value; }

    public int rateHigh { get => m_RateHigh; set => m_RateHigh = value; }

    public int key => m_Id;
}
