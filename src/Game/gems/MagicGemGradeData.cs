/*
 * Holds the atlas and sprite paths of one grade in two sizes, icon and image, keyed by the grade
 * number. Each path reads as an empty string until it is set, so readers need no null check.
 */
namespace Game;

/// <summary>The art of a gem grade.</summary>
public class MagicGemGradeData : IMagicGemGradeData, IKey
{
    private int m_MagicGemGrade;
    private string? m_IconAtlasPath;
    private string? m_IconPath;
    private string? m_ImageAtlasPath;
    private string? m_ImagePath;

    public int magicGemGrade { get => m_MagicGemGrade; set => m_MagicGemGrade = value; }

    public string iconAtlasPath { get => m_IconAtlasPath ?? ""; set => m_IconAtlasPath = value; }

    public string iconPath { get => m_IconPath ?? ""; set => m_IconPath = value; }

    public string imageAtlasPath { get => m_ImageAtlasPath ?? ""; set => m_ImageAtlasPath = value; }

    public string imagePath { get => m_ImagePath ?? ""; set => m_ImagePath = value; }

    public int key => m_MagicGemGrade;
}
