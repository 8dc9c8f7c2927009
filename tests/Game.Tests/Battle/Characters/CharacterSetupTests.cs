/*
 * Checks what a character gets from its record when the manager sets it up, what a wave start does
 * to its flags, and two rules that characters apply to each other: weapon weakness and the SP
 * gained from a death. The set-up tests create units through the fixture, while the weakness and
 * SP tests build bare characters with no manager. Two tests change data that outlives them, an AI
 * pattern and the static SP amounts, and put it back in a finally block.
 */
using Content.MasterData;
using Game;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>Set-up through the manager, the wave hook and the SP of deaths on the field.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterSetupTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    [Fact]
    public void SetupDerivesSpeedGravityAndArmyFromTheRecord()
    {
        // Must be set before the enemy is created, because the value is taken over during set-up.
        _b.Manager.unitGravity = 0.07f;
        var enemy = _b.Enemy();
        // The sample record's speed acts as a percentage of the base speed, here 95.
        Assert.Equal(CharacterParam.kBaseMoveSpd * 95 / 100f, enemy.baseMoveSpd);
        Assert.Equal((0.07f, _b.MassAI), (enemy.gravity, enemy.massAi));
        Assert.False(enemy.HasCharaFlag(Character.CharaFlag.IgnoreSP));
    }

    [Fact]
    public void AnAiPatternThatIgnoresSpSetsIgnoreSp()
    {
        // This is the record that set-up itself reads, not a private copy, so the change reaches
        // the enemy created below and has to be undone for later tests.
        var pattern = (AIPatternData)UnitDataExtention.GetAIPatternData((AIPattern)SampleIds.AiHpBelowHalf)!;
        pattern.ignoreSP = true;
        try
        {
            Assert.True(_b.Enemy().HasCharaFlag(Character.CharaFlag.IgnoreSP));
        }
        finally
        {
            pattern.ignoreSP = false;
        }
    }

    [Fact]
    public void ARangedCharacterKeepsFreeAttackAcrossWavesAndAMeleeOneLosesIt()
    {
        var ranged = _b.Enemy();
        var melee = _b.Unit(CorpsType.Player);
        Assert.Equal((true, false), (ranged.HasCharaFlag(Character.CharaFlag.FreeAttack), melee.HasCharaFlag(Character.CharaFlag.FreeAttack)));
        // Gives the melee unit the flag by hand, so that the wave start has something to take
        // away.
        melee.AddCharaFlag(Character.CharaFlag.FreeAttack);
        ranged.OnWaveStart();
        melee.OnWaveStart();
        Assert.Equal((true, false), (ranged.HasCharaFlag(Character.CharaFlag.FreeAttack), melee.HasCharaFlag(Character.CharaFlag.FreeAttack)));
    }

    /// <summary>
    /// The relation has a direction: Slash is weak to Impact, but Impact is not weak to Slash.
    /// Stellar and Forbit are weak to each other, and equal classes or None never match.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Slash, UnitType.Impact, true)]
    [InlineData(UnitType.Impact, UnitType.Stab, true)]
    [InlineData(UnitType.Stab, UnitType.Slash, true)]
    [InlineData(UnitType.Stellar, UnitType.Forbit, true)]
    [InlineData(UnitType.Forbit, UnitType.Stellar, true)]
    [InlineData(UnitType.Impact, UnitType.Slash, false)]
    [InlineData(UnitType.Slash, UnitType.Slash, false)]
    [InlineData(UnitType.None, UnitType.Impact, false)]
    [InlineData(UnitType.Slash, UnitType.None, false)]
    public void WeaponClassesBeatInACircleAndPairs(UnitType own, UnitType other, bool weak)
    {
        Assert.Equal(weak, Of(own).IsWeak(Of(other)));
        Assert.False(Of(own).IsWeak(null));
    }

    /// <summary>
    /// Friend and foe are meant from the side of the player unit that watches the death.
    /// </summary>
    public enum Fallen { FriendPawn, FriendUnit, FoePawn, FoeUnit }

    [Theory]
    [InlineData(Fallen.FriendPawn, 0.5f)]
    [InlineData(Fallen.FriendUnit, 0.25f)]
    [InlineData(Fallen.FoePawn, 1f)]
    [InlineData(Fallen.FoeUnit, 2f)]
    public void ADeathOnTheFieldGivesTheSpOfItsKind(Fallen fallen, float gain)
    {
        // The four amounts are static and shared, so they are saved and replaced by four different
        // numbers; a mix-up of side or kind then shows as a wrong gain.
        var saved = (BattleSpUtility.defeatedPawn, BattleSpUtility.defeatedUnit, BattleSpUtility.defeatPawn, BattleSpUtility.defeatUnit);
        (BattleSpUtility.defeatedPawn, BattleSpUtility.defeatedUnit, BattleSpUtility.defeatPawn, BattleSpUtility.defeatUnit) = (0.5f, 0.25f, 1f, 2f);
        try
        {
            var self = new Character(null, null, new CharacterParam(CorpsType.Player, CharacterType.Unit) { ultimateType = (UltimateType)1 });
            var side = fallen is Fallen.FriendPawn or Fallen.FriendUnit ? CorpsType.Player : CorpsType.Enemy;
            var kind = fallen is Fallen.FriendPawn or Fallen.FoePawn ? CharacterType.Pawn : CharacterType.Unit;
            self.OnDeadOtherCharacter(new Character(null, null, new CharacterParam(side, kind)));
            Assert.Equal(gain, self.param.sp);
        }
        finally
        {
            (BattleSpUtility.defeatedPawn, BattleSpUtility.defeatedUnit, BattleSpUtility.defeatPawn, BattleSpUtility.defeatUnit) = saved;
        }
    }

    private static Character Of(UnitType type)
    {
        // Goes through a master record because the class is stored there as an int.
        var record = CharacterParamTests.Enemy(ultimate: 0);
        record.unitType = (int)type;
        return new Character(null, null, new CharacterParam(record));
    }
}
