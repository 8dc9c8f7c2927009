using System.Globalization;

namespace Content.MasterData;

public static partial class SampleMasterData
{
    /// <summary>The highest player level; the player-level table runs up to it.</summary>
    public const int MaxPlayerLevel = 50;

    /// <summary>The act-point maximum at a player level.</summary>
    public static int MaxActPointOf(int level) => 20 + level;

    /// <summary>The training courses; each names its button's layout.</summary>
    public static TrainingMData[] TrainingCourses() =>
    [
        new TrainingMData { id = 1, name = "基礎訓練", time = 3600, mana = 1000, filePath = "training_course_1" },
        new TrainingMData { id = 2, name = "実戦訓練", time = 4 * 3600, mana = 4500, filePath = "training_course_2" },
        new TrainingMData { id = 3, name = "特別訓練", time = 8 * 3600, mana = 10000, filePath = "training_course_3" },
    ];

    /// <summary>Missions, training courses, help pages, player levels, sub-tutorials and campaigns.</summary>
    private static void AddHome(ConnectionMasterData data)
    {
        data.missionMData = [.. Missions()];
        data.trainingMDatas = TrainingCourses();
        data.helpGroupDatas =
        [
            new HelpGroupData { id = 1, helpGroupTitle = "冒険の基本" },
            new HelpGroupData { id = 2, helpGroupTitle = "ユニットの育成" },
            new HelpGroupData { id = 3, helpGroupTitle = "さまざまなクエスト" },
        ];
        data.helpCategoryDatas =
        [
            Help(101, 1, "クエストの進め方", "ワールドマップでエリアを選び、ステージのクエストに挑みましょう。\nクエストをクリアすると次のクエストが開放されます。"),
            Help(102, 1, "行動力", "クエストに挑むには行動力が必要です。\n行動力は時間とともに回復します。"),
            Help(103, 1, "ミッションと宝箱", "クエストごとに3つのミッションがあります。\n達成した数に応じてステージの宝箱を開けられます。"),
            Help(201, 2, "強化", "マナを使ってユニットのレベルを上げられます。"),
            Help(202, 2, "進化", "魔晶を集めると、ユニットを進化させられます。"),
            Help(203, 2, "兵士", "ユニットは兵士を率いて戦います。\n徴兵書で兵士を雇い、兵晶で転職させましょう。"),
            Help(204, 2, "訓練", "訓練に出したユニットは、時間が経つとマナを持ち帰ります。"),
            Help(301, 3, "庭", "鍵を使うと、曜日ごとに開く庭のクエストに挑めます。"),
            Help(302, 3, "魔宮", "魔宮では魔石を手に入れられます。"),
            Help(303, 3, "試練の塔", "塔の階を一つずつ登り、初回クリア報酬を集めましょう。"),
        ];
        data.gamePreferenceMasterDatas = [.. Preferences()];
        data.playerExpDatas = [.. PlayerLevels()];
        data.subTutorialDatas = [.. Enum.GetValues<SubTutorialType>().Select(t => new SubTutorialData
        {
            subTutorialType = t,
            prefabName = "UI/Tutorial/Prefabs/sub_tutorial_" + SubTutorialTypeExtention.GetName(t).ToLowerInvariant(),
        })];
        // One long-running campaign so the feature shows, and one that is over.
        data.campaignContentsMDatas =
        [
            Campaign(1, CampaignType.ManaUp, QuestType.Gargen, 1.5f, TimeData.CreateTimeData(2025, 1, 1, 0, 0, 0), TimeData.CreateTimeData(2035, 12, 31, 23, 59, 59)),
            Campaign(2, CampaignType.DiscountActPoint, QuestType.Story, 0.5f, TimeData.CreateTimeData(2024, 1, 1, 0, 0, 0), TimeData.CreateTimeData(2024, 1, 31, 23, 59, 59)),
        ];
    }

    /// <summary>
    /// What the server counts toward each daily and normal mission, by mission id. The master record names no goal,
    /// so the sample data gives it beside each mission.
    /// </summary>
    public static IReadOnlyDictionary<int, MissionGoal> MissionGoals { get; } = GoalMissions().ToDictionary(m => m.Mission.missionId, m => m.Goal);

    private static IEnumerable<MissionMData> Missions() => GoalMissions().Select(m => m.Mission);

    // Daily missions, and a chain of normal missions in which each names the next.
    private static IEnumerable<(MissionMData Mission, MissionGoal Goal)> GoalMissions()
    {
        yield return (Mission(1, MissionType.Daily, "クエストを3回クリアしよう", 3, new RewardData(RewardType.ManaPoint, 0, 1000, 0, 0, 0), 0, 1), MissionGoal.QuestsWonToday);
        yield return (Mission(2, MissionType.Daily, "ユニットを1回強化しよう", 1, new RewardData(RewardType.GachaPoint, 0, 50, 0, 0, 0), 0, 2), MissionGoal.UnitsPoweredUpToday);
        yield return (Mission(3, MissionType.Daily, "訓練を1回行おう", 1, new RewardData(RewardType.Item, (int)ItemId.TrainingTimerS, 1, 0, 0, 0), 0, 3), MissionGoal.TrainingsStartedToday);
        yield return (Mission(4, MissionType.Daily, "デイリーミッションをすべて達成しよう", 3, new RewardData(RewardType.FreeCoin, 0, 5, 0, 0, 0), 0, 4), MissionGoal.DailyMissionsReceivedToday);
        int[] counts = [1, 5, 10, 20, 30];
        for (var i = 0; i < counts.Length; i++)
        {
            var id = 101 + i;
            var next = i + 1 < counts.Length ? id + 1 : 0;
            yield return (Mission(id, MissionType.Normal, $"ストーリークエストを{counts[i]}回クリアしよう", counts[i], new RewardData(RewardType.FreeCoin, 0, 10 * (i + 1), 0, 0, 0), next, 100 + i),
                MissionGoal.StoryQuestsWon);
        }
        yield return (Mission(201, MissionType.Normal, "プレイヤーレベルを10にしよう", 10, new RewardData(RewardType.Item, (int)ItemId.RareGachaTicket, 1, 0, 0, 0), 0, 200), MissionGoal.PlayerLevel);
    }

    private static MissionMData Mission(int id, MissionType type, string name, int count, RewardData reward, int next, int sort) => new()
    {
        missionId = id, missionType = type, missionName = name, count = count, rewardDatas = [reward], nextMissionId = next, sortId = sort,
    };

    private static HelpCategoryData Help(int id, int group, string title, string text) =>
        new() { id = id, groupId = group, helpCategoryTitle = title, helpText = text };

    // Level n needs 100 × n experience to pass; a row's exp is what reaching its level took from the one before
    // (the game asks the next level's row for what the current one needs), its totalExp where the level starts.
    // The act-point maximum grows by one a level from 20.
    private static IEnumerable<PlayerExpData> PlayerLevels()
    {
        var total = 0;
        for (var level = 1; level <= MaxPlayerLevel; level++)
        {
            var exp = 100 * (level - 1);
            total += exp;
            yield return new PlayerExpData { level = level, exp = exp, totalExp = total, maxActPoint = MaxActPointOf(level) };
        }
    }

    private static CampaignContentsMData Campaign(int id, CampaignType type, QuestType quest, float rate, TimeData start, TimeData end) => new()
    {
        id = id, campaignType = type, questType = quest, rate = rate, startDate = start, endDate = end,
        assetPath = "campaign_" + id.ToString(CultureInfo.InvariantCulture),
    };
}
