/*
 * Holds the atlas and picture paths of one rarity's frame, in an icon and an image version; an
 * unset path reads as an empty string.
 */
namespace Game;

/// <summary>The frame art of a gem rarity.</summary>
public class MagicGemRareData : IMagicGemRareData, IKey
{
    private int m_Rare;
    private string? m_IconAtlasPath;
    private string? m_IconPath;
    private string? m_ImageAtlasPath;
    private string? m_ImagePath;

    public int rare { get => m_Rare; set => m_Rare = value; }

    public string iconAtlasPath { get => m_IconAtlasPath ?? ""; set => m_IconAtlasPath = value; }

    public string iconPath { get => m_IconPath ?? ""; set => m_IconPath = value; }

    public string imageAtlasPath { get => m_ImageAtlasPath ?? ""; set => m_ImageAtlasPath = value; }

    public string imagePath { get => m_ImagePath ?? ""; set => m_ImagePath = value; }

    /// <summary>
    /// The rarity is the key, which lets MagicGemRewardData find a frame directly by a reward's
    /// rarity.
    /// </summary>
    public int key => m_Rare;
}
