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
public abstract class CampaignTypeExtention : EnumNames<CampaignType>
{
    public const int CampaignTypeNum = 4;
}
