/*
 * Sends hits with known numbers into a victim of 1000 HP and reads what is left. One test queues
 * its hit in the damage manager and steps a frame; the others call OnDamaged directly, which
 * leaves out the queue and its timing. Pair supplies the two fighters and Flat a plain hit, which
 * a test then changes in the one field it is about. The fighters come from the fixture's manager,
 * so a death also reaches the other units on the field.
 */
using Game.Tests.Battle.Buffs;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>Damage intake: what a hit does to HP, shield, SP, stun and knock-back, and when it kills.</summary>
[Collection(CoreCollection.Name)]
public sealed class DamageIntakeTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    [Fact]
    public void AQueuedHitLowersHpThroughTheRealHandOverEvenWithoutAGrid()
    {
        var (attacker, victim) = Pair();
        // Adding only queues the hit; the victim loses HP when the host steps, 1000 - 120 = 880.
        _b.Manager.battleDamageManager.Add(new BattleDamage { invorker = attacker.param, target = victim.param, data = Flat(120) });

        _b.Host.Step(1);

        Assert.Equal(880, victim.param.hp);
        // Both queues are counted, so a hit that was applied but left waiting for another frame
        // would be noticed.
        Assert.Equal(0, _b.Manager.battleDamageManager.backQue.Count + _b.Manager.battleDamageManager.frontQue.Count);
    }

    public enum Setup { None, Shield100, HpOnce, Brand50, Barrier30, Oneshot }

    /// <summary>
    /// Death needs damage beyond the remaining HP, so 1000 leaves the victim alive at 0 and 1001
    /// kills. In the negative Brand row the extra 50 must not turn a hit of nothing into a loss,
    /// which would show as 950. HpOnce on the victim and oneHp on the hit both stop the loss at 1
    /// HP.
    /// </summary>
    [Theory]
    [InlineData(Setup.None, 1000, 0, false)] // exactly the remaining HP: alive at 0
    [InlineData(Setup.None, 1001, 0, true)]
    [InlineData(Setup.None, -50, 1000, false)] // a negative value takes nothing and heals nothing
    [InlineData(Setup.Brand50, -50, 1000, false)]
    [InlineData(Setup.Shield100, 150, 950, false)] // the shield takes 100, HP the other 50
    [InlineData(Setup.HpOnce, 5000, 1, false)]
    [InlineData(Setup.Oneshot, 5000, 1, false)]
    [InlineData(Setup.Brand50, 101, 849, false)] // 101 + 50 = 151
    [InlineData(Setup.Barrier30, 250, 875, false)] // within 30 % of the 1000 HP: halved
    [InlineData(Setup.Barrier30, 301, 699, false)] // above it: whole
    public void AHitTakesHpAfterBrandBarrierAndShield(Setup setup, int damage, int hpAfter, bool dead)
    {
        var (attacker, victim) = Pair();
        var buffs = victim.buffController;
        switch (setup)
        {
            // The shield's points live on the buff controller, so they are set there directly
            // without adding a buff.
            case Setup.Shield100: buffs.hp = buffs.maxHp = 100; break;
            case Setup.HpOnce: victim.AddCharaFlag(Character.CharaFlag.HPOnce); break;
            case Setup.Brand50: buffs.AddBuff(TestBuffs.Record(BuffType.Brand, BuffEffectType.Brand, param0: 50), null, null); break;
            // param0 is the limit in percent and param1 the cut: 250 is within 300 and becomes
            // 125, leaving 875.
            case Setup.Barrier30: buffs.AddBuff(TestBuffs.Record(BuffType.Barrier, BuffEffectType.Protection, param0: 30, param1: 50), null, null); break;
        }
        var record = Flat(damage);
        record.oneHp = setup == Setup.Oneshot;

        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = record });

        // The shield must read 0 in all rows: 150 damage uses up its 100, and the other rows never
        // had one.
        Assert.Equal((hpAfter, dead, 0), (victim.param.hp, victim.IsDead(), buffs.hp));
    }

    [Fact]
    public void AZeroHitOnAZeroHpCharacterDoesNotKillButTheNextRealOneDoes()
    {
        var (attacker, victim) = Pair();
        // HP is set directly, so the victim stands at 0 without having died; a hit must carry
        // damage to finish it.
        victim.param.hp = 0;
        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Flat(0) });
        Assert.False(victim.IsDead());
        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Flat(1) });
        Assert.True(victim.IsDead());
    }

    [Fact]
    public void TheKillingHitGivesTheKillerNoSpButTheSurvivorsGainFromTheDeath()
    {
        var (attacker, victim) = Pair();
        var friend = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Enemy), 5f);
        attacker.param.sp = 0f;
        friend.param.sp = 0f;
        // Would make the gain 3 higher if the killing hit also paid its steal SP.
        attacker.param.stealSp = 3f;

        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Flat(2000) });

        Assert.True(victim.IsDead());
        Assert.Equal(BattleSpUtility.defeatUnit, attacker.param.sp); // only the death's gain
        // The friend is on the victim's side, so it gets the amount for a fallen ally and not the
        // one for a defeated foe.
        Assert.Equal(BattleSpUtility.defeatedUnit, friend.param.sp);
    }

    [Fact]
    public void ALandedHitGivesTheAttackerItsStealSpAndAPawnsGainGoesToItsOwner()
    {
        var (attacker, victim) = Pair();
        var pawn = BattleCharacterManagerFixture.Body(_b.Pawn(attacker), 0.5f);
        attacker.param.sp = 0f;
        attacker.param.stealSp = 2f;
        pawn.param.stealSp = 1f;

        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Flat(10) });
        victim.OnDamaged(new BattleDamage { invorker = pawn.param, target = victim.param, data = Flat(10) });

        // The attacker's own hit gives 2 and its pawn's hit gives 1, both booked on the attacker.
        Assert.Equal(3f, attacker.param.sp);
    }

    /// <summary>
    /// The sum decides the level: 60 + 50 = 110 stuns at level 1, 60 alone does not, and 250 and
    /// 320 reach levels 2 and 3 in one hit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 50 }, BuffEffectType.StunLv1)]
    [InlineData(new[] { 60 }, BuffEffectType.None)]
    [InlineData(new[] { 250 }, BuffEffectType.StunLv2)]
    [InlineData(new[] { 320 }, BuffEffectType.StunLv3)]
    public void StunBuildsUpOverHitsAndEmptiesWhenItStuns(int[] stuns, BuffEffectType stun)
    {
        var (attacker, victim) = Pair();
        foreach (var value in stuns)
        {
            // Only 1 damage, so the victim survives and the stun value is the sole thing that
            // matters.
            var record = Flat(1);
            record.stun = value;
            victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = record });
        }
        // Without a stun the gauge keeps the sum for later hits; with one it drops to 0, and the
        // 10 above 100 in the first row is not carried over.
        var expected = stun == BuffEffectType.None ? stuns.Sum() : 0;
        Assert.Equal(expected, victim.param.stun);
        Assert.Equal(stun != BuffEffectType.None, victim.buffController.IsStun());
        if (stun != BuffEffectType.None)
            Assert.Equal(1, victim.buffController.GetBuffEffectCount(stun));
    }

    [Theory]
    [InlineData(DamageTargetType.One, CorpsType.Enemy, true)]
    [InlineData(DamageTargetType.Circle, CorpsType.Enemy, false)]
    [InlineData(DamageTargetType.One, CorpsType.Both, false)]
    public void ADodgeOnlyEverMeetsSingleHitsAimedAtFoes(DamageTargetType shape, CorpsType aim, bool dodged)
    {
        var (attacker, victim) = Pair();
        // The same buff is on in all three rows, so the 900 HP in the last two comes from the
        // hit's shape or aim and not from a missing buff.
        victim.buffController.AddBuff(TestBuffs.Record(BuffType.Avoid, BuffEffectType.Avoid, param0: 100), null, null);
        var record = Flat(100);
        record.corpsType = aim;
        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = record, collitionType = shape });
        Assert.Equal(dodged ? 1000 : 900, victim.param.hp);
    }

    [Fact]
    public void AHitOnADeadCharacterVanishes()
    {
        var (attacker, victim) = Pair();
        victim.AddCharaFlag(Character.CharaFlag.Dead);
        victim.OnDamaged(new BattleDamage { invorker = attacker.param, target = victim.param, data = Flat(100) });
        // Full HP shows that the dead flag alone turns the hit away, before any HP is taken.
        Assert.Equal(1000, victim.param.hp);
    }

    private (Character attacker, Character victim) Pair()
    {
        var attacker = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 0f);
        var victim = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Enemy), 1f);
        // Overrides the HP from the record, so the expected numbers do not depend on master data.
        victim.param.maxHp = victim.param.hp = 1000;
        return (attacker, victim);
    }

    /// <summary>
    /// Returns a new record per call, so a test may set stun, oneHp or the aim without touching
    /// another hit. With Add and no buffs, the value given is the HP lost.
    /// </summary>
    private static DamageData Flat(int value) => new()
    {
        damageType = DamageType.Melee, damageCalc = DamageCalc.Add, damageValue = value, corpsType = CorpsType.Enemy,
        buffEffectType = BuffEffectType.None,
    };
}
