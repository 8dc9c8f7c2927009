namespace Content.MasterData;

/// <summary>
/// The enemy formations of every sample quest, wave by wave. The master data only carries the enemies a quest shows;
/// the quest start hands the battle these waves, and the shown enemies are derived from them so both always agree.
/// </summary>
public static class SampleQuestEnemies
{
    /// <summary>Music of an ordinary wave and of a boss wave (names under "Sound/BGM/").</summary>
    public const string WaveBgm = "bgm_battle";
    public const string BossBgm = "bgm_boss";

    /// <summary>The lines before a story quest's boss wave: the party's leader challenges, the boss answers.</summary>
    public const string ChallengerLine = "ここを通してもらうぞ！";
    public const string BossLine = "よくぞ来た。だが、ここより先へは進ませぬ！";

    /// <summary>One enemy of a wave: its formation slot (0..11), its kind (an id of <see cref="SampleIds.EnemyUnits"/>) and level.</summary>
    public sealed record Placement(int Slot, int EnemyId, int Level);

    /// <summary>One wave of a quest, numbered from 1.</summary>
    public sealed record Wave(int Number, WaveType Type, string Bgm, IReadOnlyList<Placement> Enemies);

    private static readonly int[] s_normals = SampleIds.EnemyUnits.Except(SampleIds.BossUnits).ToArray();

    /// <summary>The waves of a quest; story and hard quests are both <see cref="QuestType.Story"/> (their ids differ).</summary>
    public static IReadOnlyList<Wave> WavesOf(QuestType type, int questId) => type switch
    {
        QuestType.Story when questId >= 10000 => Hard(questId),
        QuestType.Story => Story(questId),
        QuestType.Gargen => Garden(SampleWorld.PlaceQuestParts(questId)),
        QuestType.Palace => Palace(questId, SampleWorld.PlaceQuestParts(questId)),
        QuestType.Tower => Tower(SampleWorld.TowerFloorOf(questId)),
        QuestType.Event => Build(seed: 11 + questId, level: 5 + 5 * questId, boss: questId % 3 == 0),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The sample has no quests of this kind."),
    };

    /// <summary>The enemies a quest shows before it starts: each kind once, in order of appearance, at its highest level.</summary>
    public static IReadOnlyList<Placement> ShownOf(QuestType type, int questId) =>
        WavesOf(type, questId).SelectMany(w => w.Enemies)
            .GroupBy(p => p.EnemyId)
            .Select(g => g.MaxBy(p => p.Level)!)
            .ToArray();

    /// <summary>The enemy kind that speaks before the boss wave of a story quest; none for other quests.</summary>
    public static int? TalkingBossOf(QuestType type, int questId) =>
        type == QuestType.Story && questId < 10000
            ? WavesOf(type, questId).LastOrDefault(w => w.Type is WaveType.Boss or WaveType.BigBoss)?.Enemies.FirstOrDefault(p => SampleIds.BossUnits.Contains(p.EnemyId))?.EnemyId
            : null;

    private static Wave[] Story(int questId)
    {
        var index = PlayIndex(questId, SampleWorld.QuestsPerStage);
        // Two levels every fifth quest, and in the first area the boss at the quest's level with one escort: a new player
        // who raises two units wins through the first area in the first hour at each quest's first try, whatever the
        // draws gave (its other three units are level 1 and fall early).
        var first = SampleWorld.AreaOf(SampleWorld.StageOfQuest(questId)) == 1;
        // The story's last quest is kept by a big boss.
        var last = questId == SampleWorld.QuestsOf(SampleWorld.StagesOf(SampleWorld.AreaCount).Last()).Last();
        var waves = Build(seed: index, level: 1 + index * 2 / 5, boss: SampleWorld.QuestNumberOf(questId) == SampleWorld.QuestsPerStage, bossAbove: first ? 0 : 2, escorts: first ? 1 : 2,
            bossType: last ? WaveType.BigBoss : WaveType.Boss);
        // The first quest is the tutorial's battle: the special move is handed over in the second wave, and the guide
        // speaks once more when a third begins.
        return index == 0 ? [.. waves, new(3, WaveType.Default, WaveBgm, [new(4, s_normals[2], 1), new(7, s_normals[3], 1)])] : waves;
    }

    private static Wave[] Hard(int questId)
    {
        var index = PlayIndex(questId, SampleWorld.HardQuestsPerStage);
        return Build(seed: 5 + index, level: 30 + 3 * index, boss: SampleWorld.QuestNumberOf(questId) == SampleWorld.HardQuestsPerStage);
    }

    // A garden's quests grow with their number and the garden; the third is kept by a boss.
    private static Wave[] Garden((int Place, int Number) quest) =>
        Build(seed: 3 * quest.Place + quest.Number, level: 10 + 12 * (quest.Number - 1) + 5 * quest.Place, boss: quest.Number == 3);

    // A palace's floors likewise, from higher levels.
    private static Wave[] Palace(int questId, (int Place, int Number) quest) =>
        Build(seed: 7 + questId, level: 20 + 15 * (quest.Number - 1) + 10 * quest.Place, boss: quest.Number == 3);

    // Every fifth floor is kept by a boss.
    private static Wave[] Tower(int floor) => Build(seed: floor, level: 5 * floor, boss: floor % 5 == 0);

    // Position of a story or hard quest in playing order, from 0.
    private static int PlayIndex(int questId, int perStage)
    {
        var stage = SampleWorld.StageOfQuest(questId);
        var stageIndex = (SampleWorld.AreaOf(stage) - 1) * SampleWorld.StagesPerArea + SampleWorld.StageNumberOf(stage) - 1;
        return stageIndex * perStage + SampleWorld.QuestNumberOf(questId) - 1;
    }

    // Two ordinary waves of two and three enemies, and a boss wave (of the kind given) when asked: the boss that many
    // levels above its escorts (two, or the second alone); kinds rotate with the seed.
    private static Wave[] Build(int seed, int level, bool boss, int bossAbove = 2, int escorts = 2, WaveType bossType = WaveType.Boss)
    {
        Placement Normal(int slot, int k) => new(slot, s_normals[(seed + k) % s_normals.Length], level);
        var waves = new List<Wave>
        {
            new(1, WaveType.Default, WaveBgm, [Normal(1, 0), Normal(4, 1)]),
            new(2, WaveType.Default, WaveBgm, [Normal(0, 1), Normal(4, 2), Normal(8, 3)]),
        };
        if (boss)
        {
            var bossKind = SampleIds.QuestBosses[seed % SampleIds.QuestBosses.Length];
            var bossWave = new List<Placement> { new(4, bossKind, level + bossAbove), Normal(7, 5) };
            if (escorts > 1)
                bossWave.Insert(0, Normal(1, 4));
            waves.Add(new(3, bossType, BossBgm, bossWave));
        }
        return [.. waves];
    }
}
