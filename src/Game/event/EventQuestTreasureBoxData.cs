/*
 * Flattens an event stage mission and the player's record of it into the values a treasure box
 * shows. They are copied at construction, so later changes to the source do not appear; only isGot
 * can be set afterwards.
 */
namespace Game;

/// <summary>An event stage box as the box view shows it.</summary>
public sealed class EventQuestTreasureBoxData : ITreasureBoxData
{
    public EventQuestTreasureBoxData(EventMissionStageViewData data)
    {
        this.data = data;
        id = data.mData.id;
        count = data.mData.count;
        rewardType = data.mData.rewardType;
        rewardId = data.mData.rewardId;
        amount = data.mData.amount;
        // A mission without a player record counts as not received.
        isGot = data.userData?.isGot == true;
        eventId = data.eventId;
    }

    public EventMissionStageViewData data { get; }

    public int id { get; }

    public int count { get; }

    public RewardType rewardType { get; }

    public int rewardId { get; }

    public int amount { get; }

    public bool isGot { get; set; }

    public int eventId { get; }
}
