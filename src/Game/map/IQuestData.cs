/*
 * Gives read access to a quest, its place in the map and its two story ids; the hard quest view
 * inherits it unchanged.
 */
namespace Game;

/// <summary>Read view of <see cref="QuestData"/>.</summary>
public interface IQuestData
{
    int id { get; }

    int areaId { get; }

    int stageId { get; }

    string questName { get; }

    int act { get; }

    int exp { get; }

    int beforeStoryId { get; }

    int afterStoryId { get; }

    string resourcePath { get; }
}
