/*
 * Holds one daily pass as plain settable fields behind the read-only IDailyPassData view. Text
 * fields may be null inside but are read as empty strings, and the record is keyed by its id.
 */
namespace Game;

/// <summary>A daily pass; the master data carries none.</summary>
public class DailyPassData : IDailyPassData, IKey
{
    private int m_Id;
    private int m_Os;
    private int m_PassId;
    private string? m_ProductId;
    private string? m_Name;
    private string? m_Description;
    private int m_Price;
    private int m_Period;
    private int m_Sort;
    private string? m_AtlasPath;
    private string? m_ImagePath;

    public int id { get => m_Id; set => m_Id = value; }

    public int os { get => m_Os; set => m_Os = value; }

    public int passId { get => m_PassId; set => m_PassId = value; }

    /// <summary>
    /// Null is accepted and stored, but the getter turns it into an empty string, so readers need
    /// no null check; the other text properties work the same way.
    /// </summary>
    public string productId { get => m_ProductId ?? ""; set => m_ProductId = value; }

    public string name { get => m_Name ?? ""; set => m_Name = value; }

    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public int price { get => m_Price; set => m_Price = value; }

    public int period { get => m_Period; set => m_Period = value; }

    public int sort { get => m_Sort; set => m_Sort = value; }

    public string atlasPath { get => m_AtlasPath ?? ""; set => m_AtlasPath = value; }

    public string imagePath { get => m_ImagePath ?? ""; set => m_ImagePath = value; }

    /// <summary>
    /// The key is id, not passId, so two records sharing a passId still have different keys if
    /// their ids differ.
    /// </summary>
    public int key => m_Id;
}
