/*
 * Holds one gem kind's row as plain settable values, with no checks on what is written. A text
 * property turns an unset field into an empty string, so readers need no null check, while an
 * unset number reads as 0. Both the icon and the image art are a pair of paths, an atlas and a
 * picture, and key repeats id.
 */
namespace Game;

/// <summary>A gem kind: names, art and its set effect.</summary>
public class MagicGemMData : IMagicGemMData, IKey
{
    private int m_Id;
    private string? m_MagicGemName;
    private string? m_MagicGemDescription;
    private string? m_IconAtlasPath;
    private string? m_IconPath;
    private string? m_ImageAtlasPath;
    private string? m_ImagePath;
    private int m_MagicGemType;
    private int m_ComboRequireNum;
    private string? m_ComboText;
    private int m_ComboValue;

    public int id { get => m_Id; set => m_Id = value; }

    public string magicGemName { get => m_MagicGemName ?? ""; set => m_MagicGemName = value; }

    public string magicGemDescription { get => m_MagicGemDescription ?? ""; set => m_MagicGemDescription = value; }

    public string iconAtlasPath { get => m_IconAtlasPath ?? ""; set => m_IconAtlasPath = value; }

    public string iconPath { get => m_IconPath ?? ""; set => m_IconPath = value; }

    public string imageAtlasPath { get => m_ImageAtlasPath ?? ""; set => m_ImageAtlasPath = value; }

    public string imagePath { get => m_ImagePath ?? ""; set => m_ImagePath = value; }

    /// <summary>
    /// Kept as a plain int; MagicGemIconResources casts it to MagicGemType to key its atlases with
    /// Add, so each row needs its own value.
    /// </summary>
    public int magicGemType { get => m_MagicGemType; set => m_MagicGemType = value; }

    public int comboRequireNum { get => m_ComboRequireNum; set => m_ComboRequireNum = value; }

    public string comboText { get => m_ComboText ?? ""; set => m_ComboText = value; }

    public int comboValue { get => m_ComboValue; set => m_ComboValue = value; }

    public int key => m_Id;
}
