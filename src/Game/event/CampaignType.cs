namespace Game;

/// <summary>The kinds of campaign bonus.</summary>
public enum CampaignType
{
    ManaUp = 1,
    DiscountActPoint = 2,
    ReleaseGarden = 3,
    PowerUpMagicGemSuccessRateUp = 4,
}

/// <summary>Member names of <see cref="CampaignType"/>, exactly as written.</summary>
public static class CampaignTypeExtention
{
    public const int CampaignTypeNum = 4;

    private static readonly EnumNameTable<CampaignType> m_Dict = EnumNameTable<CampaignType>.FromMembers();

    public static string GetName(CampaignType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static CampaignType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
