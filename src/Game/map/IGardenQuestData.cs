/*
 * Gives read access to a garden quest and the stage it belongs to.
 */
namespace Game;

/// <summary>Read view of <see cref="GardenQuestData"/>.</summary>
public interface IGardenQuestData
{
    int id { get; }

    int gardenStageId { get; }

    string questName { get; }

    int act { get; }

    int exp { get; }

    string resourcePath { get; }
}
