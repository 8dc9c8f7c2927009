namespace Game;

/// <summary>What an event enemy at one slot of a formation may drop; no table is filled with it.</summary>
public class EventDropData : IEventDropData, IKey
{
    private int m_Id;
    private int m_EnemyFormationId;
    private int m_Position;
    private int m_Rate;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amound;

    public int id { get => m_Id; set => m_Id = value; }

    public int enemyFormationId { get => m_EnemyFormationId; set => m_EnemyFormationId = value; }

    public int position { get => m_Position; set => m_Position = value; }

    public int rate { get => m_Rate; set => m_Rate = value; }

    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amound { get => m_Amound; set => m_Amound = value; }

    public int key => m_Id;
}
