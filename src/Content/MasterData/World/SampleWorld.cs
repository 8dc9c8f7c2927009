namespace Content.MasterData;

/// <summary>
/// The keys of the sample world. Ids rise in playing order within each kind, because the client opens the
/// next stage or quest by comparing ids with the highest one cleared.
/// </summary>
public static class SampleWorld
{
    public const int AreaCount = 3;
    public const int StagesPerArea = 5;
    public const int QuestsPerStage = 3;
    public const int HardQuestsPerStage = 2;

    /// <summary>Clear missions per quest (stars), as the preference QUEST_MISSION_NUM says.</summary>
    public const int MissionsPerQuest = 3;

    /// <summary>The single tower.</summary>
    public const int TowerId = 1;
    public const int TowerFloors = 10;

    /// <summary>The area ids 1..3.</summary>
    public static IEnumerable<int> Areas => Enumerable.Range(1, AreaCount);

    /// <summary>The stage ids of an area: area × 100 + 1..5.</summary>
    public static IEnumerable<int> StagesOf(int area) => Enumerable.Range(1, StagesPerArea).Select(n => area * 100 + n);

    /// <summary>Every story stage id in playing order.</summary>
    public static IEnumerable<int> Stages => Areas.SelectMany(StagesOf);

    /// <summary>The area a stage id belongs to.</summary>
    public static int AreaOf(int stageId) => stageId / 100;

    /// <summary>A stage's number 1..5 in its area.</summary>
    public static int StageNumberOf(int stageId) => stageId % 100;

    /// <summary>The story quests of a stage: stage × 10 + 1..3.</summary>
    public static IEnumerable<int> QuestsOf(int stageId) => Enumerable.Range(1, QuestsPerStage).Select(n => stageId * 10 + n);

    /// <summary>The hard quests of a stage: 10000 + stage × 10 + 1..2.</summary>
    public static IEnumerable<int> HardQuestsOf(int stageId) => Enumerable.Range(1, HardQuestsPerStage).Select(n => 10000 + stageId * 10 + n);

    /// <summary>The stage of a story or hard quest id.</summary>
    public static int StageOfQuest(int questId) => questId % 10000 / 10;

    /// <summary>A story or hard quest's number in its stage, from 1.</summary>
    public static int QuestNumberOf(int questId) => questId % 10;

    /// <summary>The garden stages 1..3 and their quests: garden × 100 + 1..3.</summary>
    public static readonly int[] GardenStages = [1, 2, 3];

    public static IEnumerable<int> GardenQuestsOf(int gardenStageId) => PlaceQuestsOf(gardenStageId);

    /// <summary>The palace stages 1..2 and their quests: palace × 100 + 1..3.</summary>
    public static readonly int[] PalaceStages = [1, 2];

    public static IEnumerable<int> PalaceQuestsOf(int palaceId) => PlaceQuestsOf(palaceId);

    /// <summary>A garden or palace quest id taken apart: its garden or palace, and its number 1..3 there.</summary>
    public static (int Place, int Number) PlaceQuestParts(int questId) => (questId / 100, questId % 100);

    private static IEnumerable<int> PlaceQuestsOf(int place) => Enumerable.Range(1, 3).Select(n => place * 100 + n);

    /// <summary>The tower quest of a floor: tower × 1000 + floor.</summary>
    public static int TowerQuestOf(int floor) => TowerId * 1000 + floor;

    /// <summary>The floor of a tower quest id.</summary>
    public static int TowerFloorOf(int questId) => questId % 1000;

    /// <summary>Story ids: area prologue 10000 + area × 100, area epilogue that + 99; a stage's opening 20000 + stage × 10 + 1 and closing + 2.</summary>
    public static int AreaBeforeStory(int area) => 10000 + area * 100;

    public static int AreaAfterStory(int area) => 10000 + area * 100 + 99;

    public static int StageBeforeStory(int stageId) => 20000 + stageId * 10 + 1;

    public static int StageAfterStory(int stageId) => 20000 + stageId * 10 + 2;

    /// <summary>The battle background of a stage (a name under "Battle/Stage/Prefabs/").</summary>
    public static string StageBackground(int area) => area switch
    {
        1 => "stage_meadow",
        2 => "stage_desert",
        _ => "stage_snowfield",
    };

    /// <summary>The quest kinds the sample fills, with every quest id of each.</summary>
    public static IEnumerable<(QuestType Type, int QuestId)> AllQuests =>
        Stages.SelectMany(QuestsOf).Select(q => (QuestType.Story, q))
            .Concat(Stages.SelectMany(HardQuestsOf).Select(q => (QuestType.Story, q)))
            .Concat(GardenStages.SelectMany(GardenQuestsOf).Select(q => (QuestType.Gargen, q)))
            .Concat(PalaceStages.SelectMany(PalaceQuestsOf).Select(q => (QuestType.Palace, q)))
            .Concat(Enumerable.Range(1, TowerFloors).Select(f => (QuestType.Tower, TowerQuestOf(f))))
            .Concat(SampleEventData.Quests.Select(q => (QuestType.Event, q)));
}
