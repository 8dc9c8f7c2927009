/*
 * Exercises a character's BuffController: adding, stacking, refusing, timing, ending and reusing
 * buffs. TestBuffs.Record makes the buff data, Chara gives a character whose controller the test
 * updates by hand, and Acting gives one whose actions and buffs run with the host's steps. A
 * killed buff loses its effect at once, but its object can be reused only after its controller's
 * next Update, which explains updates that seem idle. Reuse is checked by object identity, and
 * absence of allocation by reading the thread's allocated bytes before and after.
 */
using Content.Battle;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;

namespace Game.Tests.Battle.Buffs;

/// <summary>Adding buffs (stacking, refresh, refusal), the conditions that end them, the kinds' effects and removal on death.</summary>
[Collection(CoreCollection.Name)]
public sealed class BuffControllerTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    private Character Chara(CorpsType side = CorpsType.Player, float x = 0f) => BattleCharacterManagerFixture.Body(_b.Unit(side), x);

    /// <summary>A character with a body made from the sample skeletons, running its actions.</summary>
    private Character Acting(CorpsType side = CorpsType.Player, float x = 0f)
    {
        var chara = _b.Unit(side);
        chara.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, chara.param.resourceId));
        _b.Host.Step(1);
        // Set after the step that follows the body's load, so the test starts exactly at x.
        chara.position = new System.Numerics.Vector3(x, 0f, 0f);
        return chara;
    }

    // Kinds of each shape: a stat buff (its look queued), a ticking one, one counted in the controller's sums.
    public static TheoryData<BuffType, BuffEffectType> ParkedKinds => new()
    {
        { BuffType.AtkUp, BuffEffectType.AttackUp },
        { BuffType.Regeneration, BuffEffectType.Regeneration },
        { BuffType.Avoid, BuffEffectType.Avoid },
    };

    [Theory]
    [MemberData(nameof(ParkedKinds))]
    public void ACharactersFirstBuffOfAKindTakesOneParkedAtItsSetUpAndAllocatesNothing(BuffType type, BuffEffectType effect)
    {
        // Overlap 1 with equal lengths makes the second add replace the first, so the two calls
        // need two objects: the parked one and its spare.
        var record = TestBuffs.Record(type, effect, BuffCondition.Time, 5f, param0: 10, overlap: 1, ban: BuffOverwriteBan.OverwriteIfLongTime);
        // Another character runs the same path first, so that only this one's first use is counted.
        var other = Chara(x: 2f);
        other.buffController.Prepare([record]);
        other.buffController.AddBuff(record, null, null);
        var chara = Chara();
        chara.buffController.Prepare([record]);
        // The character has shown a look before: its queue of looks exists.
        _ = chara.effectDispatvher;

        // Nothing but the calls under test may stand between the two readings: a LINQ query or a
        // boxed value would count as allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var first = chara.buffController.AddBuff(record, null, null);
        // A second one replaces the first while the killed one is still retired: the spare is taken.
        var second = chara.buffController.AddBuff(record, null, null);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(first!.IsKilled());
        Assert.Same(second, chara.buffController.First(type));
        // The killed first one has already left the list.
        Assert.Single(chara.buffController.buffList);
    }

    [Fact]
    public void ACharactersFirstBuffLookTakesTheQueueMadeAtItsSetUpWhichJoinsItsNodesThenAndTurnsWithoutAllocating()
    {
        var record = TestBuffs.Record(BuffType.AtkUp, BuffEffectType.AttackUp, BuffCondition.Time, 5f, param0: 10, overlap: 1);
        var other = Chara(x: 2f);
        other.buffController.Prepare([record]);
        other.buffController.AddBuff(record, null, null);
        // Warms up the queue's turn as well, since the measured part runs one too.
        other.effectDispatvher.BehaviourOnUpdate();
        var chara = Chara();
        chara.buffController.Prepare([record]);
        // The node that is last before the first look; the queue must be linked in right after it.
        var lastBefore = chara.tail;

        var before = GC.GetAllocatedBytesForCurrentThread();
        chara.buffController.AddBuff(record, null, null);
        var dispatcher = chara.effectDispatvher;
        dispatcher.BehaviourOnUpdate();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Under the character from its first look on, after the nodes it had then, as a queue made there would be.
        Assert.Same(chara, dispatcher.parent);
        Assert.Same(dispatcher, chara.tail);
        Assert.Same(lastBefore, dispatcher.prev);
    }

    [Fact]
    public void HasBuffFollowsTheBuffsThatLiveAndTheSideCountsFollowToo()
    {
        var chara = Chara();
        var buff = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Snare, BuffEffectType.Snare), null, null)!;
        Assert.True(chara.IsSnare());
        Assert.Equal(1, _b.MassAI.GetBuffCount(chara, BuffType.Snare));
        // No Update follows: Kill itself must take back the flag and the side's count.
        buff.Kill();
        Assert.False(chara.IsSnare());
        Assert.Equal(0, _b.MassAI.GetBuffCount(chara, BuffType.Snare));
    }

    [Theory]
    [InlineData(8f, 5f, false)] // the living one has more time left than the new one lasts
    [InlineData(5f, 5f, true)] // exactly equal: the old one is replaced
    [InlineData(5f, 8f, true)]
    public void ATimedBuffOfTheSameTypeIsRefusedWhileTheOldOneOutlastsIt(float oldTime, float newTime, bool added)
    {
        var chara = Chara();
        var old = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Snare, BuffEffectType.Snare, BuffCondition.Time, oldTime, overlap: 1), null, null)!;
        // Same type, other effect: the type alone is enough for the two to compete. The snare
        // count ends at 1 either way, so it too goes by type.
        var fresh = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Snare, BuffEffectType.SpeedDown, BuffCondition.Time, newTime, overlap: 1), null, null);
        Assert.Equal((added, added), (fresh != null, old.IsKilled()));
        Assert.Equal(1, chara.buffController.snareCount);
    }

    [Fact]
    public void AStackingCountOfThreeRefusesTheFourth()
    {
        var chara = Chara();
        var record = TestBuffs.Record(BuffType.Avoid, BuffEffectType.Avoid, param0: 10, overlap: 3);
        // ToArray runs the four adds here and once; left lazy, the checks below would add again or
        // too late.
        var made = Enumerable.Range(0, 4).Select(_ => chara.buffController.AddBuff(record, null, null)).ToArray();
        Assert.Equal(new[] { true, true, true, false }, made.Select(b => b != null));
        // Three live buffs of 10 each; the refused fourth adds nothing.
        Assert.Equal(30, chara.buffController.avoid);
    }

    [Fact]
    public void AnUntimedBuffOfCountOneReplacesTheOldOneEvenWhenItMakesNothing()
    {
        var chara = Chara();
        // These two differ in type and share the effect, so the effect alone also makes one
        // replace the other. The second has no taunter and yields null, yet the old one is gone
        // all the same.
        var first = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Snare, BuffEffectType.Taunt, overlap: 1), null, null)!;
        Assert.Null(chara.buffController.AddBuff(TestBuffs.Record(BuffType.Taunt, BuffEffectType.Taunt, overlap: 1), null, null));
        Assert.True(first.IsKilled());
    }

    [Fact]
    public void ATimedBuffGetsItsLastUpdateInTheFrameItsTimeIsPassedAndEndsRightAfter()
    {
        var chara = Chara();
        var buff = new CountingBuff(chara.buffController, chara, TestBuffs.Record(BuffType.Snare, BuffEffectType.Snare, BuffCondition.Time, 3f));
        // The ready-made buff goes in through this overload, so the test's own subclass can record
        // its updates.
        chara.buffController.AddBuff(buff);
        for (var i = 0; i < 4; i++)
        {
            Assert.False(buff.IsKilled());
            chara.buffController.Update(1f);
        }
        // Time is advanced before OnUpdate, hence 1 and not 0 first. The end is tested after it
        // with a strict comparison, so the update at 4 is the last.
        Assert.Equal(new[] { 1f, 2f, 3f, 4f }, buff.Updates); // 3.0 is not past 3.0
        Assert.True(buff.IsKilled());
    }

    [Fact]
    public void APoisonTicksEverySecondFromItsFirstUpdateAndALongFrameCatchesUp()
    {
        var chara = Chara();
        chara.buffController.AddBuff(TestBuffs.Record(BuffType.Poison, BuffEffectType.Poison, BuffCondition.Time, 3f), null, null);
        var counts = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            chara.buffController.Update(0.5f);
            counts.Add(_b.Manager.battleDamageManager.backQue.Count);
        }
        // Ticks fall due at 0, 1, 2 and 3 s; the one due at 0 is paid in the first update, at 0.5.
        // The queue is not drained here, so the counts accumulate.
        Assert.Equal(new[] { 1, 2, 2, 3, 3, 4, 4 }, counts); // at 0.5, 1.0, 2.0, 3.0; none at 3.5, which ends it
        var other = Chara(x: 2f);
        other.buffController.AddBuff(TestBuffs.Record(BuffType.Burning, BuffEffectType.Burn, BuffCondition.Time, 9f), null, null);
        other.buffController.Update(0.8f); // leaves 0.2 s to the next tick
        other.buffController.Update(2.5f);
        // 4 from the poison, 1 from the first burn update and 3 from the long one: 0.8 + 2.5 = 3.3
        // s passes the ticks due at 1, 2 and 3.
        Assert.Equal(4 + 1 + 3, _b.Manager.battleDamageManager.backQue.Count);
    }

    [Fact]
    public void AnInstantBuffRunsOneUpdateAndEnds()
    {
        var chara = Chara();
        var buff = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Regeneration, BuffEffectType.Regeneration, BuffCondition.Instant), null, null)!;
        chara.buffController.Update(0.1f);
        Assert.True(buff.IsKilled());
        Assert.Single(_b.Manager.battleDamageManager.backQue);
    }

    [Fact]
    public void AnHpConditionSwitchesAStatBuffOnAndOffAndItsAmountFollows()
    {
        var chara = Chara();
        // With 100 as the maximum, hp reads as a percentage. The condition is met at 50 itself: 60
        // is off, 50 on, 51 off.
        chara.param.maxHp = 100;
        chara.param.hp = 60;
        chara.param.atk = 103;
        chara.param.buffAtk = 0;
        var buff = chara.buffController.AddBuff(TestBuffs.Record(BuffType.AtkUp, BuffEffectType.AttackUp, BuffCondition.HpLess, 50f, param0: 20), null, null)!;
        Assert.Equal(0, chara.param.buffAtk);
        chara.param.hp = 50;
        chara.buffController.Update(0.1f);
        // 20 percent of 103 is 20.6, kept as the whole number 20.
        Assert.Equal(20, chara.param.buffAtk);
        chara.param.hp = 51;
        chara.buffController.Update(0.1f);
        Assert.Equal(0, chara.param.buffAtk);
        chara.param.hp = 10;
        chara.buffController.Update(0.1f);
        buff.Kill();
        Assert.Equal(0, chara.param.buffAtk); // killing an active buff takes its amount back first
    }

    /// <summary>
    /// 10 percent of 105 is 10.5, so -10.5 becomes -11. CtrDown takes its -5.7 as an amount, not a
    /// share, and becomes -5.
    /// </summary>
    [Theory]
    [InlineData(BuffType.AtkDown, -10f, 105, -11)] // rounds toward minus infinity
    [InlineData(BuffType.CtrDown, -5.7f, 0, -5)] // truncates
    public void StatAmountsRoundAsTheirKindSays(BuffType type, float param0, int atk, int expected)
    {
        var chara = Chara();
        chara.param.atk = atk;
        chara.param.buffAtk = chara.param.buffCtr = 0;
        // One effect serves both rows: the type picks the stat that changes.
        chara.buffController.AddBuff(TestBuffs.Record(type, BuffEffectType.AttackDown, param0: param0), null, null);
        Assert.Equal(expected, type == BuffType.AtkDown ? chara.param.buffAtk : chara.param.buffCtr);
    }

    [Fact]
    public void AttackAndHitCountsEndTheirBuffs()
    {
        var chara = Chara();
        var a = Chara(CorpsType.Enemy, 1f);
        var b = Chara(CorpsType.Enemy, 2f);
        var different = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Knowledge, BuffEffectType.Knowledge, BuffCondition.AttackDifferentEnemy), null, null)!;
        var twice = chara.buffController.AddBuff(TestBuffs.Record(BuffType.SpSteal, BuffEffectType.SpSteal, BuffCondition.Attack, 2f), null, null)!;
        var hits = chara.buffController.AddBuff(TestBuffs.Record(BuffType.LifeSteal, BuffEffectType.LifeSteal, BuffCondition.Damage, 1f), null, null)!;
        // Two attacks on a use up the count of 2. The different-enemy buff outlives both, since
        // the enemy stays the same, and ends on the attack on b.
        chara.buffController.OnAttack(a);
        chara.buffController.OnAttack(a);
        Assert.True(twice.IsKilled());
        Assert.False(different.IsKilled());
        chara.buffController.OnAttack(b);
        Assert.True(different.IsKilled());
        chara.buffController.OnDamage();
        Assert.True(hits.IsKilled());
    }

    [Fact]
    public void ValueBuffsSumWhileTheyLive()
    {
        var chara = Chara();
        var first = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Avoid, BuffEffectType.Avoid, param0: 20), null, null)!;
        // The effect here is SpSteal, yet the amount goes into avoid because the type is Avoid.
        chara.buffController.AddBuff(TestBuffs.Record(BuffType.Avoid, BuffEffectType.SpSteal, param0: 15), null, null);
        Assert.Equal(35, chara.buffController.avoid);
        first.Kill();
        Assert.Equal(15, chara.buffController.avoid);
    }

    [Fact]
    public void AShieldIsAShareOfMaxHpAndEndsWhenUsedUp()
    {
        var chara = Chara();
        chara.param.maxHp = 1001;
        var shield = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Shield, BuffEffectType.Shield, param0: 30), null, null)!;
        // 30 percent of 1001 is 300.3, cut to 300.
        Assert.Equal((300, 300), (chara.buffController.hp, chara.buffController.maxHp));
        // The shield is emptied directly, without a hit; the next Update sees 0 left, ends it and
        // takes back its maximum.
        chara.buffController.hp = 0;
        chara.buffController.Update(0.1f);
        Assert.True(shield.IsKilled());
        Assert.Equal(0, chara.buffController.maxHp);
    }

    [Fact]
    public void ATauntFromASourceGivesTheSourceItsHoldAndEndsWithIt()
    {
        var taunted = Chara(CorpsType.Enemy, 2f);
        var taunter = Chara();
        // Adding the taunt to the taunted one also puts a TauntHold on the taunter, the other half
        // of the pair.
        var taunt = taunted.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Taunt), taunter, null)!;
        Assert.Equal(1, taunter.buffController.GetBuffEffectCount(BuffEffectType.TauntHold));
        taunted.buffController.Update(0.1f);
        Assert.True(taunted.IsTarget(taunter));
        // The link runs through the taunted one's Update, which ends the taunt once the hold is
        // gone.
        taunter.buffController.DelBuff(BuffType.TauntHold);
        taunted.buffController.Update(0.1f);
        Assert.True(taunt.IsKilled());
    }

    [Fact]
    public void AFirstTauntAndItsHoldAreParkedOnesAndEndedAreKeptForTheNextWithoutAllocating()
    {
        var taunted = Chara(CorpsType.Enemy, 2f);
        var taunter = Chara();
        // Another pair runs the same path first, so that only this pair's first use is counted.
        Chara(CorpsType.Enemy, 4f).buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Taunt), Chara(x: 3f), null);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // GetBuffData lies inside the measured span, so it too must return its data without
        // allocating.
        var taunt = taunted.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Taunt), taunter, null)!;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Its first turn points the taunted one at the taunter, which is not the pool's to count.
        taunted.buffController.Update(0.1f);

        before = GC.GetAllocatedBytesForCurrentThread();
        taunter.buffController.DelBuff(BuffType.TauntHold);
        // The taunt ends on its next update, and each is kept at its controller's update after that.
        taunted.buffController.Update(0.1f);
        taunted.buffController.Update(0.1f);
        taunter.buffController.Update(0.1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(taunt.IsKilled());
        // The next taunt of the pair takes the kept ones back.
        Assert.Same(taunt, taunted.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Taunt), taunter, null));
    }

    [Fact]
    public void ABashStunCountsAsBashNotStun()
    {
        var chara = Chara();
        var attacker = Chara(CorpsType.Enemy, 1f);
        var view = new BattleDamageDecorator();
        view.Setup(new BattleDamage { invorker = attacker.param, target = chara.param, data = new DamageData() });
        view.result.isCritical = true;
        chara.buffController.AddBuff(TestBuffs.Record(BuffType.Bash, BuffEffectType.Bash, BuffCondition.Time, 1f, param0: 0.1f), attacker, view);
        // IsStun also counts a bash, while HasBuff goes by type; code that must catch both has to
        // ask IsStun.
        Assert.True(chara.buffController.IsStun());
        Assert.False(chara.buffController.HasBuff(BuffType.Stun));
    }

    [Fact]
    public void ABuffOnAVanishedOrDeadCharacterIsNeverMadeAndDeathRemovesEveryBuff()
    {
        var chara = Chara();
        chara.buffController.AddBuff(TestBuffs.Record(BuffType.Snare, BuffEffectType.Snare), null, null);
        chara.buffController.AddBuff(TestBuffs.Record(BuffType.Silence, BuffEffectType.Silence), null, null);
        chara.Kill();
        // One step lets the death run its course before the side's counts are read.
        _b.Host.Step(1);
        Assert.Equal(0, _b.MassAI.GetBuffCount(chara, BuffType.Snare) + _b.MassAI.GetBuffCount(chara, BuffType.Silence));
        Assert.Null(chara.buffController.AddBuff(TestBuffs.Record(BuffType.Snare, BuffEffectType.Snare), null, null));
    }

    [Theory]
    [InlineData(BuffType.Stun, BuffEffectType.StunLv2)]
    [InlineData(BuffType.Snare, BuffEffectType.Snare)]
    [InlineData(BuffType.Frozen, BuffEffectType.Frozen)]
    [InlineData(BuffType.SpdDown, BuffEffectType.SpeedDown)]
    public void AKilledBuffComesBackOnlyAfterTheNextUpdateAndStartsAfresh(BuffType type, BuffEffectType effect)
    {
        var chara = Chara();
        var controller = chara.buffController;
        var record = TestBuffs.Record(type, effect, BuffCondition.Time, 2f, param0: 10f);
        var first = controller.AddBuff(record, null, null)!;
        for (var i = 0; i < 3; i++)
            controller.Update(1f);
        Assert.True(first.IsKilled());
        // The baseline is taken once the first buff has ended: 3 updates of 1 s pass its 2 s. A
        // later kill must lead back to the same counts, or an effect was taken back twice or not
        // at all.
        var state = (controller.stunCount, controller.snareCount, controller.freezeCount, chara.param.buffMotionSpd);
        // The first was killed in the last update and is not free yet, so this add has to take
        // another object.
        var sameStep = controller.AddBuff(record, null, null)!;
        Assert.NotSame(first, sameStep);
        sameStep.Kill();
        // This update frees the killed ones, so the next add may return either.
        controller.Update(1f);
        var again = controller.AddBuff(record, null, null)!;
        Assert.Contains(again, new[] { first, sameStep });
        Assert.Equal((false, 0f, 0, 0, true), (again.IsKilled(), again.time, again.attack, again.damage, again.active));
        Assert.Single(controller.buffList, again);
        again.Kill();
        Assert.Equal(state, (controller.stunCount, controller.snareCount, controller.freezeCount, chara.param.buffMotionSpd));
    }

    [Theory]
    [InlineData(BuffType.Stun, BuffEffectType.StunLv2)]
    [InlineData(BuffType.Frozen, BuffEffectType.Frozen)]
    [InlineData(BuffType.SpdDown, BuffEffectType.SpeedDown)]
    [InlineData(BuffType.Regeneration, BuffEffectType.Regeneration)]
    public void ABuffTakenBackFromThePoolHoldsNothingOfItsLastLifeInAnyField(BuffType type, BuffEffectType effect)
    {
        var chara = Chara();
        var foe = Chara(CorpsType.Enemy, 3f);
        var controller = chara.buffController;
        var record = TestBuffs.Record(type, effect, BuffCondition.Time, 5f, param0: 10f);
        var buff = controller.AddBuff(record, null, null)!;
        // Snapshot of a buff just added, the state a reused one must return to.
        var fresh = Battle.FieldSnapshot.Of(buff);
        controller.Update(0.5f);
        controller.Update(0.75f);
        buff.OnAttack(foe);
        buff.OnDamage();
        buff.NextWave();
        // Makes sure the calls above changed something; without that the equality at the end would
        // prove nothing.
        Assert.NotEqual(fresh, Battle.FieldSnapshot.Of(buff));
        buff.Kill();
        controller.Update(1f);

        Assert.Same(buff, controller.AddBuff(record, null, null));
        Assert.Equal(fresh, Battle.FieldSnapshot.Of(buff));
    }

    [Fact]
    public void AKilledStatBuffKeepsItsTurnInItsCarriersQueueEmptySoItsPooledSelfWaitsThereOnce()
    {
        var chara = Chara();
        var record = TestBuffs.Record(BuffType.SpdDown, BuffEffectType.SpeedDown, BuffCondition.Time, 5f, param0: 10f);
        var kept = chara.buffController.AddBuff(TestBuffs.Record(BuffType.AtkUp, BuffEffectType.AttackUp, BuffCondition.Time, 5f, param0: 10f), null, null)!;
        var buff = chara.buffController.AddBuff(record, null, null)!;
        Assert.Equal([kept, buff], chara.effectDispatvher.EffectList);
        buff.Kill();
        // Copied, because the queue goes on changing and the emptied place is compared again
        // further down.
        var queue = chara.effectDispatvher.EffectList.ToList();
        Assert.Equal((2, kept), (queue.Count, queue[0]));
        Assert.False(queue[1].IsEnable());
        chara.buffController.Update(0.01f);
        Assert.Same(buff, chara.buffController.AddBuff(record, null, null));
        // The emptied place keeps its position and the reused buff joins at the end, so the same
        // object stands in the queue once.
        Assert.Equal([kept, queue[1], buff], chara.effectDispatvher.EffectList);
    }

    [Fact]
    public void APooledTauntComesBackTauntedByItsNewTaunter()
    {
        var taunted = Chara(CorpsType.Enemy, 2f);
        var (first, second) = (Chara(), Chara(x: 1f));
        var record = UnitDataExtention.GetBuffData(BuffEffectType.Taunt);
        var taunt = taunted.buffController.AddBuff(record, first, null)!;
        var hold = first.buffController.First(BuffType.TauntHold)!;
        first.buffController.DelBuff(BuffType.TauntHold);
        taunted.buffController.Update(0.1f);
        Assert.True(taunt.IsKilled());
        // Each controller frees its own killed buffs, so both must be updated before both halves
        // can be reused.
        first.buffController.Update(0.1f);
        taunted.buffController.Update(0.1f);
        Assert.Same(taunt, taunted.buffController.AddBuff(record, second, null));
        // Both halves hold a reference to the other character, and a reused one must point at the
        // new partner.
        Assert.Same(second, ((Taunt)taunt).refTarget2.GetTarget());
        taunted.buffController.Update(0.1f);
        Assert.True(taunted.IsTarget(second));
        // The first taunter's hold, taken back by its own controller, now holds whoever it taunts next.
        Assert.Same(hold, first.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.TauntHold), second, null));
        Assert.Same(second, ((TauntHold)hold).refTarget2.GetTarget());
    }

    [Fact]
    public void AnAttractionPullsItsCarrierBesideItsCatcherAndAPooledOneTowardsItsNewCatcher()
    {
        // The pulled one stands at 6, between catchers at 0 and 12, so the end point is tested on
        // both sides: 0 + 1.5 = 1.5 for near, 12 - 1.5 = 10.5 for far.
        var pulled = Chara(CorpsType.Enemy, 6f);
        var (near, far) = (Chara(), Chara(x: 12f));
        var record = UnitDataExtention.GetBuffData(BuffEffectType.Attract);
        var attract = (Attract)pulled.buffController.AddBuff(record, near, null)!;
        Assert.Equal(1, near.buffController.attractCounter);
        Assert.Equal(near.position.X + 1.5f, attract.EndPosition.X, 4);
        // 70 steps of 1/60 s, about 1.17 s, are enough for the pull to end; both controllers are
        // updated, since the catcher's count has to fall back too.
        for (var i = 0; i < 70; i++)
        {
            _b.Host.Step(1);
            pulled.buffController.Update(1f / 60f);
            near.buffController.Update(1f / 60f);
        }
        Assert.True(attract.IsKilled());
        Assert.Equal(near.position.X + 1.5f, pulled.position.X, 3);
        Assert.Equal(0, near.buffController.attractCounter);
        // One more update frees the ended pull for reuse.
        pulled.buffController.Update(0.1f);
        Assert.Same(attract, pulled.buffController.AddBuff(record, far, null));
        Assert.Same(far, attract.target);
        Assert.Equal(far.position.X - 1.5f, attract.EndPosition.X, 4);
    }

    [Fact]
    public void TwoStunsHoldTheKnockBackUntilTheLaterEndsWhateverTheirCondition()
    {
        var chara = Acting();
        // Time ends these stuns although their condition is Battle, not Time. 45 steps are 0.75 s,
        // past 0.5 and short of 1.5; 60 more make 1.75 s and end the second.
        var early = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Stun, BuffEffectType.StunLv1, BuffCondition.Battle, 0.5f, param0: 0.01f), null, null)!;
        var late = chara.buffController.AddBuff(TestBuffs.Record(BuffType.Stun, BuffEffectType.StunLv2, BuffCondition.Battle, 1.5f, param0: 0.01f), null, null)!;
        Assert.Equal((2, Character.Action.KnockBack), (chara.buffController.stunCount, chara.GetAction()));
        _b.Host.Step(45);
        Assert.Equal((true, false, Character.Action.KnockBack), (early.IsKilled(), late.IsKilled(), chara.GetAction()));
        _b.Host.Step(60);
        Assert.True(late.IsKilled());
        // A few more steps are allowed for the action to return to Idle after the last stun has
        // ended.
        _b.Host.Step(5);
        Assert.Equal(Character.Action.Idle, chara.GetAction());
    }

    [Fact]
    public void ATaunterGoingIntoStealthEndsItsHoldAndThenTheTaunt()
    {
        var taunted = Acting(CorpsType.Enemy, 2f);
        var taunter = Acting();
        var taunt = taunted.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Taunt), taunter, null)!;
        var hold = taunter.buffController.First(BuffType.TauntHold)!;
        taunter.buffController.AddBuff(TestBuffs.Record(BuffType.Stealth, BuffEffectType.Stealth), null, null);
        // The hold ends in the taunter's own update and the taunt in the taunted one's, so between
        // the two calls the pair is half dissolved.
        taunter.buffController.Update(0.1f);
        Assert.Equal((true, false), (hold.IsKilled(), taunt.IsKilled()));
        taunted.buffController.Update(0.1f);
        Assert.True(taunt.IsKilled());
    }

    [Fact]
    public void AStunnedCatcherLetsGoAndThePulledCharacterStaysWhereThePullLeftIt()
    {
        var pulled = Acting(CorpsType.Enemy, 6f);
        var catcher = Acting();
        var attract = pulled.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Attract), catcher, null)!;
        // 20 steps, a third of a second, leave the pull under way.
        _b.Host.Step(20);
        Assert.Equal(Character.Action.Held, pulled.GetAction());
        catcher.buffController.AddBuff(TestBuffs.Record(BuffType.Stun, BuffEffectType.StunLv1, BuffCondition.Battle, 1f, param0: 0.01f), null, null);
        _b.Host.Step(3);
        Assert.Equal((0, true), (catcher.buffController.GetBuffEffectCount(BuffEffectType.Hold), attract.IsKilled()));
        // The pull would end 1.5 beside the catcher; more than 1.6 shows that it was cut short and
        // did not jump to its end.
        Assert.True(pulled.position.X > catcher.position.X + 1.6f, $"pulled to {pulled.position.X}, short of the end point");
        // The held action is checked a few steps after the buff ended, not in the same moment.
        _b.Host.Step(3);
        Assert.NotEqual(Character.Action.Held, pulled.GetAction());
    }

    /// <summary>
    /// Records the buff's time at each update and does nothing else, so the timing rules can be
    /// read apart from an effect. The base OnUpdate is not called.
    /// </summary>
    private sealed class CountingBuff(BuffController _parent, Character _chara, IBuffData _data) : Buff(_parent, _chara, _data)
    {
        public List<float> Updates { get; } = [];

        public override void OnUpdate(float _deltaTime) => Updates.Add(time);
    }
}
