namespace Game;

/// <summary>One page of a gacha's unit list: its tab caption, the rate of each rarity and the entries.</summary>
public sealed class GachaUnitListTabData : IGachaUnitListTabData
{
    private string? m_TabText;
    private GachaProbabilityTextData[]? m_ProbData;
    private GachaUnitItemMData[]? m_Items;

    public string tabText { get => m_TabText ?? ""; set => m_TabText = value; }

    public GachaProbabilityTextData[]? probData { get => m_ProbData; set => m_ProbData = value; }

    public GachaUnitItemMData[]? items { get => m_Items; set => m_Items = value; }
}
