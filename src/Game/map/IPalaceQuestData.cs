/*
 * Gives read access to a palace quest and the palace it belongs to.
 */
namespace Game;

/// <summary>Read view of <see cref="PalaceQuestData"/>.</summary>
public interface IPalaceQuestData
{
    int id { get; }

    int palaceId { get; }

    string questName { get; }

    int actPoint { get; }

    int exp { get; }

    string resourcePath { get; }
}
