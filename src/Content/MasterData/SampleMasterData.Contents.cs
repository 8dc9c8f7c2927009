/*
 * Builds the quests outside the story: gardens opened with keys on set weekdays, palaces, and the
 * floors of one tower. SampleWorld supplies the place ids, quest ids and their decoding, and each
 * quest id is turned into a record holding the quest and the enemies shown for it. Those enemies
 * come from SampleQuestEnemies, so the preview follows the same source for all three kinds. Costs
 * and rewards are computed from the level or floor number, and names are looked up by place number
 * minus one.
 */
using static Content.MasterData.SampleWorld;

namespace Content.MasterData;

public static partial class SampleMasterData
{
    /// <summary>
    /// Indexed by garden id minus one, both for the stage records and the quest names. A garden
    /// added to SampleWorld needs a name here, or building its quests fails with an index error.
    /// </summary>
    private static readonly string[] s_gardenNames = ["修練の庭", "再誕の庭", "黄昏の庭"];
    private static readonly string[] s_palaceNames = ["幻影の魔宮", "深淵の魔宮"];
    /// <summary>
    /// Indexed by quest number minus one, so a garden can have at most three quests before a name
    /// is missing.
    /// </summary>
    private static readonly string[] s_levelNames = ["初級", "中級", "上級"];

    /// <summary>Garden, palace and tower quests with their stages and drops.</summary>
    private static void AddContents(ConnectionMasterData data)
    {
        // The seven flags start at Sunday: garden 2 is open on Sunday, Tuesday, Thursday and
        // Saturday. Gardens 1 and 3 take the same key, and only garden 1 is a campaign target.
        data.gardenStageDatas =
        [
            Garden(1, ItemId.KeyOfTraining, "garden_training", [true, true, true, true, true, true, true]),
            Garden(2, ItemId.KeyOfRebirth, "garden_rebirth", [true, false, true, false, true, false, true]),
            Garden(3, ItemId.KeyOfTraining, "garden_dusk", [true, true, false, true, false, true, false]),
        ];
        data.gardenQuestDatas = [.. GardenStages.SelectMany(GardenQuestsOf).Select(GardenQuest)];
        // Palace ids count from 1 and serve as name index and as resource suffix, so palace 2
        // takes the second name and "palace_2".
        data.palaceStageDatas = [.. PalaceStages.Select(p => new PalaceStageData { id = p, stageName = s_palaceNames[p - 1], resourcePath = $"palace_{p}" })];
        data.palaceQuestDatas = [.. PalaceStages.SelectMany(PalaceQuestsOf).Select(PalaceQuest)];
        data.palaceStageDropDatas = [.. PalaceStages.SelectMany(PalaceDrops)];
        // Floors run from 1 to TowerFloors inclusive, since the second argument of Range is a
        // count.
        data.towerQuestDatas = [.. Enumerable.Range(1, TowerFloors).Select(TowerQuest)];
    }

    // Days run Sunday first, as the record's fields do.
    private static GardenStageData Garden(int id, ItemId key, string image, bool[] days) => new()
    {
        id = id, itemId = key, stageName = s_gardenNames[id - 1], campaignTarget = id == 1, resourcePath = image,
        sunday = days[0], monday = days[1], tuesday = days[2], wednesday = days[3], thursday = days[4], friday = days[5], saturday = days[6],
    };

    /// <summary>
    /// Builds a garden quest from its id alone. Level 2 costs 16 action points, gives 60 experience
    /// and uses the background of number 2.
    /// </summary>
    private static GardenQuestMData GardenQuest(int questId)
    {
        // The id splits into the garden and the level within it, both counted from 1, which is why
        // the name lookups subtract one.
        var (garden, n) = PlaceQuestParts(questId);
        return new GardenQuestMData
        {
            gardenQuestData = new GardenQuestData
            {
                id = questId, gardenStageId = garden, questName = $"{s_gardenNames[garden - 1]}・{s_levelNames[n - 1]}",
                act = 8 * n, exp = 30 * n, resourcePath = StageBackground(n),
            },
            gardenQuestDisplayEnemyDatas = [.. SampleQuestEnemies.ShownOf(QuestType.Gargen, questId).Select((p, i) => new GardenQuestDisplayEnemyData
            {
                id = questId * 10 + i + 1, gardenStageId = garden, gardenQuestId = questId,
                resourceID = SampleIds.ResourceOf(p.EnemyId), level = p.Level, unitType = EnemyTypeOf(p.EnemyId),
            })],
        };
    }

    /// <summary>
    /// Works like the garden quest but with a flat part in the cost: layer 2 costs 20 action points
    /// and gives 120 experience. The background depends on the palace, not the layer, so all layers
    /// of palace 1 use background 2. EnemyTypeOf throws if a shown enemy is absent from
    /// SampleIds.Enemies.
    /// </summary>
    private static PalaceQuestMData PalaceQuest(int questId)
    {
        var (palace, n) = PlaceQuestParts(questId);
        return new PalaceQuestMData
        {
            palaceQuestData = new PalaceQuestData
            {
                id = questId, palaceId = palace, questName = $"{s_palaceNames[palace - 1]}・第{n}層",
                actPoint = 10 + 5 * n, exp = 60 * n, resourcePath = StageBackground(palace + 1),
            },
            palaceQuestDisplayEnemyData = [.. SampleQuestEnemies.ShownOf(QuestType.Palace, questId).Select((p, i) => new PalaceQuestDisplayEnemyData
            {
                id = questId * 10 + i + 1, palaceId = palace, palaceQuestId = questId,
                resourceID = SampleIds.ResourceOf(p.EnemyId), level = p.Level, unitType = EnemyTypeOf(p.EnemyId),
            })],
        };
    }

    // What a palace shows it may drop: magic gems of rising rarity and mana.
    private static IEnumerable<PalaceStageDropData> PalaceDrops(int palace) =>
    [
        new() { id = palace * 100 + 1, palaceStageId = palace, rewardType = (int)RewardType.MagicGem, rewardId = (palace - 1) % 6 + 1, amount = 1 },
        new() { id = palace * 100 + 2, palaceStageId = palace, rewardType = (int)RewardType.Item, rewardId = (int)ItemId.RandomMagicGem3, amount = 1 },
        new() { id = palace * 100 + 3, palaceStageId = palace, rewardType = (int)RewardType.ManaPoint, rewardId = 0, amount = 1000 * palace },
    ];

    // Every floor grants something on its first clear; every fifth floor (a boss) grants more and shows its mark.
    private static TowerQuestMData TowerQuest(int floor)
    {
        // The quest id also prefixes the enemy rows' ids as questId * 10 + i + 1, which keeps rows
        // of neighbouring quests apart for up to ten shown enemies.
        var questId = TowerQuestOf(floor);
        // Floor 4 grants 1200 mana for 9 action points and 100 experience; floor 5 is a boss and
        // grants 50 free coins for 10 action points and 125 experience. The same flag sets
        // dispReward, so ordinary floors have a reward but do not flag it for display.
        var boss = floor % 5 == 0;
        return new TowerQuestMData
        {
            towerQuestData = new TowerQuestData
            {
                id = questId, towerId = TowerId, floor = floor, questName = $"試練の塔 {floor}階", act = 5 + floor, exp = 25 * floor,
                rewardType = (int)(boss ? RewardType.FreeCoin : RewardType.ManaPoint), rewardId = 0, amound = boss ? 50 : 300 * floor,
                resourcePath = "stage_tower", dispReward = boss,
            },
            towerQuestDisplayEnemyDatas = [.. SampleQuestEnemies.ShownOf(QuestType.Tower, questId).Select((p, i) => new TowerQuestDisplayEnemyData
            {
                id = questId * 10 + i + 1, questId = questId, towerId = TowerId, floor = floor,
                resourceID = SampleIds.ResourceOf(p.EnemyId), level = p.Level, unitType = EnemyTypeOf(p.EnemyId),
            })],
        };
    }
}
