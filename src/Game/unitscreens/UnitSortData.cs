namespace Game;

/// <summary>The sort and filter settings shared by every list of the player's own units.</summary>
public sealed class UnitSortData
{
    public bool m_PriorParty;
    public bool m_DescendingOrder;
    // Defaults: sort by rarity, keep every type and rarity (all zero).
    public SortUnitDataType m_SortUnitDataType;
    public SearchUnitType m_SearchUnitType;
    public SearchRarity m_SearchRarity;

    /// <summary>The sort key of a unit list.</summary>
    public enum SortUnitDataType
    {
        Rarity = 0,
        Level = 1,
        Power = 2,
        AcquisitionData = 3,
        HP = 4,
        ATK = 5,
        DEF = 6,
        AwakeCount = 7,
    }

    /// <summary>Unit types kept by the filter, one bit per unit type; no bit keeps all.</summary>
    [Flags]
    public enum SearchUnitType
    {
        All = 0,
        Slash = 2,
        Impact = 4,
        Stab = 8,
        Stellar = 16,
        Forbit = 32,
    }

    /// <summary>Rarities kept by the filter, bit (rarity - 1); no bit keeps all.</summary>
    [Flags]
    public enum SearchRarity
    {
        All = 0,
        One = 1,
        Two = 2,
        Three = 4,
        Four = 8,
        Five = 16,
    }

    /// <summary>Units standing in a saved party are listed first.</summary>
    public bool priorParty
    {
        get => m_PriorParty;
        set => m_PriorParty = value;
    }

    /// <summary>The direction last chosen on the unit list screen.</summary>
    public bool descendingOrder
    {
        get => m_DescendingOrder;
        set => m_DescendingOrder = value;
    }

    public SortUnitDataType sortUnitDataType
    {
        get => m_SortUnitDataType;
        set => m_SortUnitDataType = value;
    }

    public SearchUnitType searchUnitType
    {
        get => m_SearchUnitType;
        set => m_SearchUnitType = value;
    }

    public SearchRarity searchRarity
    {
        get => m_SearchRarity;
        set => m_SearchRarity = value;
    }
}
