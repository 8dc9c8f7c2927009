/*
 * Carries one drop row as integers, passed through unchanged by its properties; no value is
 * checked or rolled here.
 */
namespace Game;

/// <summary>What a palace enemy at one slot may drop; no table is filled with it.</summary>
public class PalaceDropData : IPalaceDropData, IKey
{
    private int m_Id;
    private int m_EnemyPositionId;
    private int m_Position;
    private int m_Rate;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amount;
    private int m_Rare;
    private int m_Grade;

    public int id { get => m_Id; set => m_Id = value; }

    public int enemyPositionId { get => m_EnemyPositionId; set => m_EnemyPositionId = value; }

    public int position { get => m_Position; set => m_Position = value; }

    /// <summary>
    /// Kept exactly as set, without clamping, so code that draws from it must handle zero and
    /// negative values itself.
    /// </summary>
    public int rate { get => m_Rate; set => m_Rate = value; }

    public int rewardType { get => m_RewardType; set => m_RewardType = value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int grade { get => m_Grade; set => m_Grade = value; }

    /// <summary>
    /// The row's own id is the key, not enemyPositionId, so several rows can share one enemy
    /// position.
    /// </summary>
    public int key => m_Id;
}
