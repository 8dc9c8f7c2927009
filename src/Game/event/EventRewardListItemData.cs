namespace Game;

/// <summary>One row of the event's reward list: the quest and its first clear's reward.</summary>
public sealed class EventRewardListItemData(string questName, IRewardDataWrapper rewardData) : IEventRewardListItemData
{
    public string questName { get; } = questName;

    public IRewardDataWrapper rewardData { get; } = rewardData;

    public bool IsUnit() => rewardData.data.rewardType == RewardType.Unit;
}
