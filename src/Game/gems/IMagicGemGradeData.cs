/*
 * Getter-only contract pairing one gem grade with its icon and image paths.
 */
namespace Game;

/// <summary>Read view of <see cref="MagicGemGradeData"/>.</summary>
public interface IMagicGemGradeData
{
    int magicGemGrade { get; }

    string iconAtlasPath { get; }

    string iconPath { get; }

    string imageAtlasPath { get; }

    string imagePath { get; }
}
