/*
 * Holds one garden stage row: its item, its texts, a campaign flag and one open flag per weekday,
 * with the id as lookup key.
 */
namespace Game;

/// <summary>A garden stage: its key item and the weekdays it is open.</summary>
public class GardenStageData : IGardenStageData, IKey
{
    private int m_Id;
    private int m_ItemId;
    private string? m_StageName;
    private bool m_CampaignTarget;
    private string? m_ResourcePath;
    /// <summary>
    /// The seven flags are independent, so a stage can be open on several days or on none; all
    /// start false until set.
    /// </summary>
    private bool m_Sunday;
    private bool m_Monday;
    private bool m_Tuesday;
    private bool m_Wednesday;
    private bool m_Thursday;
    private bool m_Friday;
    private bool m_Saturday;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// Stored as an int and cast without a check, so an id that ItemId does not name comes back as
    /// it was set.
    /// </summary>
    public ItemId itemId { get => (ItemId)m_ItemId; set => m_ItemId = (int)value; }

    public string stageName { get => m_StageName ?? ""; set => m_StageName = value; }

    public bool campaignTarget { get => m_CampaignTarget; set => m_CampaignTarget = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public bool sunday { get => m_Sunday; set => m_Sunday = value; }

    public bool monday { get => m_Monday; set => m_Monday = value; }

    public bool tuesday { get => m_Tuesday; set => m_Tuesday = value; }

    public bool wednesday { get => m_Wednesday; set => m_Wednesday = value; }

    public bool thursday { get => m_Thursday; set => m_Thursday = value; }

    public bool friday { get => m_Friday; set => m_Friday = value; }

    public bool saturday { get => m_Saturday; set => m_Saturday = value; }

    public int key => m_Id;
}
