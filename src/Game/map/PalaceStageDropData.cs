/*
 * Ties one reward, given by type, id and amount, to a palace stage through plain unchecked
 * properties.
 */
namespace Game;

/// <summary>A reward shown for a palace stage.</summary>
public class PalaceStageDropData : IPalaceStageDropData, IKey
{
    private int m_Id;
    private int m_PalaceStageId;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amount;

    public int id { get => m_Id; set => m_Id = value; }

    public int palaceStageId { get => m_PalaceStageId; set => m_PalaceStageId = value; }

    public int rewardType { get => m_RewardType; set => m_RewardType = value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    /// <summary>
    /// Uses id rather than palaceStageId, which lets one stage have several reward rows.
    /// </summary>
    public int key => m_Id;
}
