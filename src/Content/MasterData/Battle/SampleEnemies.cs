/*
 * Keeps each sample enemy as one compact line and expands it into fuller battle records. Kind
 * gives the stage tables' view and Resource the resource row; both take the resource id from the
 * same function of Id, which keeps the two linked. Kind also derives the skill, passive and damage
 * ids from Id, so an Id must stay unique or two enemies would share them. Reach, SP drop and
 * critical rate come from Range and Boss rather than from the line.
 */
namespace Content.MasterData.Battle;

/// <summary>The enemy kinds of the sample, one line per kind, and the battle records they bring.</summary>
internal static class SampleEnemies
{
    /// <summary>
    /// Fills the Ai column of kinds without a special move; each line that names a special move
    /// carries an AI pattern instead.
    /// </summary>
    private const int None = 0;
    private const int Sword = SampleIds.PawnSword, Spear = SampleIds.PawnSpear, Bow = SampleIds.PawnBow, Mage = SampleIds.PawnMage;
    /// <summary>
    /// Kind and Resource test only for Melee, so any other RangeType value would be treated as
    /// ranged.
    /// </summary>
    private const RangeType Melee = RangeType.Melee, Ranged = RangeType.Range;

    /// <summary>One enemy kind with the names of its skills, special move and passive (empty: the kind has none).</summary>
    internal sealed record Line(
        int Id, string Name, UnitType Type, ActionPattern Action, RangeType Range, int Hp, int Atk, int Def, int MoveSpd, int MotionSpd,
        string Skill, string Skill2, string Ultimate, string Passive, int Pawn, int PawnNum, int Ai, bool Boss);

    /// <summary>
    /// A kind with no second skill or special move gets type 0 for it, but the Skill and Passive
    /// ids are derived without a test, so each line names both. Goblin 501, melee and no boss, gets
    /// AttackR 0.9, SearchR 6, DropSp 4 and Critical 5; the ranged boss 512 gets 4.5, 8, 8 and 10.
    /// </summary>
    public static readonly Line[] Lines =
    [
        new(501, "ゴブリン兵", UnitType.Slash, ActionPattern.Attacker, Melee, 600, 110, 40, 100, 100, "棍棒振り", "", "", "群れの勢い", Sword, 3, None, false),
        new(502, "ゴブリン弓兵", UnitType.Stab, ActionPattern.Attacker, Ranged, 480, 120, 30, 100, 100, "毒矢", "", "", "物陰の射手", Bow, 3, None, false),
        new(503, "オーク戦士", UnitType.Impact, ActionPattern.Tank, Melee, 1000, 130, 80, 85, 90, "雄叫び", "", "", "分厚い皮膚", Spear, 2, None, false),
        new(504, "コボルト槍兵", UnitType.Stab, ActionPattern.Attacker, Melee, 560, 125, 45, 110, 105, "突進突き", "", "", "素早い足", Spear, 3, None, false),
        new(505, "スケルトン剣士", UnitType.Slash, ActionPattern.Attacker, Melee, 650, 135, 55, 95, 100, "骨砕き", "", "", "不死の体", Sword, 2, None, false),
        new(506, "ダークメイジ", UnitType.Forbit, ActionPattern.Jammer, Ranged, 520, 170, 35, 95, 100, "闇の礫", "", "暗黒の渦", "魔力の奔流", Mage, 2, SampleIds.AiEveryFiveTurns, false),
        new(507, "森のウィッチ", UnitType.Stellar, ActionPattern.Healer, Ranged, 540, 120, 45, 95, 100, "薬草の香", "", "大いなる癒し", "森の恵み", Mage, 2, SampleIds.AiHpBelowHalf, false),
        new(508, "リザードマン", UnitType.Slash, ActionPattern.Attacker, Melee, 760, 150, 60, 100, 100, "尾の一撃", "", "", "硬い鱗", Spear, 3, None, false),
        new(509, "ハーピー", UnitType.Stab, ActionPattern.Thief, Ranged, 500, 140, 35, 120, 110, "羽根飛ばし", "", "", "空の狩人", Bow, 2, None, false),
        new(510, "ネクロマンサー", UnitType.Forbit, ActionPattern.Buffer, Ranged, 620, 150, 50, 90, 95, "骸骨召喚", "死霊の呪い", "冥府の門", "死者の王", Mage, 2, SampleIds.AiEveryFiveTurns, false),
        new(511, "牛鬼ガンザン", UnitType.Impact, ActionPattern.Tank, Melee, 4200, 260, 120, 85, 90, "大地踏み", "豪腕薙ぎ", "牛鬼大旋風", "鬼の剛力", Spear, 4, SampleIds.AiEveryTenTurns, true),
        new(512, "魔女王リリス", UnitType.Forbit, ActionPattern.Jammer, Ranged, 3600, 300, 90, 95, 100, "魔女の呪詛", "深淵の炎", "終焉の魔宴", "女王の威厳", Mage, 4, SampleIds.AiHpBelowHalf, true),
        new(SampleIds.Griffon, "天翼グリフォン", UnitType.Stab, ActionPattern.Attacker, Melee, 3900, 280, 100, 115, 105, "急降下", "烈風の羽ばたき", "天空裂爪", "捕縛の爪", Bow, 4, SampleIds.AiEveryFiveTurns, true),
    ];

    /// <summary>The kind as the stage tables see it.</summary>
    public static SampleIds.EnemyKind Kind(Line l) => new(
        l.Id, l.Name, SampleIds.ResourceOf(l.Id), SampleIds.KindOf(l.Id, l.Range), l.Action, l.Type, l.Range,
        l.Hp, l.Atk, l.Def, l.MoveSpd, l.MotionSpd,
        DamageR: l.Boss ? 0.8f : 0.4f, AttackR: l.Range == Melee ? (l.Boss ? 1.4f : 0.9f) : 4.5f, SearchR: l.Range == Melee ? 6f : 8f,
        DamageType: SampleIds.NormalDamageOf(l.Id), BulletType: l.Range == Melee ? 0 : SampleIds.BulletOf(l.Id),
        SkillType: SampleIds.SkillOf(l.Id), SkillType2: l.Skill2.Length > 0 ? SampleIds.SecondSkillOf(l.Id) : 0,
        PassiveSkillType: SampleIds.PassiveOf(l.Id), UltimateType: l.Ultimate.Length > 0 ? SampleIds.UltimateOf(l.Id) : 0,
        PawnId: l.Pawn, PawnNum: l.PawnNum, AiPattern: l.Ai, Boss: l.Boss, DropSp: l.Boss ? 8f : 4f, Critical: l.Boss ? 10 : 5, CriticalDamage: 150);

    /// <summary>
    /// The attack animation follows Range alone, 1 for Melee and 2 otherwise, so bosses get the
    /// same number as ordinary kinds.
    /// </summary>
    public static UnitResourceData Resource(Line l) => new()
    {
        resourceId = SampleIds.ResourceOf(l.Id), characterOrigin = CharacterOrigin.Unit,
        attackAnime = l.Range == Melee ? 1 : 2, sex = Sex.Unknown, hasillust = true,
    };
}
