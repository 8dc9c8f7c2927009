namespace Game;

// Campaigns by kind: the discount the client shows is the one the local server charges, through these two.
public static partial class CampaignUtility
{
    /// <summary>The first running campaign of the kind for the quest type, in master order; none when none runs.</summary>
    public static ICampaignContentsMData? GetCampaignTypeCampaignContentsMData(CampaignType _campaignType, QuestType _questType) =>
        GetCampaignTypeCampaignContentsMData(Core.dataManager.campaignDatas?.Values, _campaignType, _questType, TimeData.NowTimestamp());

    /// <summary>
    /// The first campaign of the table, in its order, of the kind for the quest type whose term includes
    /// <paramref name="_now"/> (Unix seconds; the start counts, the end does not, an absent date leaves its side open).
    /// </summary>
    public static ICampaignContentsMData? GetCampaignTypeCampaignContentsMData(IEnumerable<ICampaignContentsMData>? _campaigns, CampaignType _campaignType, QuestType _questType, long _now)
    {
        foreach (var campaign in _campaigns ?? [])
        {
            if (campaign.campaignType == _campaignType && campaign.questType == _questType && TimeData.IsInTerm(campaign.startDate, campaign.endDate, _now))
                return campaign;
        }
        return null;
    }

    /// <summary>An act-point cost under a discount campaign: the cost times the campaign's rate in single precision, truncated toward zero; the cost itself without one.</summary>
    public static int DiscountActPoint(int _act, ICampaignContentsMData? _discount) => _discount == null ? _act : (int)(_act * _discount.rate);
}
