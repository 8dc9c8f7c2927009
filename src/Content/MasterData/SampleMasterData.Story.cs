/*
 * Builds the world map content: areas, their stages with treasure boxes, the normal and hard
 * quests, and the stories around them. SampleWorld lists the ids and decodes them, so each builder
 * takes just an id and works out area, stage and quest number from it. Names come from tables
 * indexed by those numbers minus one. Quests and areas refer to stories by id, and the story
 * builder uses the same SampleWorld functions for those ids, which keeps the links matching. Enemy
 * previews are read from SampleQuestEnemies.
 */
using static Content.MasterData.SampleWorld;

namespace Content.MasterData;

public static partial class SampleMasterData
{
    /// <summary>
    /// Indexed by area number minus one; a further area needs an entry here and a row of stage
    /// names below.
    /// </summary>
    private static readonly string[] s_areaNames = ["翠風の草原", "琥珀の砂漠", "白銀の雪原"];

    // Stage names: [area - 1][stage - 1]; the hard name adds a prefix.
    private static readonly string[][] s_stageNames =
    [
        ["始まりの丘", "風鳴りの小道", "花咲く野辺", "古樹の森", "草原の砦"],
        ["熱砂の入口", "蜃気楼の谷", "砂嵐の遺跡", "枯れ井戸の村", "琥珀の神殿"],
        ["氷柱の洞窟", "吹雪の峠", "凍てつく湖", "白狼の巣", "銀嶺の城"],
    ];

    /// <summary>
    /// Shared by normal and hard quests and indexed by quest number minus one, so neither kind can
    /// have more than three quests per stage without a new name.
    /// </summary>
    private static readonly string[] s_questNames = ["前哨戦", "激突", "決戦"];

    /// <summary>Areas, area caps, stages with their treasure boxes, story and hard quests, and the stories they play.</summary>
    private static void AddStory(ConnectionMasterData data)
    {
        data.areaDatas = [.. Areas.Select(Area)];
        // The first area opens the palace, the arena and the tower, so a new player meets them in the first hour.
        data.areaCapDatas = [new AreaCapData { areaId = 1, openPalace = true, openArena = true, openTower = true }];
        // Must come before the next assignment, which reads the stages back from the container.
        data.stageDatas = [.. Stages.Select(Stage)];
        // Flattens the boxes already nested in the stages instead of building them again, so the
        // flat table and the nested lists agree.
        data.missionStageDatas = [.. data.stageDatas.SelectMany(s => s.missionStageDatas!)];
        data.questDatas = [.. Stages.SelectMany(QuestsOf).Select(Quest)];
        data.hardQuestDatas = [.. Stages.SelectMany(HardQuestsOf).Select(HardQuest)];
        // Event stories share the table with the area stories, so their ids must not overlap.
        data.storyMDatas = [.. Areas.SelectMany(AreaStories), .. SampleEventData.Stories()];
    }

    private static AreaData Area(int area) => new()
    {
        id = area,
        areaName = s_areaNames[area - 1],
        beforeStoryId = AreaBeforeStory(area),
        afterStoryId = AreaAfterStory(area),
        resourcePath = "area_" + area.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The stage carries the boxes of both difficulties in one list, normal first; they are told
    /// apart by their difficulty field.
    /// </summary>
    private static StageMData Stage(int stageId)
    {
        var area = AreaOf(stageId);
        var name = StageName(stageId);
        return new StageMData
        {
            stageData = new StageData { id = stageId, areaId = area, stageName = name, hardStageName = "【高難度】" + name },
            missionStageDatas =
            [
                .. Boxes(stageId, Difficulty.Default, QuestsPerStage),
                .. Boxes(stageId, Difficulty.Hard, HardQuestsPerStage),
            ],
        };
    }

    // Three treasure boxes per stage and difficulty, at a third, two thirds and all of the stage's stars.
    private static IEnumerable<MissionStageData> Boxes(int stageId, Difficulty difficulty, int quests)
    {
        // The most stars a stage can give at this difficulty. With 3 quests of 3 missions it is 9,
        // and the boxes open at 3, 6 and 9.
        var stars = quests * MissionsPerQuest;
        // The order sets which box holds what: mana first, two gems second, coins last. The gem's
        // class cycles with the stage id, so a remainder of 0 gives slash and 2 gives impact. Hard
        // boxes hold size L gems and 10 coins instead of size M and 5.
        var rewards = new (RewardType Type, int Id, int Amount)[]
        {
            (RewardType.ManaPoint, 0, 500 * AreaOf(stageId)),
            (RewardType.Item, (int)SampleItems.GemOf(SampleItems.GemClasses[stageId % 5], difficulty == Difficulty.Hard ? GemSize.L : GemSize.M), 2),
            (RewardType.FreeCoin, 0, difficulty == Difficulty.Hard ? 10 : 5),
        };
        // The id joins difficulty, stage and box number: stage 12 adds 121 to 123 to the
        // difficulty's ten-thousands, so ids stay distinct while stage ids are below 1000. The
        // count multiplies before it divides, so rounding down never touches the last box, which
        // asks for exactly all stars.
        return rewards.Select((r, i) => new MissionStageData
        {
            id = (int)difficulty * 10000 + stageId * 10 + i + 1,
            difficulty = difficulty,
            areaId = AreaOf(stageId),
            stageId = stageId,
            count = stars * (i + 1) / 3,
            rewardType = (int)r.Type,
            rewardId = r.Id,
            amount = r.Amount,
        });
    }

    /// <summary>
    /// Cost depends on the area alone, experience also on the quest number: quest 3 in area 2 costs
    /// 7 action points and gives 55 experience. The stage's opening story hangs on its first quest
    /// and the closing one on its last; 0 stands for no story.
    /// </summary>
    private static QuestMData Quest(int questId)
    {
        var stage = StageOfQuest(questId);
        var n = QuestNumberOf(questId);
        return new QuestMData
        {
            questData = new QuestData
            {
                id = questId, areaId = AreaOf(stage), stageId = stage, questName = QuestName(stage, n),
                act = 5 + AreaOf(stage), exp = 20 * AreaOf(stage) + 5 * n,
                beforeStoryId = n == 1 ? StageBeforeStory(stage) : 0,
                afterStoryId = n == QuestsPerStage ? StageAfterStory(stage) : 0,
                resourcePath = StageBackground(AreaOf(stage)),
            },
            questDisplayEnemyDatas = [.. SampleQuestEnemies.ShownOf(QuestType.Story, questId).Select((p, i) => new QuestDisplayEnemyData
            {
                id = questId * 10 + i + 1, areaId = AreaOf(stage), stageId = stage, questId = questId,
                resourceID = SampleIds.ResourceOf(p.EnemyId), level = p.Level, unitType = EnemyTypeOf(p.EnemyId),
            })],
        };
    }

    /// <summary>
    /// Dearer and richer than the normal quest: quest 1 in area 2 costs 14 action points and gives
    /// 110 experience. No story ids are set. The enemies are looked up under QuestType.Story as for
    /// normal quests, so the quest id alone must tell the two apart.
    /// </summary>
    private static HardQuestMData HardQuest(int questId)
    {
        var stage = StageOfQuest(questId);
        var n = QuestNumberOf(questId);
        return new HardQuestMData
        {
            questData = new HardQuestData
            {
                id = questId, areaId = AreaOf(stage), stageId = stage, questName = "【高難度】" + QuestName(stage, n),
                act = 10 + 2 * AreaOf(stage), exp = 50 * AreaOf(stage) + 10 * n,
                resourcePath = StageBackground(AreaOf(stage)),
            },
            questDisplayEnemyDatas = [.. SampleQuestEnemies.ShownOf(QuestType.Story, questId).Select((p, i) => new HardQuestDisplayEnemyData
            {
                id = questId * 10 + i + 1, areaId = AreaOf(stage), stageId = stage, questId = questId,
                resourceID = SampleIds.ResourceOf(p.EnemyId), level = p.Level, unitType = EnemyTypeOf(p.EnemyId),
            })],
        };
    }

    private static string QuestName(int stageId, int n) => $"{StageName(stageId)}・{s_questNames[n - 1]}";

    /// <summary>
    /// Both numbers count from 1. A stage number beyond the area's row of names throws, so the
    /// table has to grow together with the stages in SampleWorld.
    /// </summary>
    private static string StageName(int stageId) => s_stageNames[AreaOf(stageId) - 1][StageNumberOf(stageId) - 1];

    /// <summary>The directory of the areas' drama prologues; the index is the area.</summary>
    public const string AreaDramaDir = "DStory/Area/";

    // The area's prologue (a drama story) and epilogue, then each stage's opening and closing story.
    private static IEnumerable<StoryMData> AreaStories(int area)
    {
        // The prologue's index is the area number, not a place among the stage stories, because
        // AreaDramaDir is indexed by area.
        var prologue = Story(AreaBeforeStory(area), area, $"{s_areaNames[area - 1]}・序章", area);
        // Story fills in plain story playback and an empty directory, so the prologue overrides
        // both before it is handed out.
        prologue.storyPlayType = StoryPlayType.DramaStory;
        prologue.storyDirPath = AreaDramaDir;
        yield return prologue;
        foreach (var stage in StagesOf(area))
        {
            var name = StageName(stage);
            // Each stage takes two consecutive indexes, odd for the opening and even for the
            // closing story: stage 3 gets 5 and 6.
            yield return Story(StageBeforeStory(stage), area, $"{name}・前編", StageNumberOf(stage) * 2 - 1);
            yield return Story(StageAfterStory(stage), area, $"{name}・後編", StageNumberOf(stage) * 2);
        }
        // The index 99 keeps the epilogue above the stage stories, whose highest index is twice
        // the stage number.
        yield return Story(AreaAfterStory(area), area, $"{s_areaNames[area - 1]}・終章", 99);
    }

    /// <summary>
    /// Common defaults for area and stage stories; the group is the area number, so the stories of
    /// one area stay together.
    /// </summary>
    private static StoryMData Story(int id, int group, string name, int index) => new()
    {
        storyMId = id,
        storyGroupId = group,
        storyName = name,
        freeStory = false,
        storyType = StoryType.Quest,
        storyPlayType = StoryPlayType.Story,
        storyDirPath = "",
        storyIndex = index,
    };

    // The weapon class an enemy kind shows; the kinds come from the battle tables.
    private static UnitType EnemyTypeOf(int enemyId) => SampleIds.Enemies.First(k => k.Id == enemyId).UnitType;
}
