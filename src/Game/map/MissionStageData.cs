/*
 * Holds one box row as plain integers behind properties that neither check nor convert, apart from
 * the difficulty, which is cast to its enum.
 */
namespace Game;

/// <summary>A treasure box of a stage, opened by stars.</summary>
public class MissionStageData : IMissionStageData, IKey
{
    private int m_Id;
    private int m_Difficulty;
    private int m_AreaId;
    private int m_StageId;
    private int m_Count;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amount;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// The cast accepts undefined numbers too, so a switch over this value needs a default case.
    /// </summary>
    public Difficulty difficulty { get => (Difficulty)m_Difficulty; set => m_Difficulty = (int)value; }

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    public int count { get => m_Count; set => m_Count = value; }

    public int rewardType { get => m_RewardType; set => m_RewardType = value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    /// <summary>
    /// Follows id, so changing id after the row is stored under its key leaves that entry stale.
    /// </summary>
    public int key => m_Id;
}
