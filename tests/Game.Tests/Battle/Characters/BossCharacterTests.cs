/*
 * Drives real boss characters through a battle fixture and checks when they consult their AI and
 * how damage builds up to a flash or a flinch. Boss() readies a boss of the wanted kind with a
 * CountingAI in place of its own decisions, and the tests then step the host's frames or call the
 * damage methods directly. The decision timer and both damage sums sit in the boss's bossData,
 * which the tests read and sometimes preset. xunit makes a new instance of the class for each test
 * case, so each one gets its own fixture and Dispose ends it.
 */
using Content.Battle;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The boss kinds as a fight meets them: one decision per interval of idling, the damage flash and the flinch sums.</summary>
[Collection(CoreCollection.Name)]
public sealed class BossCharacterTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>An AI that counts its idle reports and never gives an order, or always one.</summary>
    private sealed class CountingAI(Character chara, bool answer) : CharacterAI(chara)
    {
        public int Asked { get; private set; }

        public override bool ReportIdle(ref CharacterAIOrder _order)
        {
            Asked++;
            // Written whatever the answer is; the return value tells the caller whether an order
            // was given.
            _order.nextAction = (int)Character.Action.Win;
            return answer;
        }
    }

    private BossCharacter Boss(ObjectType kind, bool answer = false)
    {
        _b.Manager.flashColorParams = BattleEffects.FlashColors();
        var data = BattleCharacterManagerFixture.MeleeEnemyData();
        data.objectType = (int)kind;
        var boss = (BossCharacter)_b.Manager.CreateCharacter(new CreateEnemyRequest { massAi = _b.MassAI, enemyData = data, initDir = Direction.Left }).GetTarget()!;
        // Installed before the first frame is stepped, so no report made during set-up escapes the
        // count. Asked() relies on this too, as it casts the boss's AI back to CountingAI.
        boss.SetAI(new CountingAI(boss, answer));
        boss.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, boss.param.resourceId));
        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        _b.Host.Step(1);
        // Each test has to start from Idle, because the decision interval is counted while idling
        // and a flinch needs an idle boss.
        Assert.Equal(Character.Action.Idle, boss.GetAction());
        return boss;
    }

    private static int Asked(Character boss) => ((CountingAI)boss.ai!).Asked;

    [Theory]
    [InlineData(ObjectType.Golem)]
    [InlineData(ObjectType.Griffon)]
    [InlineData(ObjectType.Lamia)]
    public void AnIdleBossAsksItsAIOncePerIntervalOfIdling(ObjectType kind)
    {
        var boss = Boss(kind);
        Assert.Equal(3f, PreferenceKeyExtention.GetValue(BattlePreferenceKey.BossInterval));
        // At 60 frames a second the 3 s interval is 180 frames. Boss() has used one, so 170 more
        // stop short of it, the next 20 cross it once, and a further 180 cross it a second time.
        _b.Host.Step(170);
        Assert.Equal(0, Asked(boss));
        _b.Host.Step(20);
        Assert.Equal(1, Asked(boss));
        _b.Host.Step(180);
        Assert.Equal(2, Asked(boss));
    }

    [Fact]
    public void ALongFrameRefillsTheTimerByWholeIntervalsAndStopsAtTheFirstOrder()
    {
        var silent = Boss(ObjectType.Golem);
        silent.bossData.timeCount = 3f;
        // Raises the cap on a frame's length above the 10 s set next; a lower cap would shorten
        // the frame and change the number of intervals in it.
        _b.Host.World.Time.MaximumDeltaTime = 20f;
        _b.Host.Delta = 10f;
        _b.Host.Step(1);
        // The timer goes from 3 to 3 - 10 = -7, and each question adds 3: -4, -1, then 2. That
        // makes three questions, and the 2 s left over are kept for the next frame.
        Assert.Equal(3, Asked(silent));
        Assert.Equal(2f, silent.bossData.timeCount, 3);
    }

    [Fact]
    public void AnOrderEndsTheDecisionsOfThatPass()
    {
        var boss = Boss(ObjectType.Griffon, answer: true);
        boss.bossData.timeCount = 3f;
        _b.Host.World.Time.MaximumDeltaTime = 20f;
        _b.Host.Delta = 10f;
        _b.Host.Step(1);
        // The same long frame brings three questions when the AI stays silent; here the first
        // answer is an order, so the remaining ones are dropped and the boss takes the ordered
        // action.
        Assert.Equal(1, Asked(boss));
        Assert.Equal(Character.Action.Win, boss.GetAction());
    }

    [Fact]
    public void LamiaMakesNoDecisionWhileItGathersADelayedHeal()
    {
        var lamia = Boss(ObjectType.Lamia);
        lamia.buffController.AddBuff(new Buff(lamia.buffController, lamia, Buffs.TestBuffs.Record(BuffType.ExHeal, BuffEffectType.DelayExHeal)));
        // 400 frames are more than two intervals of 180, so a boss without the buff would have
        // asked twice by now.
        _b.Host.Step(400);
        Assert.Equal(0, Asked(lamia));
    }

    [Theory]
    // hits (damage, with an attacker), then the damage sum, the flinch sum, the last flash and whether it flinched
    [InlineData(new[] { 2000 }, true, 2000, 2000, CharacterFlashColorType.Damage, false)]
    [InlineData(new[] { 4000, 4000 }, true, 0, 0, CharacterFlashColorType.BigDamage, true)]
    [InlineData(new[] { 8000 }, false, 0, 0, CharacterFlashColorType.BigDamage, false)]
    [InlineData(new[] { 3000, 3000 }, true, 0, 6000, CharacterFlashColorType.BigDamage, false)]
    public void HitsFillTheFlashAndFlinchSums(int[] hits, bool withAttacker, int damageCount, int knockBackCount, CharacterFlashColorType flash, bool flinched)
    {
        var boss = Boss(ObjectType.Golem);
        var attacker = withAttacker ? _b.Unit(CorpsType.Player) : null;
        foreach (var hit in hits)
            boss.DamageHitColor(attacker, hit);
        // The two sums empty independently. Two hits of 3000 trigger the big flash and clear the
        // damage sum, yet the flinch sum stays at 6000, still short of its limit. 8000 reaches
        // that limit and clears the sum with or without an attacker, but the boss flinches just
        // when there is one.
        Assert.Equal(damageCount, boss.bossData.damageCount);
        Assert.Equal(knockBackCount, boss.bossData.bossKnockBackCount);
        Assert.True(boss.color!.IsFlashing(flash));
        Assert.Equal(flinched, boss.IsAction(Character.Action.Flinch));
    }

    [Fact]
    public void DamageTakenWhileNotIdleEmptiesTheFlinchSumWithoutAFlinch()
    {
        var boss = Boss(ObjectType.Golem);
        // Posing takes the boss out of Idle, so 7500 reaches the flinch limit and clears the sum
        // while the current action goes on.
        boss.ChangeAction(Character.Action.Posing);
        boss.DamageHitColor(_b.Unit(CorpsType.Player), 7500);
        Assert.Equal(0, boss.bossData.bossKnockBackCount);
        Assert.Equal(Character.Action.Posing, boss.GetAction());
    }

    [Fact]
    public void ADeadBossStaysLyingOnTheField()
    {
        var boss = Boss(ObjectType.Golem);
        boss.param.hp = 0;
        boss.OnDead();
        _b.Host.Step(120);
        // Two seconds after death the boss is dead by its state but has not been marked as killed,
        // so it is still there.
        Assert.False(boss.killed);
        Assert.Equal(1, boss.actionState!.GetChild().GetState());
        Assert.True(boss.IsDead());
    }
}
