namespace Game;

/// <summary>The rate of one rarity on a unit-list page, as a fraction.</summary>
public sealed class GachaProbabilityTextData : IGachaProbabilityTextData
{
    private int m_Rare;
    private float m_Rate;

    public int rare { get => m_Rare; set => m_Rare = value; }

    public float rate { get => m_Rate; set => m_Rate = value; }
}
