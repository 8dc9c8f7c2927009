namespace Game;

/// <summary>Read-only view of <see cref="EventRewardListItemData"/>: one row of the quest reward list.</summary>
public interface IEventRewardListItemData
{
    string questName { get; }

    IRewardDataWrapper rewardData { get; }

    bool IsUnit();
}
