/*
 * Holds one shop product that gives power-up points, with its price, limit, dates, sort value and
 * image paths. Texts and paths left unset read as empty strings, while unset dates stay null, so
 * callers must check the dates for null.
 */
namespace Game;

/// <summary>A power-up point product; no table is ever filled with it.</summary>
public class PowerupPointData : IPowerupPointData, IKey
{
    private int m_Id;
    private string? m_Name;
    private string? m_Description;
    private int m_PowerupPoint;
    private int m_Price;
    private int m_ShopItemType;
    private int m_LimitAmount;
    private TimeData? m_StartDate;
    private TimeData? m_EndDate;
    private int m_Sort;
    private string? m_AtlasPath;
    private string? m_ImagePath;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// The getter replaces a null name with an empty string without storing it, so the field itself
    /// stays null.
    /// </summary>
    public string name { get => m_Name ?? ""; set => m_Name = value; }

    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public int powerupPoint { get => m_PowerupPoint; set => m_PowerupPoint = value; }

    public int price { get => m_Price; set => m_Price = value; }

    /// <summary>
    /// Kept as a number and cast both ways; a number without a named member is not rejected.
    /// </summary>
    public ShopItemType shopItemType { get => (ShopItemType)m_ShopItemType; set => m_ShopItemType = (int)value; }

    public int limitAmount { get => m_LimitAmount; set => m_LimitAmount = value; }

    public TimeData? startDate { get => m_StartDate; set => m_StartDate = value; }

    public TimeData? endDate { get => m_EndDate; set => m_EndDate = value; }

    public int sort { get => m_Sort; set => m_Sort = value; }

    public string atlasPath { get => m_AtlasPath ?? ""; set => m_AtlasPath = value; }

    public string imagePath { get => m_ImagePath ?? ""; set => m_ImagePath = value; }

    public int key => m_Id;
}
