using System.Reflection;
using System.Text.Json;
using Content.MasterData;
using Content.Story;

namespace Content.Tutorial;

/// <summary>
/// The tutorial's seven data files, each a JSON array of records keyed by field name: the step chain,
/// the free draw's prizes, and the scripted battle after the opening with its party, wave, formation and enemies.
/// </summary>
public static class TutorialData
{
    public const string FirstBattle = "FirstBattle";

    /// <summary>The music of the first battle's boss wave.</summary>
    public const string BossBgm = "boss";

    /// <summary>
    /// The step chain; a player who quits resumes at the step's "resume" name. The scripted battle after the
    /// opening is played before registration from the battle records below; the first quest battle is a real quest.
    /// </summary>
    public static TutorialStepData[] Steps() =>
    [
        Step(1, "Opening", "Opening", "Battle1", SceneType.TutorialStory, SampleDramaScripts.OpeningDir, pre: true),
        Step(11, "Battle1", "Battle1", "TutorialGacha", SceneType.Battle, "", battle: FirstBattle),
        Step(2, "TutorialGacha", "TutorialGacha", "Download1", SceneType.TutorialGacha, ""),
        Step(3, "Download1", "Download1", "Regist1", SceneType.TutorialDownload, TutorialDramaScripts.DownloadDir),
        Step(4, "Regist1", "Regist1", "Home1", SceneType.TutorialRegistUser, ""),
        Step(5, "Home1", "Home1", "Edit1", SceneType.Home, TutorialDramaScripts.Home1Dir, after: true),
        Step(6, "Edit1", "Edit1", "Home2", SceneType.Party, TutorialDramaScripts.Edit1Dir),
        Step(7, "Home2", "Home2", "Map1", SceneType.Home, TutorialDramaScripts.Home2Dir),
        Step(8, "Map1", "Home2", "QuestBattle", SceneType.Map, TutorialDramaScripts.Map1Dir),
        Step(9, "QuestBattle", "Home2", "GameStart", SceneType.Battle, TutorialDramaScripts.BattleDir),
        Step(10, "GameStart", "GameStart", "GameStart", SceneType.Home, ""),
    ];

    /// <summary>
    /// The free draw: the first form of every unit line can come, as a draw hands out only first forms (the result
    /// shows each unit as its line's first form); the first draw is one of the two rarest, the rarer ones come less often.
    /// </summary>
    public static TutorialGachaData[] Gacha()
    {
        var lines = SampleIds.BaseUnits.Select(id => Content.MasterData.Battle.SampleUnits.Lines.Single(l => l.Id == id)).ToList();
        var rarest = lines.Select(l => l.Rare).OrderDescending().Take(2).ToHashSet();
        return
        [
            .. lines.Select((line, i) => new TutorialGachaData
            {
                m_Id = i + 1,
                m_Rare = line.Rare,
                m_RewardType = (int)RewardType.Unit,
                m_RewardId = line.Id,
                m_Amount = 1,
                m_Rate = line.Rare >= 4 ? 3 : 10,
                m_ConfirmRate = rarest.Contains(line.Rare) ? 1 : 0,
            }),
        ];
    }

    public static TutorialPlayerPartyData[] Party() =>
    [
        .. SampleIds.PlayerUnits.Take(5).Select((unit, i) => new TutorialPlayerPartyData
        {
            m_Id = i + 1, m_BattleName = FirstBattle, m_UnitMId = unit, m_UnitLv = 10, m_PawnId = SampleIds.Pawns[i % SampleIds.Pawns.Length], m_PawnNum = 3, m_PositionId = i + 1,
        }),
    ];

    public static TutorialBattle[] Battles() =>
        [new TutorialBattle { m_Id = 1, m_BattleName = FirstBattle, m_DisplayName = "はじまりの草原", m_ResourcePath = SampleWorld.StageBackground(1) }];

    // The scripted battle plays one wave: the boss the script needs with its guard.
    public static TutorialWave[] Waves() =>
        [new TutorialWave { m_Id = 1, m_BattleId = 1, m_Wave = 1, m_EnemyFormationId = 1, m_Bgm = BossBgm, m_WaveType = (int)WaveType.Boss }];

    public static TutorialFormation[] Formations() =>
        [new TutorialFormation { m_Id = 1, m_BattleId = 1, m_Postion2 = 1, m_Postion5 = 3, m_Postion8 = 2 }];

    /// <summary>One enemy record per placement: the battle keys its enemies by id, so none is placed twice.</summary>
    public static TutorialEnemyData[] Enemies()
    {
        int[] kinds = [SampleIds.EnemyUnits[0], SampleIds.EnemyUnits[1], SampleIds.BossUnits[0]];
        return [.. kinds.Select((kind, i) => Enemy(i + 1, kind, i == kinds.Length - 1))];
    }

    /// <summary>Every file by the path the tutorial manager loads it from.</summary>
    public static IEnumerable<(string Path, string Json)> Files() => Writers().Select(f => (f.Path, f.Write()));

    /// <summary>The same, each file written only when its writer is called (the built-in copies are written on first use).</summary>
    public static IEnumerable<(string Path, Func<string> Write)> Writers() =>
    [
        (TutorialManager.StepDataPath, () => Json(Steps())),
        (TutorialManager.GachaDataPath, () => Json(Gacha())),
        (TutorialManager.PlayerPartyDataPath, () => Json(Party())),
        (TutorialManager.BattleDataPath, () => Json(Battles())),
        (TutorialManager.WaveDataPath, () => Json(Waves())),
        (TutorialManager.FormationDataPath, () => Json(Formations())),
        (TutorialManager.EnemyDataPath, () => Json(Enemies())),
    ];

    private static readonly JsonSerializerOptions s_fields = new() { IncludeFields = true };

    // Only the serialised fields, under their own names, as the reader takes them (a base record's are protected).
    private static string Json<T>(T[] rows)
    {
        var fields = typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(f => f.Name.StartsWith("m_", StringComparison.Ordinal)).ToArray();
        var list = rows.Select(r => fields.ToDictionary(f => f.Name, f => f.GetValue(r) ?? (f.FieldType == typeof(string) ? "" : null)));
        return JsonSerializer.Serialize(list, s_fields);
    }

    private static TutorialStepData Step(int id, string name, string resume, string next, SceneType scene, string story, bool pre = false, bool after = false, string battle = "") => new()
    {
        m_Id = id, m_Tutorial = name, m_Resume = resume, m_Next = next, m_Scene = (int)scene, m_BattleName = battle, m_StroyPath = story, m_Pre = pre, m_After = after,
    };

    private static TutorialEnemyData Enemy(int id, int kind, bool boss)
    {
        var k = SampleIds.Enemies.First(e => e.Id == kind);
        return new TutorialEnemyData
        {
            enemyId = id, characterName = k.Name, resourceID = k.ResourceId, objectType = (int)k.ObjectType, actionPattern = (int)k.ActionPattern,
            unitType = (int)k.UnitType, rangeType = (int)k.RangeType, level = boss ? 5 : 1, hp = k.Hp, atk = k.Atk / 2, def = k.Def,
            moveSpd = k.MoveSpd, motionSpd = k.MotionSpd, dropSp = k.DropSp, critical = k.Critical, criticalDamage = k.CriticalDamage,
            damageR = k.DamageR, attackR = k.AttackR, searchR = k.SearchR, damageType = k.DamageType, bulletType = k.BulletType,
            skillType = k.SkillType, skillType2 = k.SkillType2, passiveSkillType = k.PassiveSkillType, ultimateType = k.UltimateType,
            pawnId = k.PawnId, pawnNum = k.PawnNum, pawnHp = k.Hp / 5, pawnAtk = k.Atk / 3, pawnDef = k.Def / 3, pawnMoveSpd = k.MoveSpd,
            pawnMotionSpd = k.MotionSpd, pawnCritical = k.Critical, pawnCriticalDamage = k.CriticalDamage, aIPattern = k.AiPattern, boss = boss,
        };
    }
}
