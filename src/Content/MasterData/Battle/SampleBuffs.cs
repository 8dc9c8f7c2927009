/*
 * Holds the battle's effect table, with one BuffData row per BuffEffectType key, and named sets of
 * effect kinds. Buffs writes each row through the helper B, which takes what differs between rows
 * and fills in what they share, such as the overlap count and the overwrite rule. Several keys may
 * share one BuffType and differ in strength or length, so a new strength is a new row and not a
 * new type. Groups stands apart from the rows and marks effect kinds with flags. Both methods
 * build fresh arrays on each call.
 */
namespace Content.MasterData.Battle;

/// <summary>The buff table (the generic effects every hit, passive and accumulator may name) and the buff groups.</summary>
internal static class SampleBuffs
{
    /// <summary>
    /// Two pairs that are easy to mix up: Up and Down are Buff and Debuff, while Good and Bad are
    /// GoodEffect and BadEffect. Burn, Poison and the stuns are Bad, but Brand is Down, so a rule
    /// that looks only for Debuff passes over Burn. BuffGroup is also a different enum from the
    /// BuffGroupType that keys Groups.
    /// </summary>
    private const BuffGroup Up = BuffGroup.Buff, Down = BuffGroup.Debuff, Good = BuffGroup.GoodEffect, Bad = BuffGroup.BadEffect, Skill = BuffGroup.Ability;
    /// <summary>
    /// The condition decides how the number after it is read: AttackUp has Time with 10, Shield has
    /// Hits with 3, where Hits stands for BuffCondition.Damage. Battle rows pass 0 there. Instant
    /// rows do too, except those of type KnockBack, which carry 0.2 to 0.4. Inside this class the
    /// bare name Battle means this constant, not the last part of the namespace.
    /// </summary>
    private const BuffCondition Time = BuffCondition.Time, Instant = BuffCondition.Instant, Battle = BuffCondition.Battle, Hits = BuffCondition.Damage;

    /// <summary>
    /// The columns are key, type, group, condition, condition value, param0 and an optional param1.
    /// AttackDownM thus lasts 10 with a param0 of 20, and its siblings differ only in having 10 and
    /// 30. Lengths are not uniform: AttackUpL and DefenceUpL last 15, but SpeedUpL stays at 10.
    /// param0 has no common scale, being 30 for AttackUpL and 0.05 for Attract, so read it by the
    /// row's type. EneBuffSynergy2Skill uses both parameters: 20 is the share of HP under which a
    /// hit counts as small, 50 the cut it takes.
    /// </summary>
    public static BuffData[] Buffs() =>
    [
        B(BuffEffectType.AttackDown, BuffType.AtkDown, Down, Time, 10, 10, look: BuffEffect.AttackDown),
        B(BuffEffectType.AttackDownM, BuffType.AtkDown, Down, Time, 10, 20, look: BuffEffect.AttackDown),
        B(BuffEffectType.AttackDownL, BuffType.AtkDown, Down, Time, 10, 30, look: BuffEffect.AttackDown),
        B(BuffEffectType.AttackUp, BuffType.AtkUp, Up, Time, 10, 10, look: BuffEffect.AttackUp),
        B(BuffEffectType.AttackUpM, BuffType.AtkUp, Up, Time, 10, 20, look: BuffEffect.AttackUp),
        B(BuffEffectType.AttackUpL, BuffType.AtkUp, Up, Time, 15, 30, look: BuffEffect.AttackUp),
        B(BuffEffectType.DefenceDown, BuffType.DefDown, Down, Time, 10, 10, look: BuffEffect.DefenceDown),
        B(BuffEffectType.DefenceDownM, BuffType.DefDown, Down, Time, 10, 20, look: BuffEffect.DefenceDown),
        B(BuffEffectType.DefenceDownL, BuffType.DefDown, Down, Time, 10, 30, look: BuffEffect.DefenceDown),
        B(BuffEffectType.DefenceUp, BuffType.DefUp, Up, Time, 10, 10, look: BuffEffect.DefenceUp),
        B(BuffEffectType.DefenceUpM, BuffType.DefUp, Up, Time, 10, 20, look: BuffEffect.DefenceUp),
        B(BuffEffectType.DefenceUpL, BuffType.DefUp, Up, Time, 15, 30, look: BuffEffect.DefenceUp),
        B(BuffEffectType.SpeedDown, BuffType.SpdDown, Down, Time, 8, 10, look: BuffEffect.SpeedDown),
        B(BuffEffectType.SpeedDownM, BuffType.SpdDown, Down, Time, 8, 20, look: BuffEffect.SpeedDown),
        B(BuffEffectType.SpeedDownL, BuffType.SpdDown, Down, Time, 8, 30, look: BuffEffect.SpeedDown),
        B(BuffEffectType.SpeedUp, BuffType.SpdUp, Up, Time, 10, 10, look: BuffEffect.SpeedUp),
        B(BuffEffectType.SpeedUpM, BuffType.SpdUp, Up, Time, 10, 20, look: BuffEffect.SpeedUp),
        B(BuffEffectType.SpeedUpL, BuffType.SpdUp, Up, Time, 10, 30, look: BuffEffect.SpeedUp),
        B(BuffEffectType.CriticalDamageUp, BuffType.CtdUp, Up, Time, 10, 30, look: BuffEffect.Ctdup),
        B(BuffEffectType.CriticalUp, BuffType.CtrUp, Up, Time, 10, 20, look: BuffEffect.Ctrup),
        B(BuffEffectType.Attract, BuffType.Attract, Bad, Time, 3, 0.05f, look: BuffEffect.Attract),
        B(BuffEffectType.Avoid, BuffType.Avoid, Up, Hits, 1, 100),
        B(BuffEffectType.Bash, BuffType.Bash, Skill, Battle, 0, 30, rate: 30),
        B(BuffEffectType.Blow, BuffType.Blow, Bad, Instant, 0, 0.3f, 0.02f),
        B(BuffEffectType.Brand, BuffType.Brand, Down, Time, 8, 20, look: BuffEffect.Brand),
        B(BuffEffectType.Burn, BuffType.Burning, Bad, Time, 6, 1, look: BuffEffect.Burning),
        B(BuffEffectType.Dot, BuffType.Dot, Bad, Instant, 0, 0),
        B(BuffEffectType.FinishBlow, BuffType.FinishBlow, Bad, Instant, 0, 0),
        B(BuffEffectType.Frozen, BuffType.Frozen, Bad, Time, 3, 0, look: BuffEffect.Frozen),
        B(BuffEffectType.Hold, BuffType.Hold, Skill, Time, 3, 0),
        B(BuffEffectType.KnockBackLv1, BuffType.KnockBack, Bad, Instant, 0.2f, 0.1f),
        B(BuffEffectType.KnockBackLv2, BuffType.KnockBack, Bad, Instant, 0.3f, 0.2f),
        B(BuffEffectType.KnockBackLv3, BuffType.KnockBack, Bad, Instant, 0.4f, 0.3f),
        B(BuffEffectType.Poison, BuffType.Poison, Bad, Time, 8, 1, look: BuffEffect.Poison),
        B(BuffEffectType.Regeneration, BuffType.Regeneration, Good, Time, 10, 1, look: BuffEffect.Regeneration),
        B(BuffEffectType.Shield, BuffType.Shield, Up, Hits, 3, 30, look: BuffEffect.Shield),
        B(BuffEffectType.Silence, BuffType.Silence, Bad, Time, 5, 0, look: BuffEffect.Silence),
        B(BuffEffectType.SkillKnockBack, BuffType.KnockBack, Bad, Instant, 0.3f, 0.25f),
        B(BuffEffectType.Snare, BuffType.Snare, Bad, Time, 4, 0, look: BuffEffect.Snare),
        // The flying boss's claws: a shorter hold than the generic snare.
        B(BuffEffectType.BossGriffonSare, BuffType.Snare, Bad, Time, 3, 0, look: BuffEffect.Snare),
        B(BuffEffectType.SpHeal, BuffType.SpHeal, Good, Instant, 0, 20, look: BuffEffect.SpGet),
        B(BuffEffectType.SpRegeneration, BuffType.SpRegeneration, Good, Time, 10, 2, look: BuffEffect.SpRegeneration),
        B(BuffEffectType.SpSteal, BuffType.SpSteal, Skill, Instant, 0, 10),
        B(BuffEffectType.Stealth, BuffType.Stealth, Up, Time, 5, 0, look: BuffEffect.Stealth),
        B(BuffEffectType.StunLv1, BuffType.Stun, Bad, Time, 1, 0, look: BuffEffect.Stun),
        B(BuffEffectType.StunLv2, BuffType.Stun, Bad, Time, 2, 0, look: BuffEffect.Stun),
        B(BuffEffectType.StunLv3, BuffType.Stun, Bad, Time, 3, 0, look: BuffEffect.Stun),
        B(BuffEffectType.Taunt, BuffType.Taunt, Skill, Time, 5, 0, look: BuffEffect.Taunt),
        B(BuffEffectType.TauntHold, BuffType.TauntHold, Skill, Time, 5, 0, look: BuffEffect.TauntHold),
        B(BuffEffectType.LifeSteal, BuffType.LifeSteal, Skill, Battle, 0, 10),
        B(BuffEffectType.AttractCenter, BuffType.AttractCenter, Bad, Time, 2, 0.05f),
        B(BuffEffectType.DelayExHeal, BuffType.ExHeal, Good, Time, 5, 30),
        // A boss carrying it sets off its aura at its next idle, which uses it up.
        B(BuffEffectType.ExKnockBack, BuffType.BossAura, Skill, Battle, 0, 0),
        B(BuffEffectType.OrnisterCleave, BuffType.Cleave, Skill, Battle, 0, 60, box: SampleSkills.CleaveBox),
        B(BuffEffectType.SuicideBomb, BuffType.Suicide, Skill, Battle, 0, 0),
        B(BuffEffectType.Knowledge, BuffType.Knowledge, Up, Time, 10, 5),
        B(BuffEffectType.BlowExtension, BuffType.BlowExtension, Bad, Instant, 0, 0.3f, 0.02f),
        B(BuffEffectType.MultiShot, BuffType.MultiShot, Skill, Time, 10, 1),
        B(BuffEffectType.Protection, BuffType.Invincible, Good, Time, 1.5f, 0, look: BuffEffect.Invincible),
        B(BuffEffectType.Critical, BuffType.Concentration, Up, Time, 8, 0, look: BuffEffect.Ctrup),
        B(BuffEffectType.DotField, BuffType.DamageField, Skill, Time, 5, 0),
        B(BuffEffectType.Disenchant, BuffType.BadClear, Good, Instant, 0, 0),
        // The enemy variants' effects: their debuffs of critical hits, the pawns' attack call, the barrier, the snare and the push.
        B(BuffEffectType.EneDebuffPowerUp1PassiveSkill, BuffType.CtrDown, Down, Time, 8, 10, look: BuffEffect.Ctrdown),
        B(BuffEffectType.EneDebuffPowerUp2PassiveSkill, BuffType.CtdDown, Down, Time, 8, 30, look: BuffEffect.Ctddown),
        B(BuffEffectType.EneBuffSynergy1Skill, BuffType.AtkUp, Up, Time, 10, 15, look: BuffEffect.AttackUp),
        // Hits of less than a fifth of the carrier's HP are halved.
        B(BuffEffectType.EneBuffSynergy2Skill, BuffType.Barrier, Up, Time, 10, 20, 50),
        B(BuffEffectType.EneSnare1Skill, BuffType.Snare, Bad, Time, 2, 0, look: BuffEffect.Snare),
        B(BuffEffectType.EneConflictKnockback1Skill, BuffType.KnockBack, Bad, Instant, 0.3f, 0.2f),
    ];

    /// <summary>
    /// Each row sets only the flags it covers, and the rest stay false. Sets do not inherit:
    /// BossArmor2 repeats the four flags of BossArmor1 and adds taunt, snare, attract and
    /// attractCenter, so a flag added to the first must also be added to the second if that is to
    /// go on covering it. RandomDebuff is likewise a hand-kept subset of UltimateRecover.
    /// </summary>
    public static BuffGroupData[] Groups() =>
    [
        // What bosses shrug off: being pushed, stunned, frozen or thrown.
        new() { buffGroupType = BuffGroupType.BossArmor1, knockBack = true, stun = true, frozen = true, blow = true },
        new() { buffGroupType = BuffGroupType.BossArmor2, knockBack = true, stun = true, frozen = true, blow = true, taunt = true, snare = true, attract = true, attractCenter = true },
        // What a special move's bad-clear removes.
        new() { buffGroupType = BuffGroupType.UltimateRecover, frozen = true, burning = true, poison = true, dot = true, brand = true, silence = true, stun = true, snare = true },
        new() { buffGroupType = BuffGroupType.RandomDebuff, burning = true, poison = true, silence = true, snare = true },
    ];

    /// <summary>
    /// The defaults suit most rows, and exceptions name the argument: Bash lowers rate to 30, and
    /// OrnisterCleave alone passes box, which lands in nParam1 and not in the float param1. The
    /// overlap count of 1 and OverwriteIfLongTime are fixed for the whole table, so a row that
    /// needs another rule needs a new parameter, not an edited literal. The look is independent of
    /// the key: AttackUp and EneBuffSynergy1Skill share one, and Avoid, which leaves it out, gets
    /// None.
    /// </summary>
    private static BuffData B(
        BuffEffectType key, BuffType type, BuffGroup group, BuffCondition condition, float conditionValue, float param0, float param1 = 0,
        int rate = 100, int box = 0, BuffEffect look = BuffEffect.None) => new()
    {
        buffEffectType = key, buffType = type, buffGroup = group, rate = rate, condition = condition, conditionValue = conditionValue,
        param0 = param0, param1 = param1, nParam1 = box, overlapCount = 1, buffOverwriteBan = BuffOverwriteBan.OverwriteIfLongTime, buffEffect = look,
    };
}
