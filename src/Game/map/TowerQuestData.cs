/*
 * Holds one floor's quest: which tower and floor it belongs to, its cost and experience, and a
 * reward given as type, id and amount. The properties read and write the fields without checks.
 */
namespace Game;

/// <summary>A tower floor's quest with its first-clear reward.</summary>
public class TowerQuestData : ITowerQuestData, IKey
{
    private int m_Id;
    private int m_TowerId;
    private int m_Floor;
    private string? m_QuestName;
    private int m_Act;
    private int m_Exp;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amound;
    private string? m_ResourcePath;
    private bool m_DispReward;

    public int id { get => m_Id; set => m_Id = value; }

    public int towerId { get => m_TowerId; set => m_TowerId = value; }

    public int floor { get => m_Floor; set => m_Floor = value; }

    /// <summary>
    /// Null is stored as it is and turned into an empty string on reading.
    /// </summary>
    public string questName { get => m_QuestName ?? ""; set => m_QuestName = value; }

    public int act { get => m_Act; set => m_Act = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public int rewardType { get => m_RewardType; set => m_RewardType = value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amound { get => m_Amound; set => m_Amound = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    /// <summary>
    /// False until set, whatever the reward fields hold; it is not derived from them.
    /// </summary>
    public bool dispReward { get => m_DispReward; set => m_DispReward = value; }

    /// <summary>
    /// The quest's id, not the floor number, which can repeat between towers.
    /// </summary>
    public int key => m_Id;
}
