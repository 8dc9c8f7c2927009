/*
 * Checks that damage numbers, HP gauges, hit effects and buff visuals come out of preloaded pools,
 * show the right state and are released again. A test places characters through
 * PresentationFixture, calls the manager or adds a buff, then advances the host, because
 * animations, gauges and timed buffs progress with its steps, sixty to a second. What is on show
 * is read from the pools themselves: an enabled tip, a gauge that has a target, or an active child
 * object. The second class makes similar calls with the performance switches off and expects
 * nothing to appear.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The presentation a hit and a heal show, taken from the pools loaded at set-up.</summary>
[Collection(CoreCollection.Name)]
public sealed class PresentationPoolTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class per test case, so no tip, gauge or effect left on show by one
    /// case can use up a pool slot in the next.
    /// </summary>
    private readonly PresentationFixture _p = new();

    public void Dispose() => _p.Dispose();

    /// <summary>
    /// The ultimate and dot marks travel in the damage data handed to Setup, while critical and
    /// weak point belong to the result and are written after it.
    /// </summary>
    private static BattleDamageDecorator Hit(bool ultimate = false, bool critical = false, bool dot = false, bool weak = false)
    {
        var data = new DamageData { ultimate = ultimate, dot = dot, hitEffectType = HitEffectType.SlashS };
        var hit = new BattleDamageDecorator();
        hit.Setup(new BattleDamage { data = data });
        hit.result.isCritical = critical;
        hit.result.isWeakPoint = weak;
        return hit;
    }

    /// <summary>
    /// Slots whose entity is null are dropped by OfType, so a partly filled pool does not break the
    /// query.
    /// </summary>
    private BattleDamageTip[] TipsShown() =>
        [.. _p.Manager.damageTipPool.pool.Select(h => h.entity).OfType<BattleDamageTip>().Where(t => t.IsEnable)];

    /// <summary>
    /// The kinds rank ultimate, critical, dot, weak point, plain. The first three rows each set two
    /// neighbouring kinds at once, so swapping any such pair in the ranking fails a row.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, "ultimate_damage")]
    [InlineData(false, true, true, false, "critical_damage")]
    [InlineData(false, false, true, true, "dot_damage")]
    [InlineData(false, false, false, true, "weak_damage")]
    [InlineData(false, false, false, false, "damage")]
    public void AHitShowsTheNumberOfItsStrongestKind(bool ultimate, bool critical, bool dot, bool weak, string state)
    {
        var target = _p.Unit(CorpsType.Enemy, new Vector3(5f, 0f, 2f));
        _p.Manager.CreateDamageTipByDamage(target, Hit(ultimate, critical, dot, weak), 120);
        var tip = Assert.Single(TipsShown());
        Assert.Equal(DamageTipTriggerExtention.GetAnimeHash(DamageTipTriggerExtention.GetEnumByName(state)), tip.anime!.currentState);
    }

    /// <summary>
    /// Damage and heal numbers share one pool and one stack on the target, which is why a damage
    /// tip and a heal tip are mixed here.
    /// </summary>
    [Fact]
    public void TwoNumbersOnOneTargetStackAndFreeThemselvesWhenTheirAnimationEnds()
    {
        var target = _p.Unit(CorpsType.Enemy, new Vector3(5f, 0f, 2f));
        _p.Manager.CreateDamageTipByDamage(target, Hit(), 10);
        _p.Manager.CreateDamageTipByHeal(target, 20);
        var tips = TipsShown().OrderBy(t => t.Owner.Position.Z).ToArray();
        Assert.Equal(2, tips.Length);
        // Tips are sorted by depth first, as the pool's order says nothing about the stack. The
        // second must sit at least one and a half tip heights further along Z, with a small
        // allowance for float error.
        Assert.True(tips[1].Owner.Position.Z >= tips[0].Owner.Position.Z + 1.5f * tips[0].height - 1e-4f);
        _p.Host.Step(60);
        Assert.Empty(TipsShown());
    }

    /// <summary>
    /// The second CreateHpGauge call for the same target must reuse the gauge already following it,
    /// so one slot has a target, not two.
    /// </summary>
    [Fact]
    public void AHitOnAFighterTakesOneGaugeThatFollowsItAndHidesOnceCaughtUp()
    {
        var target = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        var before = target.param.hp;
        // The points are lowered before the gauge is asked for, and the old value is passed in.
        // The gauge starts at that old value and runs down to param.hp, reached within 30 steps.
        target.param.hp -= 100;
        _p.Manager.CreateHpGauge(target.GetRef(), before, 0);
        _p.Manager.CreateHpGauge(target.GetRef(), before, 0);
        var gauge = Assert.Single(_p.Manager.hpGaugePool.pool, h => h.entity?.target != null).entity!;
        Assert.Equal(before, gauge.dispHp);
        _p.Host.Step(30);
        Assert.Equal(target.param.hp, gauge.dispHp);
        Assert.Equal((float)target.param.hp / target.param.maxHp, gauge.hpValue, 4);
        _p.Host.Step(70);
        // A cleared target marks the slot as free. The other gauge checks here count slots by
        // their target, so hiding the object alone would not be enough.
        Assert.Null(gauge.target);
        Assert.False(gauge.Owner.ActiveSelf);
    }

    /// <summary>
    /// One side shows at most six unit gauges. The seventh request is dropped without an error, and
    /// the units themselves are not affected.
    /// </summary>
    [Fact]
    public void ASeventhUnitGaugeOfOneSideIsNotShown()
    {
        var units = Enumerable.Range(0, 7).Select(i => _p.Unit(CorpsType.Enemy, new Vector3(3f + i, 0f, 2f))).ToArray();
        foreach (var unit in units)
            _p.Manager.CreateHpGauge(unit.GetRef(), unit.param.hp + 1, 0);
        Assert.Equal(6, _p.Manager.hpGaugeEnemyPool.pool.Count(h => h.entity?.target != null));
    }

    [Fact]
    public void AShieldDrainsBeforeTheHpBarMoves()
    {
        var target = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        // The shield is already used up in the buff controller (0 of 100), and the last argument
        // of CreateHpGauge gives the 100 it had before. Both bars therefore have a distance to
        // fall, and after one step just the shield bar has moved.
        target.buffController.maxHp = 100;
        target.buffController.hp = 0;
        var before = target.param.hp;
        target.param.hp -= 50;
        _p.Manager.CreateHpGauge(target.GetRef(), before, 100);
        var gauge = _p.Manager.hpGaugePool.pool.First(h => h.entity?.target != null).entity!;
        _p.Host.Step(1);
        Assert.True(gauge.dispShiledHp < 100);
        Assert.Equal(before, gauge.dispHp);
    }

    /// <summary>
    /// No damage is involved: adding the shield buff opens the gauge by itself. The hp bar stands
    /// at the current points and the shield bar at the full new shield, 20 percent of maxHp in
    /// whole-number division.
    /// </summary>
    [Fact]
    public void AGainedShieldShowsTheHpGaugeFromTheNewPointsExceptOnABoss()
    {
        var record = new BuffData { buffType = BuffType.Shield, buffEffectType = BuffEffectType.Shield, condition = BuffCondition.Time, conditionValue = 5f, rate = 100, param0 = 20 };
        var target = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        target.buffController.AddBuff(record, null, null);
        var gauge = Assert.Single(_p.Manager.hpGaugePool.pool, h => h.entity?.target != null).entity!;
        Assert.Equal(target.param.hp, gauge.dispHp);
        Assert.Equal(target.param.maxHp * 20 / 100, gauge.dispShiledHp);
        Assert.Equal(target.buffController.hp, gauge.dispShiledHp);

        var boss = _p.Manager.CreateCharacter(new CreateEnemyRequest
        {
            massAi = _p.MassAI, enemyData = BattleCharacterManagerFixture.MeleeEnemyData(), initDir = Direction.Left,
        }).GetTarget()!;
        Assert.True(boss.IsBoss());
        boss.buffController.AddBuff(record, null, null);
        // The boss does receive its shield points, which shows that the missing gauge is a display
        // rule and not a buff that failed to apply.
        Assert.True(boss.buffController.hp > 0);
        Assert.DoesNotContain(_p.Manager.hpGaugeEnemyPool.pool, h => h.entity?.target != null);
    }

    [Fact]
    public void HitEffectsAreShownMirroredOrNotAndNoneWhenAllOfAKindAreShown()
    {
        var target = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        _p.Manager.CreateHitEffect(target, HitEffectType.SlashS, true);
        var slash = _p.Manager.battleEffectManager!.pool!.Children.Single(o => o.ActiveSelf && o.GetComponent<HitEffect>() != null);
        Assert.Equal(-1f, slash.LocalScale.X); // faces right, mirrored to the left
        // The effect is placed near the target with a random offset, so ranges are checked: up to
        // 0.3 to either side and 0.3 to 0.8 above its position.
        Assert.InRange(slash.Position.X - target.position.X, -0.3f, 0.3f);
        Assert.InRange(slash.Position.Y - target.position.Y, 0.3f, 0.8f);
        _p.Manager.CreateHitEffect(target, HitEffectType.Dodge, false);
        Assert.Equal(1f, _p.Manager.battleEffectManager.pool.Children.Single(o => o.ActiveSelf && o.Name.Contains("Dodge", StringComparison.Ordinal)).LocalScale.X);
        // Forty requests exceed the 30 effects of this kind that can be shown together. The extra
        // ten are ignored, and effects already on show are not taken away for them.
        for (var i = 0; i < 40; i++)
            _p.Manager.CreateHitEffect(target, HitEffectType.Fire, false);
        Assert.Equal(30, _p.Shown<HitEffect>(h => h.Owner.Name.Contains("Fire", StringComparison.Ordinal)));
        _p.Host.Step(30);
        Assert.Equal(0, _p.Shown<HitEffect>());
    }

    /// <summary>
    /// Pooled effects have their skeleton built ahead of showing, while a newly loaded one builds
    /// it in Setup. Building early must not change what is seen, so one of each is started together
    /// and compared over 30 frames.
    /// </summary>
    [Fact]
    public void APooledLookIsBuiltOnceLoadedAndShowsAsOneBuiltAtItsShowingWould()
    {
        var target = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        var place = _p.Manager.battleEffectManager!.pool;
        // The new look is created under the same parent as the pooled ones, so it has to be left
        // out explicitly when the pooled objects are collected below.
        var fresh = new ManagedPrefab<HitEffect>(_p.Manager, true, place);
        fresh.LoadAsync(_p.Manager, string.Format(System.Globalization.CultureInfo.InvariantCulture, BattleCharacterManager.k_EffectHitPath, "SlashS"));
        _p.Host.StepUntil(fresh.IsLoadingDone, 30, "the new look to load");
        _p.Host.Step(1);
        var pooled = place!.Children.Where(o => o != fresh.go && o.GetComponent<HitEffect>() != null && o.Name.Contains("SlashS", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(pooled);
        Assert.All(pooled, o => Assert.NotNull(o.GetComponentInChildren<SkeletonAnimation>(true)!.Skeleton));
        Assert.Null(fresh.go!.GetComponentInChildren<SkeletonAnimation>(true)!.Skeleton);

        // Both looks must start within the same host step; a step between these two calls would
        // leave their animation times one frame apart and fail the comparison.
        _p.Manager.CreateHitEffect(target, HitEffectType.SlashS, false);
        fresh.entity!.Setup(target, false);
        var shown = Assert.Single(pooled, o => o.ActiveSelf);
        // Frame by frame the same: shown or not, and its skeleton's motion, time and pose (the place has a random offset).
        string Frame(SceneObject _look)
        {
            var skeleton = _look.GetComponentInChildren<SkeletonAnimation>(true)!;
            var track = skeleton.State?.GetCurrent(0);
            // Bone positions are written with four decimals, so tiny float differences do not
            // count. A missing skeleton gives an empty text instead of an exception.
            var bones = string.Join(";", skeleton.Skeleton?.Bones.Select(b => $"{b.WorldX:F4},{b.WorldY:F4}") ?? []);
            return $"{_look.ActiveSelf} {track?.Name} {track?.Time:F4} {bones}";
        }
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(Frame(fresh.go), Frame(shown));
            _p.Host.Step(1);
        }
    }

    /// <summary>
    /// Stat markers are queued and appear one at a time: none when the buffs are added, one after 7
    /// steps, all three after 19. Status visuals such as the stun appear at once instead.
    /// </summary>
    [Fact]
    public void StatBuffMarkersShowOneAfterAnotherStackingUpAndGoWithTheirBuffs()
    {
        var chara = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        var record = new BuffData { buffType = BuffType.AtkUp, buffEffectType = BuffEffectType.AttackUp, buffEffect = BuffEffect.AttackUp, condition = BuffCondition.Battle, rate = 100, param0 = 5 };
        var buffs = Enumerable.Range(0, 3).Select(_ => chara.buffController.AddBuff(record, null, null)!).ToArray();
        Assert.All(buffs, b => Assert.Null(b.effect));
        _p.Host.Step(7);
        Assert.Single(buffs, b => b.effect != null);
        _p.Host.Step(12);
        Assert.All(buffs, b => Assert.NotNull(b.effect));
        var heights = buffs.Select(b => b.effect!.Position.Y - chara.position.Y).ToArray();
        // Each marker sits 0.2 above the one before it, measured from the character's position.
        Assert.Equal([0.2f, 0.4f, 0.6f], heights.Select(h => MathF.Round(h, 3)));
        // Kill releases the marker immediately, without a host step, and leaves the markers of the
        // other two buffs on show.
        buffs[0].Kill();
        Assert.Null(buffs[0].effect);
        Assert.Equal(2, _p.Manager.battleEffectManager!.pool!.Children.Count(o => o.ActiveSelf && o.Name.Contains("AttackUp", StringComparison.Ordinal)));
    }

    [Fact]
    public void ATauntDrawsALineFromTheTauntedToItsTaunterUntilItEnds()
    {
        var taunter = _p.Unit(CorpsType.Player, new Vector3(3f, 0f, 2f));
        var taunted = _p.Unit(CorpsType.Enemy, new Vector3(7f, 0f, 3f));
        var taunt = (Taunt)taunted.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Taunt), taunter, null)!;
        Assert.True(taunt.lineEffect!.ActiveSelf);
        // The line's ends are refreshed by the buff's update, so after moving the taunter the
        // controller is updated by hand before the ends are read.
        taunter.position += new Vector3(0.5f, 0f, 0f);
        taunted.buffController.Update(0.1f);
        Assert.Equal((taunted.position, taunter.position), (taunt.lr!.Start, taunt.lr.End));
        // The object is kept in a local because the taunt clears lineEffect when it ends, and the
        // test still has to see that the line was switched off.
        var line = taunt.lineEffect;
        // The taunt depends on the TauntHold buff carried by the taunter. Removing that ends the
        // taunt at the taunted unit's next update.
        taunter.buffController.DelBuff(BuffType.TauntHold);
        taunted.buffController.Update(0.1f);
        Assert.True(taunt.IsKilled());
        Assert.False(line.ActiveSelf);
        Assert.Null(taunt.lineEffect);
    }

    [Fact]
    public void AStatusBuffShowsItsVisualAtOnceOnItsCarrier()
    {
        var chara = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        var record = new BuffData { buffType = BuffType.Stun, buffEffectType = BuffEffectType.StunLv1, buffEffect = BuffEffect.Stun, condition = BuffCondition.Time, conditionValue = 1f, rate = 100 };
        var stun = chara.buffController.AddBuff(record, null, null)!;
        Assert.NotNull(stun.effect);
        Assert.True(stun.effect!.ActiveSelf);
        // The stun lasts one second, so 90 steps run well past its end and leave time for the
        // visual to return to the pool.
        _p.Host.Step(90);
        Assert.True(stun.IsKilled());
        Assert.Equal(0, _p.Manager.battleEffectManager!.pool!.Children.Count(o => o.ActiveSelf && o.Name.Contains("Stun", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The carrier is an enemy facing left, so a visual that turns has an X scale of -1 and one
    /// that does not keeps 1. The look is picked by buffEffect; buffEffectType is the same in all
    /// five rows.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Stun, BuffEffect.Stun, true)]
    [InlineData(BuffType.Burning, BuffEffect.Burning, true)]
    [InlineData(BuffType.Snare, BuffEffect.Snare, true)]
    [InlineData(BuffType.Silence, BuffEffect.Silence, false)]
    [InlineData(BuffType.Invincible, BuffEffect.Invincible, false)]
    public void AVisualFollowsItsCarrierAndTheKindsThatTurnFaceItsWay(BuffType type, BuffEffect look, bool turns)
    {
        var chara = _p.Unit(CorpsType.Enemy, new Vector3(5f, 0f, 2f));
        var record = new BuffData { buffType = type, buffEffectType = BuffEffectType.Snare, buffEffect = look, condition = BuffCondition.Time, conditionValue = 5f, rate = 100 };
        var buff = chara.buffController.AddBuff(record, null, null)!;
        chara.position = new Vector3(6f, 0f, 3f);
        _p.Host.Step(2);
        Assert.Equal((chara.position, turns ? -1f : 1f), (buff.effect!.Position, buff.effect.LocalScale.X));
    }

    [Fact]
    public void ABurningCarrierFlashesItsBurnColourWhileTheBuffLastsOverADamageFlash()
    {
        var chara = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        var record = new BuffData { buffType = BuffType.Burning, buffEffectType = BuffEffectType.Burn, condition = BuffCondition.Time, conditionValue = 1f, rate = 100 };
        chara.buffController.AddBuff(record, null, null);
        _p.Host.Step(10);
        // The damage flash is started after the burn flash and still must not replace it: one step
        // later the tint is the burn's fromColor.
        chara.StartFlashColor(CharacterFlashColorType.Damage);
        _p.Host.Step(1);
        var burn = global::Content.Battle.BattleEffects.FlashColors().Single(f => f.characterColor == CharacterFlashColorType.Burn);
        Assert.Equal(burn.fromColor, chara.color!.tintColor);
        _p.Host.Step(80);
        Assert.False(chara.color.IsFlashing(CharacterFlashColorType.Burn));
    }

    /// <summary>
    /// The effect is tied to the Escape action and not to a timer; changing to Idle takes it away
    /// on the next step.
    /// </summary>
    [Fact]
    public void AnEscapeShowsItsEffectUntilTheCharacterLeavesTheEscape()
    {
        var chara = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        _p.Host.Step(1);
        chara.ChangeAction(Character.Action.Escape);
        _p.Host.Step(1);
        Assert.Equal(1, _p.Shown<CharacterEffect>());
        chara.ChangeAction(Character.Action.Idle);
        _p.Host.Step(1);
        Assert.Equal(0, _p.Shown<CharacterEffect>());
    }

    [Fact]
    public void ADeadEffectReturnsToItsPoolWhenItsCharacterGoesEarly()
    {
        var chara = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        _p.Manager.CreateDeadEffect(chara);
        Assert.Equal(1, _p.Shown<CharacterEffect>());
        // The character is removed right after its dead effect starts. The effect must not outlive
        // it, or the pool slot would stay taken.
        chara.Kill();
        _p.Host.Step(2);
        Assert.Equal(0, _p.Shown<CharacterEffect>());
    }

    [Fact]
    public void AUnitLoadedByPathGetsItsBodyAndEveryEffectFromTheBattlesBundleCopies()
    {
        // Loaded as the game loads it (no body or effect handed over): the resource manager reads the built-in bundle copies.
        var chara = _p.Manager.CreateCharacter(new CreateUnitRequest
        {
            massAi = _p.MassAI, unitData = BattleCharacterManagerFixture.MeleeUnitData(), corpsType = CorpsType.Player,
            initPosition = new Vector3(2f, 0f, 2f), initDir = Direction.Right,
        }).GetTarget()!;
        // Loading takes several steps, so the fields below may be read only once the manager
        // reports everything ready; the wait fails after 60 steps.
        _p.Host.StepUntil(_p.Manager.IsReadyAll, 60, "the unit to load");

        Assert.NotNull(chara.anime);
        Assert.NotNull(chara.param.ultimateData);
        Assert.NotNull(chara.skillEffectPrefab?.entity);
        Assert.All(chara.ultimateEffectPrefabPool, slot => Assert.NotNull(slot.entity));
        Assert.NotNull(chara.skillInvokeEffectPrafab.entity);
        // The effect's look came from its own skeleton bundle copy.
        Assert.NotNull(chara.skillEffectPrefab!.entity!.Owner.FindChild("look")?.GetComponent<Engine.SkeletonAnimation>()?.Data);
    }
}

/// <summary>Presentation switched off by the performance setting, and in the tutorial, leaves the fight as it is.</summary>
[Collection(CoreCollection.Name)]
public sealed class PresentationSettingTests : IDisposable
{
    /// <summary>
    /// Every switch of the setting is off, and the setting is handed to the fixture's constructor
    /// because it has to be on the controller before Manager.Setup runs.
    /// </summary>
    private readonly PresentationFixture _p = new(new BattleOptimizeSetting(false, false, false, false, false, false, false, false, false));

    public void Dispose() => _p.Dispose();

    [Fact]
    public void SwitchedOffNothingIsShown()
    {
        var target = _p.Unit(CorpsType.Player, new Vector3(5f, 0f, 2f));
        var hit = new BattleDamageDecorator();
        hit.Setup(new BattleDamage { data = new DamageData() });
        _p.Manager.CreateDamageTipByDamage(target, hit, 10);
        _p.Manager.CreateHitEffect(target, HitEffectType.SlashS, true);
        _p.Manager.CreateHpGauge(target.GetRef(), target.param.hp + 10, 0);
        // A switched-off buff effect comes back as null, so callers have to cope with a buff that
        // has no visual.
        Assert.Null(_p.Manager.CreateBuffEffect(BuffEffect.AttackUp));
        Assert.DoesNotContain(_p.Manager.damageTipPool.pool, h => h.entity is { IsEnable: true });
        Assert.Equal(0, _p.Shown<HitEffect>());
        Assert.DoesNotContain(_p.Manager.hpGaugePool.pool, h => h.entity?.target != null);
    }
}
