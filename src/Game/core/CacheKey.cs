/*
 * Names the blackboard entries; Cache files each one under its member name, so StoryMId is stored
 * as "StoryMId", not 1.
 */
namespace Game;

/// <summary>The keys of the scene-to-scene blackboard.</summary>
public enum CacheKey
{
    StoryOverScene = 0,
    StoryMId = 1,
    QuestNameToBattleFromStory = 2,
    StoryEventId = 3,
    ArchiveStory = 4,
    ArchiveSceneDirect = 5,
    FormationOverScene = 6,
    LastPlayQuest = 7,
    BannerGachaId = 8,
    EventId = 9,
    CampaignId = 10,
    RepeatBattle = 11,
}
