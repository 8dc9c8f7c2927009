/*
 * Turns fighters and the Extras table into rows for skills, special moves, bullets and damage. For
 * a fighter, Skills, Ultimate, Bullet, Damages and AwakeDamage are separate calls that meet only
 * through ids computed by SampleIds from the fighter's Id, so a change to one id scheme must hold
 * in all of them. Damage rows are built by the four helpers Hit, Heal, Buff and Dot, and callers
 * set the skill, ultimate or extra normal flag afterwards. An empty Skill2 or Ultimate name means
 * the fighter lacks that move, and its rows are left out.
 */
namespace Content.MasterData.Battle;

/// <summary>Skills, special moves, projectiles and the damage records they hit with, derived from the unit and enemy lines.</summary>
internal static class SampleSkills
{
    /// <summary>The damage box of the cleave buff and of the box-attack passive.</summary>
    public const int CleaveBox = (int)DamageBoxType.OrnisterCleave;

    /// <summary>The damage circle of the circle-attack passive.</summary>
    public const int BurstCircle = (int)DamageCircleType.e3GeneralGunnerCPassiveSkill1;

    /// <summary>The damage of the circle-attack passive of the witch queen (512).</summary>
    public const int BurstDamage = 600512;

    /// <summary>
    /// A skill without a kind of its own: the enemy variants' skills, the boss aura and the bomb's blast. Its effect lands
    /// <paramref name="Damage"/> through the named effect event, or, with a radius, by a circle around the effect.
    /// </summary>
    public sealed record Extra(SkillType Type, string Name, SkillTarget Target, bool Friend, string Event, DamageType Damage, float Radius = 0f, bool Shake = false)
    {
        /// <summary>
        /// Other extras are named by the number of their skill type, the same pattern as the
        /// fighters' skills, so a number used by both would point at one prefab.
        /// </summary>
        public string PrefabName => Type == SkillType.BossAura ? "BossAura" : $"Skill{(int)Type}";
    }

    /// <summary>The skill the bomb of the suicide passive blasts with.</summary>
    public const SkillType BombBlast = SkillType.GolemSkill2;

    /// <summary>The skills of the enemy variants (one per target rule the unit and enemy kinds leave out), the boss aura and the bomb's blast.</summary>
    public static readonly Extra[] Extras =
    [
        new(SkillType.BossAura, "覇気", SkillTarget.Self, false, "", DamageType.BossAuraStunSkill1, Radius: 2.5f, Shake: true),
        new(BombBlast, "自爆", SkillTarget.Self, false, "", DamageType.AlfredSkill1Lv3, Radius: 1.8f),
        new(SkillType.AlfredSkill1_Lv1, "守りの構え", SkillTarget.Self, true, nameof(SkillEffect.ExecSkillSelf), DamageType.AlfredSkill1Lv1),
        new(SkillType.EneBuffSynergy1Skill, "鼓舞の号令", SkillTarget.MyPawn, true, nameof(SkillEffect.ExecSkillMyParty), DamageType.EneBuffSynergy1Skill),
        new(SkillType.EneSnare1Skill, "足止めの罠", SkillTarget.FarthestUnit, false, nameof(SkillEffect.ExecSkill), DamageType.EneSnare1Skill),
        new(SkillType.EneConflictKnockback1Skill1, "体当たり", SkillTarget.AttackTargetSelf, false, nameof(SkillEffect.ExecSkill), DamageType.EneConflictKnockback1Skill),
        new(SkillType.EneConflictKnockback1Skill2, "掻き乱し", SkillTarget.HighSPUnit, false, nameof(SkillEffect.ExecSkill), DamageType.EneConflictKnockback1Skill, Shake: true),
        new(SkillType.GolemSkill1, "岩砕き", SkillTarget.HighDefUnit, false, nameof(SkillEffect.ExecSkill), DamageType.GolemSkillStun),
        new(SkillType.LamiaSkill1, "毒の牙", SkillTarget.LowSPUnit, false, nameof(SkillEffect.ExecSkill), DamageType.LamiaUltimatePoison),
        new(SkillType.BossWeedSkill, "絡みつく蔦", SkillTarget.SearchTargetRandomUnit, false, nameof(SkillEffect.ExecSkillLowHP), DamageType.BossWeedUltimate1),
        new(SkillType.AlfredSkill2_Lv3, "弱点突き", SkillTarget.LowDefUnit, false, nameof(SkillEffect.ExecSkill), DamageType.AlfredSkill2Lv3),
    ];

    /// <summary>
    /// Event, Damage and Shake don't reach this row, and Radius only influences the position. The
    /// "or" belongs to the pattern, so the test reads: has a radius, or targets Self or MyPawn. The
    /// bomb's blast (radius 1.8) therefore sits on its user, while the snare aimed at the farthest
    /// unit sits on its target.
    /// </summary>
    public static SkillData Skill(Extra e) => new()
    {
        skillType = e.Type, skillName = e.Name, skillDescription = $"{e.Name}を放つ。", prefabName = e.PrefabName, invokeTurn = 3,
        skillTarget = e.Target, isTargetFriend = e.Friend,
        skillPos = e.Radius > 0f || e.Target is SkillTarget.Self or SkillTarget.MyPawn ? SkillPos.Self : SkillPos.Target,
        // The variants open with theirs, so that a short life still shows it.
        skillDirection = SkillDirection.ToTarget, skillMove = SkillMove.None, isFirstStrike = true, delay = 1.5f,
    };

    /// <summary>The hits of the extra skills.</summary>
    public static IEnumerable<DamageData> ExtraDamages() =>
    [
        Hit((int)DamageType.BossAuraStunSkill1, DamageCalc.Mul, 50, HitEffectType.Smash, knockBack: 60, stun: 100),
        Hit((int)DamageType.AlfredSkill1Lv3, DamageCalc.Mul, 200, HitEffectType.Fire),
        Buff((int)DamageType.AlfredSkill1Lv1, BuffEffectType.EneBuffSynergy2Skill),
        Buff((int)DamageType.EneBuffSynergy1Skill, BuffEffectType.EneBuffSynergy1Skill),
        Hit((int)DamageType.EneSnare1Skill, DamageCalc.Mul, 80, HitEffectType.RangeHit, BuffEffectType.EneSnare1Skill),
        Hit((int)DamageType.EneConflictKnockback1Skill, DamageCalc.Mul, 90, HitEffectType.ImpactS, BuffEffectType.EneConflictKnockback1Skill, knockBack: 30),
        Hit((int)DamageType.GolemSkillStun, DamageCalc.Mul, 110, HitEffectType.ImpactL, stun: 100),
        Hit((int)DamageType.LamiaUltimatePoison, DamageCalc.Mul, 90, HitEffectType.StabS, BuffEffectType.Poison),
        Hit((int)DamageType.BossWeedUltimate1, DamageCalc.Mul, 100, HitEffectType.SlashS, BuffEffectType.AttractCenter),
        Hit((int)DamageType.AlfredSkill2Lv3, DamageCalc.Mul, 120, HitEffectType.StabL, BuffEffectType.EneDebuffPowerUp1PassiveSkill),
    ];

    /// <summary>
    /// Yields one or two rows. The second skill gets the longer invokeTurn, 7 against 4, and is
    /// skipped when its name is empty; the names must not be null, since their length is read.
    /// </summary>
    public static IEnumerable<SkillData> Skills(SampleFighter f)
    {
        yield return Skill(SampleIds.SkillOf(f.Id), f.Skill, f, 4);
        if (f.Skill2.Length > 0)
            yield return Skill(SampleIds.SecondSkillOf(f.Id), f.Skill2, f, 7);
    }

    /// <summary>
    /// The action picks the target: healers the low-HP unit, buffers the party, jammers the high-HP
    /// unit, and the rest, tanks and thieves included, the attack target. Melee fighters pair
    /// SkillPos.Self with a move to the target's front; ranged ones stay put and place the skill on
    /// the target, apart from the summoner. The id also forms the prefab name, so both change
    /// together.
    /// </summary>
    private static SkillData Skill(int id, string name, SampleFighter f, int turn) => new()
    {
        skillType = (SkillType)id, skillName = name, skillDescription = $"{name}を放つ。", prefabName = $"Skill{id}",
        invokeTurn = turn,
        skillTarget = f.Action switch
        {
            ActionPattern.Healer => SkillTarget.LowHPUnit,
            ActionPattern.Buffer => SkillTarget.MyParty,
            ActionPattern.Jammer => SkillTarget.HighHPUnit,
            _ => SkillTarget.AttackTarget,
        },
        // The summoner calls its summons around itself.
        isTargetFriend = f.Supports, skillPos = f.Range == RangeType.Melee || f.Id == SampleIds.Summoner ? SkillPos.Self : SkillPos.Target,
        skillDirection = SkillDirection.ToTarget, skillMove = f.Range == RangeType.Melee ? SkillMove.TargetFront : SkillMove.None,
        // Tanks and the summoner open with their skill.
        isFirstStrike = f.Action == ActionPattern.Tank || f.Id == SampleIds.Summoner, delay = 1.5f,
    };

    /// <summary>The summons' own skills: the caster's strike at its target and the healer's heal behind the weakest of its side.</summary>
    public static IEnumerable<SkillData> SummonSkills() =>
    [
        new()
        {
            // The skill type must equal the one SamplePawns.Caster puts on the summon, and
            // likewise for the healer below. An invokeTurn of 1 is the shortest in this class.
            skillType = (SkillType)SampleIds.CasterSkill, skillName = "魔導弾", skillDescription = "魔導弾を放つ。", prefabName = $"Skill{SampleIds.CasterSkill}",
            invokeTurn = 1, skillTarget = SkillTarget.AttackTarget, skillPos = SkillPos.Target, skillDirection = SkillDirection.ToTarget,
            skillMove = SkillMove.None, delay = 1.5f,
        },
        new()
        {
            skillType = (SkillType)SampleIds.HealerSkill, skillName = "南瓜の癒し", skillDescription = "南瓜の癒しを放つ。", prefabName = $"Skill{SampleIds.HealerSkill}",
            invokeTurn = 1, skillTarget = SkillTarget.LowHPUnit, isTargetFriend = true, skillPos = SkillPos.Target,
            skillDirection = SkillDirection.ToTarget, skillMove = SkillMove.TargetBack, delay = 1.5f,
        },
    ];

    /// <summary>
    /// Returns null for a fighter without a special move, so callers must check before adding the
    /// row.
    /// </summary>
    public static UltimateData? Ultimate(SampleFighter f)
    {
        if (f.Ultimate.Length == 0)
            return null;
        // Each awakening takes 5 off the cost: a fighter of power 3 pays 120, then 115, 110, 105
        // and 100.
        var sp = 90 + 10 * f.Power;
        return new UltimateData
        {
            ultimateType = (UltimateType)SampleIds.UltimateOf(f.Id), ultimateName = f.Ultimate,
            ultimateDescription = f.Supports ? $"{f.Ultimate}で味方全体を支える。" : $"{f.Ultimate}で敵をまとめて薙ぎ払う。",
            ultimateDescription1 = "覚醒1で威力上昇", ultimateDescription2 = "覚醒2で威力上昇",
            ultimateDescription3 = "覚醒3で威力上昇", ultimateDescription4 = "覚醒4で威力上昇",
            prefabName = $"Ultimate{SampleIds.UltimateOf(f.Id)}", skillPos = f.Supports ? SkillPos.Self : SkillPos.Target,
            aIPattern = (AIPattern)f.Ai,
            consumeSP = sp, consumeSP1 = sp - 5, consumeSP2 = sp - 10, consumeSP3 = sp - 15, consumeSP4 = sp - 20,
        };
    }

    /// <summary>
    /// Melee fighters have no bullet and give null. Stab types fly in a rotating arc with gravity
    /// and a slightly higher speed; other types fly straight without gravity. The bullet carries
    /// the fighter's normal damage id, the first record Damages yields, so shot and normal attack
    /// share one hit.
    /// </summary>
    public static BulletData? Bullet(SampleFighter f) => f.Range == RangeType.Melee ? null : new BulletData
    {
        bulletType = (BulletType)SampleIds.BulletOf(f.Id), prefabName = $"Bullet{SampleIds.BulletOf(f.Id)}",
        skillType = SkillType.None, flyType = f.Type == UnitType.Stab ? FlyType.Parabola : FlyType.Straight,
        moveSpeed = f.Type == UnitType.Stab ? 0.25f : 0.2f, gravity = f.Type == UnitType.Stab ? 0.01f : 0f,
        isRotate = f.Type == UnitType.Stab, damageType = (DamageType)SampleIds.NormalDamageOf(f.Id),
    };

    /// <summary>The normal attack, the skill hits and the five levels of the special move.</summary>
    public static IEnumerable<DamageData> Damages(SampleFighter f)
    {
        var hit = HitOf(f.Type, large: false);
        // The evolved swordsman's critical blows stun.
        yield return Hit(SampleIds.NormalDamageOf(f.Id), DamageCalc.Mul, 100, hit, f.Id == 102 ? BuffEffectType.Bash : BuffEffectType.None, normal: true, range: f.Range == RangeType.Range);
        // Slot 0 is the first skill and slot 1 the second; the slot enters both the damage id and
        // the strength.
        yield return SkillHit(SampleIds.SkillDamageOf(f.Id, 0), f, f.Action, 0);
        if (f.Skill2.Length > 0)
        {
            // A boss's ordinary attack casts its second skill, so that hit is its normal attack (its normal-attack passives react to it).
            var second = SkillHit(SampleIds.SkillDamageOf(f.Id, 1), f, ActionPattern.Attacker, 1);
            // SkillHit has already set the skill flag, so this record carries both. Because
            // Attacker is passed instead of the fighter's own action, even a healer's or buffer's
            // second skill deals damage: at power 2 it is 150 + 20 + 20 = 190.
            second.normalDamage = true;
            yield return second;
        }
        // AwakeDamage makes the same test, so it refers to special-move ids only where the loop
        // below creates them.
        if (f.Ultimate.Length == 0)
            yield break;
        // AwakeDamage names all five ids, level 1 as the base and 2 to 5 as replacements, so these
        // bounds and that method must change together.
        for (var level = 1; level <= 5; level++)
        {
            var id = SampleIds.UltimateDamageOf(f.Id, level);
            // At power 2 the ordinary hit grows from 320 at level 1 to 440 at level 5, and a
            // healer's from 90 to 130. A buffer's record is the same at each level apart from its
            // id, so awakening doesn't strengthen it here.
            var damage = f.Action switch
            {
                ActionPattern.Healer => Heal(id, 80 + 10 * level),
                ActionPattern.Buffer => Buff(id, BuffEffectType.AttackUpL),
                _ => Hit(id, DamageCalc.Mul, 250 + 20 * f.Power + 30 * level, HitOf(f.Type, large: true), knockBack: 40),
            };
            // The helpers take no parameter for this flag, so it is set on the finished record,
            // whichever arm built it.
            damage.ultimate = true;
            yield return damage;
        }
    }

    /// <summary>The special move's first-level hit is replaced by levels 2..5 at awakenings 1..4.</summary>
    public static AwakeDamageData? AwakeDamage(SampleFighter f) => f.Ultimate.Length == 0 ? null : new AwakeDamageData
    {
        damageType = (DamageType)SampleIds.UltimateDamageOf(f.Id, 1),
        lv1 = (DamageType)SampleIds.UltimateDamageOf(f.Id, 2), lv2 = (DamageType)SampleIds.UltimateDamageOf(f.Id, 3),
        lv3 = (DamageType)SampleIds.UltimateDamageOf(f.Id, 4), lv4 = (DamageType)SampleIds.UltimateDamageOf(f.Id, 5),
    };

    /// <summary>
    /// The kind is passed apart from the fighter so that Damages can override the action for a
    /// second skill. Each kind trades strength for a side effect: at power 3 and index 0 an
    /// attacker hits for 180, a thief for 170 with SpSteal, a jammer for 160 with SpeedDown and a
    /// tank for 140 with Taunt.
    /// </summary>
    private static DamageData SkillHit(int id, SampleFighter f, ActionPattern kind, int index)
    {
        var value = 150 + 10 * f.Power + 20 * index;
        // Healers and buffers ignore the value above: a heal is 50 + 5 per power, 65 at power 3,
        // and a buff has no strength of its own.
        var damage = kind switch
        {
            ActionPattern.Healer => Heal(id, 50 + 5 * f.Power),
            ActionPattern.Buffer => Buff(id, BuffEffectType.AttackUp),
            ActionPattern.Tank => Hit(id, DamageCalc.Mul, value - 40, HitOf(f.Type, false), BuffEffectType.Taunt, knockBack: 20),
            ActionPattern.Jammer => Hit(id, DamageCalc.Mul, value - 20, HitOf(f.Type, false), BuffEffectType.SpeedDown),
            ActionPattern.Thief => Hit(id, DamageCalc.Mul, value - 10, HitOf(f.Type, false), BuffEffectType.SpSteal),
            _ => Hit(id, DamageCalc.Mul, value, HitOf(f.Type, false), knockBack: 15, stun: 10),
        };
        damage.skill = true;
        return damage;
    }

    /// <summary>The pawns' hits, the ticks of the timed buffs and the hits without an effect template.</summary>
    public static IEnumerable<DamageData> GenericDamages()
    {
        // The pawns and the skeleton name this record and the next as their damage type, so
        // removing either would leave them without a hit.
        yield return Hit((int)DamageType.Melee, DamageCalc.Mul, 100, HitEffectType.SlashS, normal: true);
        yield return Hit((int)DamageType.Range, DamageCalc.Mul, 100, HitEffectType.RangeHit, normal: true, range: true);
        yield return Heal((int)DamageType.Regeneration, 5);
        yield return Heal((int)DamageType.Heal, 10);
        // For the Dot rows the number is a percentage of maximum HP, so poison takes 3 percent per
        // tick and burning 4.
        yield return Dot((int)DamageType.Poison, 3, HitEffectType.None);
        // Passing Add replaces the default Heal calculation, which makes this a flat 100.
        yield return Heal((int)DamageType.FixHeal, 100, DamageCalc.Add);
        yield return Dot((int)DamageType.Burning, 4, HitEffectType.Fire);
        // The hit of the cleave box; Boxes refers to it by this type.
        yield return Hit((int)DamageType.CleaveMelee, DamageCalc.Mul, 60, HitEffectType.SlashL);
        yield return Dot((int)DamageType.Dot, 5, HitEffectType.None);
        yield return Heal((int)DamageType.ExHeal, 30);
        // Pure push: value 0 and nodamage leave only the knock-back of 100.
        yield return Hit((int)DamageType.ExKnockBack, DamageCalc.Add, 0, HitEffectType.Smash, knockBack: 100, nodamage: true);
        // The id is a plain number cast to DamageType, so Circles must use the same constant to
        // find it.
        yield return Hit(BurstDamage, DamageCalc.Mul, 80, HitEffectType.Fire);
    }

    public static DamageBoxData[] Boxes() =>
        [new() { damageBoxType = (DamageBoxType)CleaveBox, damageType = DamageType.CleaveMelee, length = 2.0f, depth = 1.2f }];

    public static DamageCircleData[] Circles() =>
        [new() { damageCircleType = (DamageCircleType)BurstCircle, damageType = (DamageType)BurstDamage, radius = 1.5f }];

    /// <summary>
    /// Aims at the Enemy corps. Melee is the inverse of range, so a record has exactly one of the
    /// two set, and a caller that omits range gets a melee hit.
    /// </summary>
    private static DamageData Hit(
        int id, DamageCalc calc, int value, HitEffectType effect, BuffEffectType buff = BuffEffectType.None,
        int knockBack = 0, int stun = 0, bool normal = false, bool range = false, bool nodamage = false) => new()
    {
        damageType = (DamageType)id, corpsType = CorpsType.Enemy, damageCalc = calc, damageValue = value, knockBack = knockBack, stun = stun,
        buffEffectType = buff, nodamage = nodamage, normalDamage = normal, melee = !range, range = range, hitEffectType = effect,
    };

    /// <summary>
    /// Aims at the Player corps and is marked as ranged. The calculation can be swapped, but the
    /// heal flag stays set, so even the flat Add variant counts as healing.
    /// </summary>
    private static DamageData Heal(int id, int value, DamageCalc calc = DamageCalc.Heal) => new()
    {
        damageType = (DamageType)id, corpsType = CorpsType.Player, damageCalc = calc, damageValue = value,
        buffEffectType = BuffEffectType.None, heal = true, range = true, hitEffectType = HitEffectType.Heal,
    };

    /// <summary>
    /// Carries only the buff: the value is 0, and nodamage and noDamageTip keep it from counting as
    /// or showing a hit.
    /// </summary>
    private static DamageData Buff(int id, BuffEffectType buff) => new()
    {
        damageType = (DamageType)id, corpsType = CorpsType.Player, damageCalc = DamageCalc.Add, damageValue = 0,
        buffEffectType = buff, nodamage = true, noDamageTip = true, range = true, hitEffectType = HitEffectType.None,
    };

    /// <summary>
    /// Sets neither melee nor range, unlike Hit, and marks the record with dot instead.
    /// </summary>
    private static DamageData Dot(int id, int percentOfMaxHp, HitEffectType effect) => new()
    {
        damageType = (DamageType)id, corpsType = CorpsType.Enemy, damageCalc = DamageCalc.MaxHP, damageValue = percentOfMaxHp,
        buffEffectType = BuffEffectType.None, dot = true, hitEffectType = effect,
    };

    /// <summary>
    /// Stellar and the fallback, which covers Forbit, share RangeHit when small and differ only
    /// when large: Ice against Lightning.
    /// </summary>
    private static HitEffectType HitOf(UnitType type, bool large) => type switch
    {
        UnitType.Slash => large ? HitEffectType.SlashL : HitEffectType.SlashS,
        UnitType.Impact => large ? HitEffectType.ImpactL : HitEffectType.ImpactS,
        UnitType.Stab => large ? HitEffectType.StabL : HitEffectType.StabS,
        UnitType.Stellar => large ? HitEffectType.Ice : HitEffectType.RangeHit,
        _ => large ? HitEffectType.Lightning : HitEffectType.RangeHit,
    };
}
