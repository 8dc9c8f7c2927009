/*
 * Holds one campaign record as plain settable data, which CampaignUtility filters by kind, quest
 * type and term and uses for discounts and countdowns. An absent start or end date leaves that
 * side of the term open.
 */
namespace Game;

/// <summary>A time-limited campaign bonus.</summary>
public class CampaignContentsMData : ICampaignContentsMData, IKey
{
    private int m_Id;
    private int m_CampaignType;
    private int m_QuestType;
    private float m_Rate;
    private TimeData? m_StartDate;
    private TimeData? m_EndDate;
    private string? m_AssetPath;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// Stored as a number and cast unchecked, so a value outside the enumeration is kept as it is
    /// and simply matches no named kind.
    /// </summary>
    public CampaignType campaignType { get => (CampaignType)m_CampaignType; set => m_CampaignType = (int)value; }

    public QuestType questType { get => (QuestType)m_QuestType; set => m_QuestType = (int)value; }

    public float rate { get => m_Rate; set => m_Rate = value; }

    public TimeData? startDate { get => m_StartDate; set => m_StartDate = value; }

    public TimeData? endDate { get => m_EndDate; set => m_EndDate = value; }

    /// <summary>
    /// Never reads as null: an unset path comes back as an empty string.
    /// </summary>
    public string assetPath { get => m_AssetPath ?? ""; set => m_AssetPath = value; }

    public int key => m_Id;
}
