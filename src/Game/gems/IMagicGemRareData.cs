/*
 * Getter-only contract pairing one gem rarity with its icon and image paths.
 */
namespace Game;

/// <summary>Read view of <see cref="MagicGemRareData"/>.</summary>
public interface IMagicGemRareData
{
    int rare { get; }

    string iconAtlasPath { get; }

    string iconPath { get; }

    string imageAtlasPath { get; }

    string imagePath { get; }
}
