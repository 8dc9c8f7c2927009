/*
 * Getter-only contract for a gem's master record: its texts, picture paths and type, plus the
 * combo's required number, text and value.
 */
namespace Game;

/// <summary>Read view of <see cref="MagicGemMData"/>.</summary>
public interface IMagicGemMData
{
    int id { get; }

    string magicGemName { get; }

    string magicGemDescription { get; }

    string iconAtlasPath { get; }

    string iconPath { get; }

    string imageAtlasPath { get; }

    string imagePath { get; }

    int magicGemType { get; }

    int comboRequireNum { get; }

    string comboText { get; }

    int comboValue { get; }
}
