/*
 * Checks how a character picks and keeps its target, and how both ends of that link stay in step.
 * SetTarget weighs the found target against a forced one and a taunt user, then stores the winner
 * on the attacker and registers the attacker in the winner's targetedList. Each test reads both
 * ends, since a stale entry would leave a foe believing it is still targeted. The characters are
 * bare ones from CharacterTests.Chara, so no manager or world takes part.
 */
using Game;

namespace Game.Tests.Battle.Characters;

public sealed class CharacterTargetTests
{
    /// <summary>
    /// With body set to false the character counts as disabled, which makes it unfit as a target.
    /// </summary>
    private static Character Chara(CorpsType side = CorpsType.Player, BattleLane lane = BattleLane.None, bool body = true) =>
        CharacterTests.Chara(side, lane: lane, body: body);

    [Fact]
    public void RetargetingTheSameTargetKeepsOneRegistration()
    {
        var a = Chara();
        var foe = Chara(CorpsType.Enemy);
        a.SetTarget(foe, null);
        a.SetTarget(foe, null);
        Assert.Single(foe.param.targetedList);
        Assert.True(a.IsTarget(foe));
        // The target never changed, so there is no previous one to remember.
        Assert.Null(a.param.preTarget);
    }

    [Fact]
    public void SwitchingTargetsMovesTheRegistrationAndKeepsTheOldAsPreTarget()
    {
        var a = Chara();
        var b = Chara();
        var first = Chara(CorpsType.Enemy);
        var second = Chara(CorpsType.Enemy);
        // b registers before a does, so the expected order [a, b] can only come from inserting at
        // the front.
        b.SetTarget(second, null);
        a.SetTarget(first, null);
        a.SetTarget(second, null);
        Assert.Empty(first.param.targetedList);
        // Newest first: the passives take the first entry.
        Assert.Equal([a, b], second.param.targetedList.Select(r => r.GetTarget()));
        Assert.Equal((true, true), (a.IsTarget(second), a.IsPreTarget(first)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADisabledTargetOrNoneClearsTheTarget(bool none)
    {
        var a = Chara();
        var old = Chara(CorpsType.Enemy);
        var hidden = Chara(CorpsType.Enemy, body: false);
        a.SetTarget(old, null);
        // A disabled candidate is treated like null: the old target is let go and becomes
        // preTarget, and the candidate gets no registration.
        a.SetTarget(none ? null : hidden, null);
        Assert.Equal((false, true), (a.HasTarget(), a.IsPreTarget(old)));
        Assert.Empty(old.param.targetedList);
        Assert.Empty(hidden.param.targetedList);
    }

    public enum Forced { Living, Dead }

    [Theory]
    [InlineData(Forced.Living, true)]
    [InlineData(Forced.Dead, false)]
    public void ALivingForcedTargetWinsAndADeadOneIsIgnored(Forced state, bool forcedWins)
    {
        var a = Chara();
        var found = Chara(CorpsType.Enemy);
        var forced = Chara(CorpsType.Enemy);
        if (state == Forced.Dead)
            forced.AddCharaFlag(Character.CharaFlag.Dead);
        // The forced target is a one-time request: SetTarget clears it whether it was followed or,
        // being dead, ignored.
        a.param.searchParam.forceTarget = forced.GetRef();
        a.SetTarget(found, null);
        Assert.Equal(forcedWins, a.IsTarget(forced));
        Assert.Equal(!forcedWins, a.IsTarget(found));
        Assert.Null(a.param.searchParam.forceTarget);
    }

    /// <summary>
    /// The buff's effect decides and not its type: AtkDown carrying the Taunt effect works, while
    /// Taunt carrying TauntHold does not.
    /// </summary>
    [Theory]
    [InlineData(BuffType.None, BuffEffectType.None, false)]
    [InlineData(BuffType.Taunt, BuffEffectType.Taunt, true)]
    [InlineData(BuffType.Taunt, BuffEffectType.TauntHold, false)]
    [InlineData(BuffType.AtkDown, BuffEffectType.Taunt, true)]
    public void TheTauntUserWinsOnlyWhileABuffOfTheTauntEffectIsOn(BuffType type, BuffEffectType effect, bool tauntWins)
    {
        var a = Chara();
        var found = Chara(CorpsType.Enemy);
        var taunter = Chara(CorpsType.Enemy);
        if (type != BuffType.None)
            a.buffController.AddBuff(new Buff(a.buffController, a, Buffs.TestBuffs.Record(type, effect)));
        a.SetTarget(found, taunter);
        Assert.Equal(tauntWins, a.IsTarget(taunter));
    }

    /// <summary>
    /// Differing lanes give the flag only when the attacker has a lane of its own; None against
    /// Bottom gives nothing.
    /// </summary>
    [Theory]
    [InlineData(BattleLane.Top, BattleLane.Bottom, true)]
    [InlineData(BattleLane.Top, BattleLane.Top, false)]
    [InlineData(BattleLane.None, BattleLane.Bottom, false)]
    public void TargetingAFoeInAnotherFirstLaneGivesFreeAttack(BattleLane own, BattleLane foeLane, bool free)
    {
        var a = Chara(lane: own);
        a.SetTarget(Chara(CorpsType.Enemy, foeLane), null);
        Assert.Equal(free, a.HasCharaFlag(Character.CharaFlag.FreeAttack));
    }

    [Fact]
    public void ClearTargetedTellsEveryHolderAndLeavesItsTargetAsPreTarget()
    {
        var foe = Chara(CorpsType.Enemy);
        // Two holders, so that releasing the first must not keep the second from being told.
        var holders = new[] { new Recorder(), new Recorder() };
        foreach (var holder in holders)
            holder.SetTarget(foe, null);
        foe.ClearTargeted();
        Assert.Empty(foe.param.targetedList);
        Assert.All(holders, h => Assert.Equal((false, true, foe), (h.HasTarget(), h.IsPreTarget(foe), h.cleared)));
        // The foe never chose a target itself; being targeted gives it none.
        Assert.Null(foe.GetAttackTarget());
    }

    [Fact]
    public void AttackTargetAndActiveCheckSkipTheDead()
    {
        var a = Chara();
        var foe = Chara(CorpsType.Enemy);
        a.SetTarget(foe, null);
        Assert.Equal((foe, true), (a.GetAttackTarget(), Character.IsTargetActive(foe.GetRef())));
        foe.AddCharaFlag(Character.CharaFlag.Dead);
        // The link itself is not cut by the death. Both queries look at the state of the target
        // when asked, so callers need not wait for a clean-up.
        Assert.Equal((null, false), (a.GetAttackTarget(), Character.IsTargetActive(foe.GetRef())));
    }

    /// <summary>
    /// Notes which character the clear callback was given.
    /// </summary>
    private sealed class Recorder : Character
    {
        public Recorder()
            : base(null, null, new CharacterParam(CorpsType.Player, CharacterType.Unit))
        {
            // A body and the Ready flag are set as in the shared helper, because this constructor
            // bypasses it.
            anime = new CharacterAnimation();
            AddFlag(Flag.Ready);
        }

        public Character? cleared { get; private set; }

        public override void OnTargetClear(Character _chara) => cleared = _chara;
    }
}
