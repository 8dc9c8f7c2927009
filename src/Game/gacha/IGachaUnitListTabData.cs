namespace Game;

/// <summary>Read view of <see cref="GachaUnitListTabData"/>.</summary>
public interface IGachaUnitListTabData
{
    string tabText { get; }

    GachaProbabilityTextData[]? probData { get; }

    GachaUnitItemMData[]? items { get; }
}
