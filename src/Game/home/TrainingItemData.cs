/*
 * Holds one training item's values as plain numbers, cast to their enum types on access.
 */
namespace Game;

/// <summary>A training item: time-cut or instructor.</summary>
public class TrainingItemData : ITrainingItemData, IKey
{
    private int m_Id;
    private int m_ItemId;
    private int m_TrainingItemType;
    private int m_Hours;
    private int m_PointIncrease;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// Used-item ids are matched against this, not against the record's own id.
    /// </summary>
    public ItemId itemId { get => (ItemId)m_ItemId; set => m_ItemId = (int)value; }

    public TrainingItemType trainingItemType { get => (TrainingItemType)m_TrainingItemType; set => m_TrainingItemType = (int)value; }

    public int hours { get => m_Hours; set => m_Hours = value; }

    /// <summary>
    /// Serves as a mana rate: 200 mana at 2 gives 400.
    /// </summary>
    public int pointIncrease { get => m_PointIncrease; set => m_PointIncrease = value; }

    public int key => m_Id;
}
