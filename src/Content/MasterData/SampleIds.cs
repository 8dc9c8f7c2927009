using Content.MasterData.Battle;

namespace Content.MasterData;

/// <summary>
/// The keys the sample master tables share. A kind's records in the other tables carry the kind's own id
/// with a per-table offset, so one unit or enemy id finds its art, skills, special move, passive and damage.
/// </summary>
public static class SampleIds
{
    /// <summary>The playable unit kinds, base forms and evolved forms alike.</summary>
    public static readonly int[] PlayerUnits = [101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112];

    /// <summary>The first forms of the unit lines (what a draw or a starting party hands out); 102, 104, 106, 108 and 110 are evolved forms.</summary>
    public static readonly int[] BaseUnits = [101, 103, 105, 107, 109, 111, 112];

    /// <summary>The enemy kinds; 511 to 513 are bosses.</summary>
    public static readonly int[] EnemyUnits = [501, 502, 503, 504, 505, 506, 507, 508, 509, 510, 511, 512, Griffon];

    /// <summary>The boss kinds among <see cref="EnemyUnits"/>.</summary>
    public static readonly int[] BossUnits = [511, 512, Griffon];

    /// <summary>The flying boss; the quests leave it out (their boss fights stay the two older bosses), the battle harness fields it.</summary>
    public const int Griffon = 513;

    /// <summary>The bosses a quest's boss wave rotates through.</summary>
    public static readonly int[] QuestBosses = [511, 512];

    public const int PawnSword = 1;
    public const int PawnSpear = 2;
    public const int PawnBow = 3;
    public const int PawnMage = 4;

    /// <summary>The pawn kinds.</summary>
    public static readonly int[] Pawns = [PawnSword, PawnSpear, PawnBow, PawnMage];

    /// <summary>Special move every fifth turn.</summary>
    public const int AiEveryFiveTurns = (int)AIPattern.EnemyTurn5;

    /// <summary>Special move every tenth turn (the slow bosses).</summary>
    public const int AiEveryTenTurns = (int)AIPattern.EnemyTurn10;

    /// <summary>Special move at a friend whose HP fell to half or less (healers and tanks).</summary>
    public const int AiHpBelowHalf = (int)AIPattern.HPLess50;

    /// <summary>The AI patterns.</summary>
    public static readonly int[] AiPatterns = [AiEveryFiveTurns, AiEveryTenTurns, AiHpBelowHalf];

    /// <summary>The necromancer, whose skill calls the three summons.</summary>
    public const int Summoner = 510;

    /// <summary>The summons the necromancer (510) calls: a skeleton, a hidden caster and a healer.</summary>
    public const int SummonSkeleton = (int)SummonType.Skeleton;

    public const int SummonCaster = (int)SummonType.RX4126;

    public const int SummonHealer = (int)SummonType.Pumpkin;

    public static readonly int[] Summons = [SummonSkeleton, SummonCaster, SummonHealer];

    /// <summary>The skills of the caster and the healer, and the sample hits they land (the dark mage's and the witch's).</summary>
    public const int CasterSkill = (int)SkillType.RX4126SummonSkill, HealerSkill = (int)SkillType.HWFarfariaSummonSkill;

    public static int CasterSkillDamage => SkillDamageOf(506, 0);

    public static int HealerSkillDamage => SkillDamageOf(507, 0);

    /// <summary>The gem level cap the gem tables run to (the MAGIC_GEM_MAX_LV preference).</summary>
    public const int MagicGemMaxLevel = 15;

    /// <summary>The awakenings a unit can take (the UNIT_MAX_AWAKE preference); the unit level caps assume it.</summary>
    public const int UnitMaxAwake = ConstDefines.MaxUnitAwake;

    /// <summary>The art of a unit or enemy kind: its own id.</summary>
    public static int ResourceOf(int unitOrEnemyId) => unitOrEnemyId;

    /// <summary>The art of a pawn kind (901..904).</summary>
    public static int PawnResourceOf(int pawnId) => 900 + pawnId;

    /// <summary>The art of a summon (950 + summon type).</summary>
    public static int SummonResourceOf(int summonType) => 950 + summonType;

    /// <summary>The skill of a unit (1101..1112) or the first skill of an enemy kind (1501..1512).</summary>
    public static int SkillOf(int unitOrEnemyId) => 1000 + unitOrEnemyId;

    /// <summary>The second skill of an enemy kind (2501..2512), for the kinds that have one.</summary>
    public static int SecondSkillOf(int enemyId) => 2000 + enemyId;

    /// <summary>The special move of a unit kind (1101..1112) or of an enemy kind that has one (1506, 1507, 1510..1512).</summary>
    public static int UltimateOf(int unitOrEnemyId) => 1000 + unitOrEnemyId;

    /// <summary>The passive skill, and its one passive effect, of a unit kind (201..212) or an enemy kind (301..312).</summary>
    public static int PassiveOf(int unitOrEnemyId) => unitOrEnemyId < 500 ? unitOrEnemyId + 100 : unitOrEnemyId - 200;

    /// <summary>Effect <paramref name="slot"/> (0..2) of a kind's passive: the first is keyed as the passive, the others 1000 and 2000 above.</summary>
    public static int PassiveEffectOf(int unitOrEnemyId, int slot) => PassiveOf(unitOrEnemyId) + 1000 * slot;

    /// <summary>Effect <paramref name="slot"/> (0..2) of an enemy variant's passive (10000 + ten times the passive + the slot).</summary>
    public static int VariantEffectOf(PassiveSkillType variant, int slot) => 10000 + 10 * (int)variant + slot;

    /// <summary>The projectile of a ranged unit (its id, 101..112) or ranged enemy (81..92).</summary>
    /// <summary>
    /// The character class of a unit or enemy kind: the dash, teleport, pose, lunge, leap and dive kinds among the
    /// melee units, the retreat, vanish, pose and loop kinds among the ranged ones, the boss kinds for the three bosses.
    /// </summary>
    public static ObjectType KindOf(int unitOrEnemyId, RangeType range) => unitOrEnemyId switch
    {
        101 => ObjectType.Rush,
        102 => ObjectType.Fast,
        103 => ObjectType.Mordred,
        104 => ObjectType.MeleeIdol,
        111 => ObjectType.Chloe,
        105 => ObjectType.Prim,
        106 => ObjectType.Mantle,
        108 => ObjectType.RangeIdol,
        109 => ObjectType.Milika,
        508 => ObjectType.Bell,
        511 => ObjectType.Golem,
        512 => ObjectType.Lamia,
        Griffon => ObjectType.Griffon,
        _ => range == RangeType.Melee ? ObjectType.Melee : ObjectType.Range,
    };

    public static int BulletOf(int unitOrEnemyId) => unitOrEnemyId < 500 ? unitOrEnemyId : unitOrEnemyId - 420;

    /// <summary>The normal-attack damage of a unit (300101..) or an enemy kind (700501..).</summary>
    public static int NormalDamageOf(int unitOrEnemyId) => (unitOrEnemyId < 500 ? 300000 : 700000) + unitOrEnemyId;

    /// <summary>The damage of skill hit <paramref name="hit"/> (0: first skill, 1: an enemy's second skill).</summary>
    public static int SkillDamageOf(int unitOrEnemyId, int hit) => (unitOrEnemyId < 500 ? 100000 : 800000) + 10 * unitOrEnemyId + hit;

    /// <summary>The special-move damage at <paramref name="level"/> 1..5: 1 without awakening, 2..5 at awakenings 1..4.</summary>
    public static int UltimateDamageOf(int unitOrEnemyId, int level) => 2000000 + 10 * unitOrEnemyId + level;

    /// <summary>The enemy kinds as a stage's enemy records need them.</summary>
    public static IReadOnlyList<EnemyKind> Enemies { get; } = SampleEnemies.Lines.Select(SampleEnemies.Kind).ToArray();

    /// <summary>What an enemy record in a stage needs about an enemy kind; stats are at level 1, 0 means "none".</summary>
    public sealed record EnemyKind(
        int Id, string Name, int ResourceId, ObjectType ObjectType, ActionPattern ActionPattern, UnitType UnitType, RangeType RangeType,
        int Hp, int Atk, int Def, int MoveSpd, int MotionSpd, float DamageR, float AttackR, float SearchR,
        int DamageType, int BulletType, int SkillType, int SkillType2, int PassiveSkillType, int UltimateType,
        int PawnId, int PawnNum, int AiPattern, bool Boss, float DropSp, int Critical, int CriticalDamage);
}
