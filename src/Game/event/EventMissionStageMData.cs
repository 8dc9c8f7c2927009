/*
 * Describes one box of a stage as plain values; EventQuestSelectController picks the boxes whose
 * stageId matches its stage and looks up the player's record of each by id.
 */
namespace Game;

/// <summary>A treasure box of an event stage: the stars it needs and its reward.</summary>
public sealed class EventMissionStageMData : IEventMissionStageMData, IKey
{
    private int m_Id;
    private int m_StageId;
    private int m_Count;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amount;

    public int id { get => m_Id; set => m_Id = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    public int count { get => m_Count; set => m_Count = value; }

    /// <summary>
    /// The cast is unchecked, so a number without an enum member passes through unchanged.
    /// </summary>
    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public int key => m_Id;
}
