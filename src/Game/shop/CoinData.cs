/*
 * Holds one coin pack as plain values, without checking them. Texts never read as null, while the
 * two dates can, so readers must handle a missing start or end.
 */
namespace Game;

/// <summary>A coin pack; the master data carries none.</summary>
public class CoinData : ICoinData, IKey
{
    private int m_Id;
    private int m_Os;
    private int m_CoinId;
    private string? m_ProductId;
    private string? m_Name;
    private string? m_Description;
    private int m_PayCoin;
    private int m_FreeCoin;
    private int m_Price;
    /// <summary>
    /// The raw number behind shopItemType; the cast is unchecked, so an undefined value passes
    /// through in both directions.
    /// </summary>
    private int m_ShopItemType;
    private int m_LimitAmount;
    private TimeData? m_StartDate;
    private TimeData? m_EndDate;
    private int m_Sort;
    private string? m_AtlasPath;
    private string? m_ImagePath;

    public int id { get => m_Id; set => m_Id = value; }

    public int os { get => m_Os; set => m_Os = value; }

    public int coinId { get => m_CoinId; set => m_CoinId = value; }

    /// <summary>
    /// Null reads as an empty string, here and in the other text properties, so a reader cannot
    /// tell an unset text from an empty one.
    /// </summary>
    public string productId { get => m_ProductId ?? ""; set => m_ProductId = value; }

    public string name { get => m_Name ?? ""; set => m_Name = value; }

    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public int payCoin { get => m_PayCoin; set => m_PayCoin = value; }

    public int freeCoin { get => m_FreeCoin; set => m_FreeCoin = value; }

    public int price { get => m_Price; set => m_Price = value; }

    public ShopItemType shopItemType { get => (ShopItemType)m_ShopItemType; set => m_ShopItemType = (int)value; }

    public int limitAmount { get => m_LimitAmount; set => m_LimitAmount = value; }

    public TimeData? startDate { get => m_StartDate; set => m_StartDate = value; }

    public TimeData? endDate { get => m_EndDate; set => m_EndDate = value; }

    public int sort { get => m_Sort; set => m_Sort = value; }

    public string atlasPath { get => m_AtlasPath ?? ""; set => m_AtlasPath = value; }

    public string imagePath { get => m_ImagePath ?? ""; set => m_ImagePath = value; }

    /// <summary>
    /// Follows id, not coinId, and changes whenever id is set; assign id before storing the pack
    /// under its key.
    /// </summary>
    public int key => m_Id;
}
