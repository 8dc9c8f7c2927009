using Content.MasterData;
using Game;

namespace LocalServer.Tests.Rules;

/// <summary>The act points a quest start costs: the discount the client shows is the one the server charges, at every edge of its term.</summary>
public sealed class QuestCostTests
{
    private static readonly QuestRules s_rules = new();

    // The sample's story discount: half the cost through January 2024.
    private static readonly ICampaignContentsMData s_discount = SampleMasterData.Create().campaignContentsMDatas!
        .Single(c => c.campaignType == CampaignType.DiscountActPoint);

    // The start counts as in the term, the end as past it.
    [Theory]
    [InlineData(true, -1L, false)]
    [InlineData(true, 0L, true)]
    [InlineData(true, 1L, true)]
    [InlineData(false, -1L, true)]
    [InlineData(false, 0L, false)]
    [InlineData(false, 1L, false)]
    public void TheServerChargesTheDiscountTheClientShowsAtEachEdgeOfItsTerm(bool atStart, long offset, bool discounted) =>
        AssertCost((atStart ? s_discount.startDate! : s_discount.endDate!).Timestamp + offset, discounted);

    private static void AssertCost(long now, bool discounted)
    {
        var quest = s_rules.Find(QuestType.Story, s_rules.StoryOrder[0])!;
        var campaigns = SampleMasterData.Create().campaignContentsMDatas;
        var shown = CampaignUtility.DiscountActPoint(quest.Act,
            CampaignUtility.GetCampaignTypeCampaignContentsMData(campaigns, CampaignType.DiscountActPoint, QuestType.Story, now));

        Assert.Equal(discounted ? (int)(quest.Act * s_discount.rate) : quest.Act, shown);
        Assert.Equal(shown, s_rules.ActCost(quest, DateTimeOffset.FromUnixTimeSeconds(now)));
    }
}
