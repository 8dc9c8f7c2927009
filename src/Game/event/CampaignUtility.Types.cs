namespace Game;

public static partial class CampaignUtility
{
    /// <summary>The first running campaign of the kind for the quest type, in master order; none when none runs.</summary>
    public static ICampaignContentsMData? GetCampaignTypeCampaignContentsMData(CampaignType _campaignType, QuestType _questType) =>
        GetCampaignContentsMDatasInTermFromNow()?.FirstOrDefault(c => c.campaignType == _campaignType && c.questType == _questType);
}
