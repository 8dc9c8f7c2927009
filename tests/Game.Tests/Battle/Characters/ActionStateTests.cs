/*
 * Drives player units through action changes and asserts on the action, position and flags that
 * result. Most tests take a unit from Ready(), then request an action directly or bring one about
 * through a buff, damage or a wave call, and step the headless host so that frames carry the
 * action on. A request counts only once the character is Ready, which is why the body is loaded
 * before anything is asked of it. xUnit makes a new instance of the class for each test, so the
 * fixture and its characters are never shared between tests.
 */
using Content.Battle;
using Game.Tests.Battle.Buffs;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The action change protocol as the Ready character meets it, with a body made from the sample skeletons.</summary>
[Collection(CoreCollection.Name)]
public sealed class ActionStateTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// The body is built for the unit's own resourceId, and one frame runs before the unit is
    /// handed out, so callers start from a settled Idle.
    /// </summary>
    private Character Ready()
    {
        var chara = _b.Unit(Game.CorpsType.Player);
        chara.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, chara.param.resourceId));
        _b.Host.Step(1);
        return chara;
    }

    [Fact]
    public void ALoadedBodyMakesTheCharacterReadyAndEveryoneReady()
    {
        var chara = Ready();
        Assert.True(chara.HasFlag(CharacterBase.Flag.Ready));
        Assert.True(_b.Manager.IsReadyAll());
        Assert.Equal(Character.Action.Idle, chara.GetAction());
        Assert.Equal("unit_wait01", chara.anime!.skAnime!.State!.GetCurrent(0)!.Name);
    }

    [Theory]
    [InlineData(true)] // the walk-in: set back ten units, back to where it was placed
    [InlineData(false)] // the walk to the next wave: ten units on
    public void TheBattleWalksCoverTenUnitsInTheirDurationAndEndIdle(bool battleStart)
    {
        var chara = Ready();
        // Start place and current place are made equal, so both walks can be measured from one
        // origin.
        var placed = chara.initPosition = chara.position;
        if (battleStart)
            chara.SetBattleStartMove(1f);
        else
            chara.SetNextWave(1f);
        Assert.Equal(Character.Action.TargetMove, chara.GetAction());
        _b.Host.Step(30);
        // About half of the ten units should be covered here: the walk-in is near placed.X - 5 and
        // the walk onwards near placed.X + 5, each with one unit of slack.
        Assert.InRange(chara.position.X, placed.X - 6f + (battleStart ? 0f : 10f), placed.X - 4f + (battleStart ? 0f : 10f));
        _b.Host.Step(40);
        // Seventy frames run past the end of the one-second walk, so overshooting or failing to
        // stop would show here.
        Assert.Equal(placed.X + (battleStart ? 0f : 10f), chara.position.X, 2);
        Assert.Equal(Character.Action.Idle, chara.GetAction());
    }

    [Fact]
    public void BetweenWavesAUnitStandsWhereItStartedAndASummonIsSentOff()
    {
        var chara = Ready();
        chara.initPosition = new System.Numerics.Vector3(1f, 0f, 2f);
        chara.initRL = Direction.Right;
        chara.position = new System.Numerics.Vector3(7f, 0f, 3f);
        chara.dir = Direction.Left;
        // Place, facing and action all differ from their start values by now, so each part of the
        // tuple matches only if NextWave reset it.
        chara.ChangeAction(Character.Action.Move);
        chara.NextWave();
        Assert.Equal((chara.initPosition, Direction.Right, Character.Action.Idle), (chara.position, chara.dir, chara.GetAction()));

        var summon = _b.Summon(chara);
        summon.NextWave();
        Assert.True(summon.IsDead() && summon.killed);
    }

    [Fact]
    public void ARequestBeforeReadyIsIgnored()
    {
        var chara = _b.Unit(Game.CorpsType.Player);
        chara.ChangeAction(Character.Action.Win);
        Assert.False(chara.IsAction(Character.Action.Win));
    }

    [Fact]
    public void AReservedComboSkillReplacesTheNextPlayableRequestOnce()
    {
        var chara = Ready();
        chara.AddActionFlag(Character.ActionFlag.ReserveSkill);
        // The reserve flag turns this Move into ComboSkill and is used up by doing so.
        chara.ChangeAction(Character.Action.Move);
        Assert.Equal(Character.Action.ComboSkill, chara.GetAction());
        Assert.False(chara.HasActionFlag(Character.ActionFlag.ReserveSkill));
        _b.Host.Step(1);
        Assert.NotEqual(Character.Action.ComboSkill, chara.GetAction()); // no skill effect: back to its playable actions
    }

    [Fact]
    public void DeathWhileCarryingASuicideBuffLeadsIntoSuicideAndEndsTheCharacter()
    {
        var chara = Ready();
        // The buff must be on the character before the request, because the action is checked
        // straight after it with no frame between.
        TestBuffs.Give(chara, BuffType.Suicide);
        chara.ChangeAction(Character.Action.Dead);
        Assert.Equal(Character.Action.Suicide, chara.GetAction());
        _b.Host.Step(2);
        Assert.True(chara.IsKilled());
    }

    [Fact]
    public void AFatalHitPlaysTheDeathAndTheFadeOutRemovesTheCharacter()
    {
        var chara = Ready();
        // One hp against a damage of 5 makes the hit fatal, and Dead is expected within the same
        // call.
        chara.param.hp = 1;
        chara.OnDamaged(new BattleDamage
        {
            target = chara.param,
            data = new DamageData { damageCalc = DamageCalc.Add, damageValue = 5, corpsType = CorpsType.Enemy, buffEffectType = BuffEffectType.None },
        });
        Assert.Equal(Character.Action.Dead, chara.GetAction());
        _b.Host.Step(180);
        Assert.DoesNotContain(chara.GetRef(), _b.Manager.characterList);
    }

    [Fact]
    public void ABlowThrowsTheCharacterUpAndItLandsBackInIdle()
    {
        var chara = Ready();
        chara.buffController.AddBuff(UnitDataExtention.GetBuffData(BuffEffectType.Blow), null, null);
        Assert.Equal(Character.Action.BlowDown, chara.GetAction());
        var highest = 0f;
        // The cap of 240 frames makes a character that never lands fail the asserts below instead
        // of looping forever. The peak is sampled each frame because the height is back at zero by
        // the end.
        for (var i = 0; i < 240 && !chara.IsAction(Character.Action.Idle); i++)
        {
            _b.Host.Step(1);
            highest = Math.Max(highest, chara.position.Y);
        }
        Assert.True(highest > 0.5f, $"it rose only to {highest}");
        Assert.Equal((Character.Action.Idle, 0f), (chara.GetAction(), chara.position.Y));
    }
}
