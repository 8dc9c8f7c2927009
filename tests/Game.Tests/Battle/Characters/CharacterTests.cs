/*
 * Checks the basic questions a character answers about itself: its flag sets, whether it is
 * disabled, hidden or invincible, whether it is in a given action, and which way it faces. The
 * characters are made by Chara without a manager or a world, so each answer comes from the state
 * that the test sets directly. The target tests use the same helper, so a change to its defaults
 * reaches them too.
 */
using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.Battle.Characters;

public sealed class CharacterTests
{
    /// <summary>
    /// Leaving out the body keeps anime unset, which alone makes the character disabled. Ready is
    /// added by hand because no set-up runs here, and IsAction depends on it.
    /// </summary>
    internal static Character Chara(CorpsType side = CorpsType.Player, float x = 0f, BattleLane lane = BattleLane.None, bool body = true)
    {
        var chara = new Character(null, null, new CharacterParam(side, CharacterType.Unit) { firstLane = lane });
        if (body)
            chara.anime = new CharacterAnimation();
        chara.position = new Vector3(x, 0f, 0f);
        chara.AddFlag(CharacterBase.Flag.Ready);
        return chara;
    }

    [Fact]
    public void EachFlagSetHasTheSixHelpersOverTheWholeSet()
    {
        var chara = Chara();
        chara.AddCharaFlag(Character.CharaFlag.DontDie | Character.CharaFlag.ForceUltimate);
        // Only ForceUltimate of the two is set, so the query asks for any of the given bits and
        // not for all of them.
        Assert.True(chara.HasCharaFlag(Character.CharaFlag.Dead | Character.CharaFlag.ForceUltimate));
        // Reads and clears in one go: the first call finds the bit and the second no longer does.
        Assert.True(chara.OneTimeCharaFlag(Character.CharaFlag.DontDie));
        Assert.False(chara.OneTimeCharaFlag(Character.CharaFlag.DontDie));
        chara.SetCharaFlag(Character.CharaFlag.IgnoreSP, true);
        chara.SetCharaFlag(Character.CharaFlag.ForceUltimate, false);
        Assert.Equal((true, false), (chara.HasCharaFlag(Character.CharaFlag.IgnoreSP), chara.HasCharaFlag(Character.CharaFlag.ForceUltimate)));
        chara.ResetCharaFlag();
        // With all bits asked for at once, a single flag left over would make this fail.
        Assert.False(chara.HasCharaFlag((Character.CharaFlag)~0));

        chara.AddActionFlag(Character.ActionFlag.OnCompleteAnime | Character.ActionFlag.ReserveSkill);
        // One matching bit is enough for true, and only the bits asked for are cleared, so
        // ReserveSkill survives.
        Assert.True(chara.OneTimeActionFlag(Character.ActionFlag.OnCompleteAnime | Character.ActionFlag.OnCompleteHitShake));
        Assert.Equal((false, true), (chara.HasActionFlag(Character.ActionFlag.OnCompleteAnime), chara.HasActionFlag(Character.ActionFlag.ReserveSkill)));
        chara.ResetActionFlag();
        Assert.False(chara.HasActionFlag(Character.ActionFlag.ReserveSkill));

        chara.SetOneFrameFlag(Character.OneFrameFlag.OnNormalDamaged, true);
        Assert.True(chara.HasOneFrameFlag(Character.OneFrameFlag.OnNormalDamaged));
        chara.ResetOneFrameFlag();
        Assert.False(chara.HasOneFrameFlag(Character.OneFrameFlag.OnNormalDamaged));
    }

    public enum Cause { None, NoBody, Dead, Hidden, ActionHidden, Invincible, ActionInvincible, InvincibleBuff }

    /// <summary>
    /// Hiding also disables, but a missing body or death disables without hiding, so such a
    /// character still reports itself as seeable. Invincibility leaves the character enabled and
    /// can come from a character flag, an action flag or a buff.
    /// </summary>
    [Theory]
    [InlineData(Cause.None, false, false, false)]
    [InlineData(Cause.NoBody, true, false, false)]
    [InlineData(Cause.Dead, true, false, false)]
    [InlineData(Cause.Hidden, true, true, false)]
    [InlineData(Cause.ActionHidden, true, true, false)]
    [InlineData(Cause.Invincible, false, false, true)]
    [InlineData(Cause.ActionInvincible, false, false, true)]
    [InlineData(Cause.InvincibleBuff, false, false, true)]
    public void StateQueriesReadFlagsBodyAndBuffs(Cause cause, bool disable, bool hide, bool invincible)
    {
        var chara = Chara(body: cause != Cause.NoBody);
        switch (cause)
        {
            case Cause.Dead: chara.AddCharaFlag(Character.CharaFlag.Dead); break;
            case Cause.Hidden: chara.AddCharaFlag(Character.CharaFlag.Hide); break;
            case Cause.ActionHidden: chara.AddActionFlag(Character.ActionFlag.Hide); break;
            case Cause.Invincible: chara.AddCharaFlag(Character.CharaFlag.Invincible); break;
            case Cause.ActionInvincible: chara.AddActionFlag(Character.ActionFlag.Invincible); break;
            case Cause.InvincibleBuff: Buffs.TestBuffs.Give(chara, BuffType.Invincible); break;
        }
        Assert.Equal((disable, hide, !hide, invincible), (chara.IsDisable(), chara.IsHide(), chara.IsSeeable(), chara.IsInvincible()));
    }

    [Fact]
    public void IsActionNeedsReadyAndTheActionMachine()
    {
        var chara = Chara();
        // State 0 is asked for on purpose: without an action machine the answer is false and not a
        // match with a default state.
        Assert.False(chara.IsAction(0));
        chara.actionState = new SubState();
        chara.actionState.SetState(3);
        Assert.True(chara.IsAction(3));
        // The machine is still in state 3, so the answer turns false only because Ready is gone.
        chara.DelFlag(CharacterBase.Flag.Ready);
        Assert.False(chara.IsAction(3));
    }

    /// <summary>
    /// The character stands at 0, and a target at the same place counts as not to the right. A dead
    /// target gives Left even for a player, whose default is Right, so it is not handled like a
    /// missing target.
    /// </summary>
    [Theory]
    [InlineData(CorpsType.Player, 5f, false, Direction.Right)]
    [InlineData(CorpsType.Enemy, 5f, false, Direction.Right)]
    [InlineData(CorpsType.Player, -5f, false, Direction.Left)]
    [InlineData(CorpsType.Player, 0f, false, Direction.Left)]
    [InlineData(CorpsType.Player, 5f, true, Direction.Left)]
    [InlineData(CorpsType.Enemy, 5f, true, Direction.Left)]
    public void AimTargetFacesRightOnlyTowardsALivingTargetStrictlyRight(CorpsType side, float targetX, bool dead, Direction expected)
    {
        var chara = Chara(side);
        // Starts facing the wrong way, so a call that does nothing cannot pass.
        chara.dir = Direction.Right == expected ? Direction.Left : Direction.Right;
        var target = Chara(CorpsType.Enemy, targetX);
        if (dead)
            target.AddCharaFlag(Character.CharaFlag.Dead);
        chara.AimTarget(target.GetRef());
        Assert.Equal(expected, chara.dir);
    }

    /// <summary>
    /// Only Enemy faces left by default; Both is treated like Player.
    /// </summary>
    [Theory]
    [InlineData(CorpsType.Player, Direction.Right)]
    [InlineData(CorpsType.Both, Direction.Right)]
    [InlineData(CorpsType.Enemy, Direction.Left)]
    public void WithoutATargetTheSideDefaultIsFaced(CorpsType side, Direction expected)
    {
        var chara = Chara(side);
        chara.dir = expected == Direction.Left ? Direction.Right : Direction.Left;
        chara.AimTarget(null);
        Assert.Equal((expected, expected), (chara.dir, chara.GetDefaultDir()));
    }

    /// <summary>
    /// Equal positions give Left, because the way from start to end has to be above zero for Right.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, Direction.Right)]
    [InlineData(1f, 1f, Direction.Left)]
    [InlineData(1f, 0f, Direction.Left)]
    public void CalcDirIsRightOnlyForAPositiveWay(float from, float to, Direction expected) =>
        Assert.Equal(expected, Character.CalcDir(from, to));
}
