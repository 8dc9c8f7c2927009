namespace Game;

/// <summary>
/// What an enemy at one formation slot may drop; no table is filled with it. The hard and tower drops are this row
/// under their own names.
/// </summary>
public class DropData : IDropData, IKey
{
    protected int m_Id;
    protected int m_EnemyFormationId;
    protected int m_Position;
    protected int m_Rate;
    protected int m_RewardType;
    protected int m_RewardId;
    protected int m_Amound;

    public int id { get => m_Id; set => m_Id = value; }

    public int enemyFormationId { get => m_EnemyFormationId; set => m_EnemyFormationId = value; }

    public int position { get => m_Position; set => m_Position = value; }

    public int rate { get => m_Rate; set => m_Rate = value; }

    public int rewardType { get => m_RewardType; set => m_RewardType = value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amound { get => m_Amound; set => m_Amound = value; }

    public int key => m_Id;
}
