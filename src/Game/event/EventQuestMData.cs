/*
 * Stores one quest's master values, with enum and text properties converting from the raw fields.
 * EventQuestSelectController turns the open quests of a stage into rows, and EventQuestBattle
 * finds the fought quest by its id to decide where the player goes after the battle.
 */
namespace Game;

/// <summary>One quest of an event: its stage, cost, stories and fixed reward.</summary>
public sealed class EventQuestMData : IEventQuestMData, IKey
{
    private int m_Id;
    private int m_StageId;
    private string? m_QuestName;
    private int m_Act;
    private int m_Exp;
    private int m_BeforeStoryId;
    private int m_AfterStoryId;
    private bool m_ExistReward;
    private int m_RewardType;
    private int m_RewardId;
    private int m_RewardAmount;
    private string? m_RewardMessage;
    private string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    /// <summary>
    /// An unset name reads as an empty string, so callers need no null check.
    /// </summary>
    public string questName { get => m_QuestName ?? ""; set => m_QuestName = value; }

    public int act { get => m_Act; set => m_Act = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public int beforeStoryId { get => m_BeforeStoryId; set => m_BeforeStoryId = value; }

    /// <summary>
    /// Zero means no story: EventQuestBattle.Close then goes straight to the event screen, as it
    /// does after a loss.
    /// </summary>
    public int afterStoryId { get => m_AfterStoryId; set => m_AfterStoryId = value; }

    public bool existReward { get => m_ExistReward; set => m_ExistReward = value; }

    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int rewardAmount { get => m_RewardAmount; set => m_RewardAmount = value; }

    public string rewardMessage { get => m_RewardMessage ?? ""; set => m_RewardMessage = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
