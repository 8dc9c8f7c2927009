namespace Game;

/// <summary>A gacha on offer: its pictures, kind, execute buttons, unit list and offering term.</summary>
public sealed class GachaMData : IGachaMData, IKey
{
    private int m_GachaMId;
    private string? m_SelectButton;
    private string? m_MainBanner;
    private int m_GachaType;
    private int m_GachaUseType;
    private GachaButtonMData[]? m_Buttons;
    private GachaUnitListTabData[]? m_GachaUnitListTabDatas;
    private TimeData? m_StartDate;
    private TimeData? m_EndDate;

    public int gachaMId { get => m_GachaMId; set => m_GachaMId = value; }

    public string selectButton { get => m_SelectButton ?? ""; set => m_SelectButton = value; }

    public string mainBanner { get => m_MainBanner ?? ""; set => m_MainBanner = value; }

    public GachaType gachaType { get => (GachaType)m_GachaType; set => m_GachaType = (int)value; }

    // The wire calls it the use type; the page reads it as the cost it displays.
    public GachaDisplayCostType gachaDisplayCostType { get => (GachaDisplayCostType)m_GachaUseType; set => m_GachaUseType = (int)value; }

    public GachaButtonMData[]? buttons { get => m_Buttons; set => m_Buttons = value; }

    public GachaUnitListTabData[]? gachaUnitListTabDatas { get => m_GachaUnitListTabDatas; set => m_GachaUnitListTabDatas = value; }

    public TimeData? startDate { get => m_StartDate; set => m_StartDate = value; }

    public TimeData? endDate { get => m_EndDate; set => m_EndDate = value; }

    public int key => m_GachaMId;
}
