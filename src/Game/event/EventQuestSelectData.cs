/*
 * Pairs a quest's master record with the state, stars and enemies its creator worked out for it.
 * The name and act cost are read from the record on each access, while the reward is built once,
 * at construction.
 */
namespace Game;

/// <summary>One row of a stage's quest list.</summary>
public sealed class EventQuestSelectData(IEventQuestMData data, QuestSelectState state, bool[] missionStar, IDisplayEnemyData[] dispEnemyList)
{
    public IEventQuestMData data { get; } = data;

    public QuestSelectState state { get; } = state;

    public string questName => data.questName ?? "";

    public int actPoint => data.act;

    public bool[] missionStar { get; } = missionStar;

    public bool diffcult => false;

    public IDisplayEnemyData[] dispEnemyList { get; } = dispEnemyList;

    /// <summary>The first clear's reward, or none.</summary>
    public RewardData? reward { get; } = data.existReward ? new RewardData(data.rewardType, data.rewardId, data.rewardAmount, 0, 0, 1) : null;

    public QuestType questType => QuestType.Event;
}
