namespace Game;

/// <summary>A gacha's campaign.</summary>
public enum GachaCampaignType
{
    FirstDiscount = 1,
}

/// <summary>Member names of <see cref="GachaCampaignType"/>, exactly as written.</summary>
public static class GachaCampaignTypeExtention
{
    public const int GachaCampaignTypeNum = 1;

    private static readonly EnumNameTable<GachaCampaignType> m_Dict = EnumNameTable<GachaCampaignType>.FromMembers();

    public static string GetName(GachaCampaignType type) => m_Dict.GetName(type);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static GachaCampaignType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
