/*
 * Exposes a campaign record's types, rate, term and asset path through getters; either date may be
 * null.
 */
namespace Game;

/// <summary>Read view of <see cref="CampaignContentsMData"/>.</summary>
public interface ICampaignContentsMData
{
    int id { get; }

    CampaignType campaignType { get; }

    QuestType questType { get; }

    float rate { get; }

    TimeData? startDate { get; }

    TimeData? endDate { get; }

    string assetPath { get; }
}
