namespace Game;

/// <summary>A gacha's campaign.</summary>
public enum GachaCampaignType
{
    FirstDiscount = 1,
}

/// <summary>Member names of <see cref="GachaCampaignType"/>, exactly as written.</summary>
public abstract class GachaCampaignTypeExtention : EnumNames<GachaCampaignType>
{
    public const int GachaCampaignTypeNum = 1;
}
