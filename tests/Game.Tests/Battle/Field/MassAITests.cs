/*
 * Exercises the AI shared by the whole battle: it sorts characters into depth layers, records the
 * outermost units of each side, counts units per lane and from these answers which way a character
 * should walk. A cycle starts with Pre or PreSetupAI, then SetupAI runs for each character, and
 * PostAI or SearchDirection reads what was gathered. A character's lane foes are tried first and
 * the outermost records serve when there are none. Buff counters, flags and the tapped ground
 * point are kept on the same object and tested apart from the cycle.
 */
using System.Numerics;
using Game;

namespace Game.Tests.Battle.Field;

public class MassAITests
{
    /// <summary>
    /// Three player lanes come first, then three enemy lanes: one player in Top, one in Center, and
    /// one enemy in Center at index 3 + 1 = 4.
    /// </summary>
    private static readonly int[] LaneCounts = { 1, 1, 0, 0, 1, 0 };

    /// <summary>
    /// The bounds are strict: z = 6 is still Center and 6.01 is the first case in Far.
    /// </summary>
    [Theory]
    [InlineData(6f, StageDepthLayer.Center)]
    [InlineData(6.01f, StageDepthLayer.Far)]
    [InlineData(3.5f, StageDepthLayer.Center)]
    [InlineData(1f, StageDepthLayer.Near)]
    [InlineData(0f, StageDepthLayer.Far)]   // at the lowest z the previous layer stays
    public void DepthLayerIsTheFirstOfFarCenterNearWhoseLowerBoundIsBelowZ(float z, StageDepthLayer expected)
    {
        var battle = new AIFixture(maxY: 9);
        var chara = battle.Add(CorpsType.Player, 1f, z);
        // The layer is preset because a z that matches no bound leaves it untouched, which the z =
        // 0 case observes.
        chara.ai!.depthLayer = StageDepthLayer.Far;
        battle.MassAI.SetupAI(chara.GetRef());
        Assert.Equal(expected, chara.ai.depthLayer);
    }

    [Fact]
    public void SetupAIRecordsOutermostLivingUnitsPerLayerAndSkipsPawnsDeadAndUnready()
    {
        var battle = new AIFixture();
        var a = battle.Add(CorpsType.Enemy, 5f, 1f);
        var b = battle.Add(CorpsType.Enemy, 2f, 1f);
        // This unit shares b's x and layer but is set up later, so it must not replace b as the
        // leftmost.
        var tie = battle.Add(CorpsType.Enemy, 2f, 2f);
        var c = battle.Add(CorpsType.Enemy, 9f, 1f);
        // The pawn, the dead unit and the unready one all stand at or beyond the extremes of the
        // others, so counting any of them would change the recorded left or right unit.
        var pawn = battle.Add(CorpsType.Enemy, 20f, 1f, kind: CharacterType.Pawn);
        var dead = battle.Add(CorpsType.Enemy, 0f, 1f);
        dead.AddCharaFlag(Character.CharaFlag.Dead);
        var unready = battle.Add(CorpsType.Enemy, 25f, 1f);
        unready.DelFlag(CharacterBase.Flag.Ready);
        battle.MassAI.PreSetupAI();
        foreach (var chara in new[] { a, b, tie, c, pawn, dead, unready })
            battle.MassAI.SetupAI(chara.GetRef());
        var think = battle.MassAI.GetThink(CorpsType.Enemy)!;
        Assert.Same(b, think.m_Left[(int)StageDepthLayer.Near].GetTarget());
        Assert.Same(c, think.m_Right[(int)StageDepthLayer.Near].GetTarget());
        Assert.Null(battle.MassAI.playerThink.m_Left[(int)StageDepthLayer.Near]);
        // Only the two fighting sides own a record, so asking for Both yields null.
        Assert.Null(battle.MassAI.GetThink(CorpsType.Both));

        // The next cycle keeps them only as the previous entries.
        battle.MassAI.PreSetupAI();
        // PreSetupAI moves the current records to the previous ones and leaves the current ones
        // empty until SetupAI runs again.
        Assert.Null(think.m_Left[(int)StageDepthLayer.Near]);
        Assert.Same(b, think.m_PreLeft[(int)StageDepthLayer.Near].GetTarget());
        Assert.Equal(2, battle.MassAI.count);
        Assert.Equal(1, battle.MassAI.aiIndex);
    }

    [Fact]
    public void PostAIMakesAFreeAttackerOnlyWhenTheOppositeSideHasNobodyInItsLane()
    {
        var battle = new AIFixture();
        var lonely = battle.Add(CorpsType.Player, 1f, 1f, BattleLane.Top);
        var faced = battle.Add(CorpsType.Player, 1f, 4f, BattleLane.Center);
        var laneless = battle.Add(CorpsType.Player, 1f, 7f);
        battle.Add(CorpsType.Enemy, 10f, 4f, BattleLane.Center, withAi: true);
        battle.MassAI.Pre();
        // Every unit must be counted before the first PostAI, which compares a character's lane
        // with the opposing count for that lane.
        foreach (var chara in battle.Manager.Units)
            battle.MassAI.SetupAI(chara);
        Assert.Equal(LaneCounts, battle.MassAI.battleLaneInfo.battleLaneUnitNum);
        foreach (var chara in new[] { lonely, faced, laneless })
            battle.MassAI.PostAI(chara);
        // Top has no enemy, so its unit is freed; Center has one, so its unit is not. A unit
        // without a lane is neither counted nor freed.
        Assert.True(lonely.HasCharaFlag(Character.CharaFlag.FreeAttack));
        Assert.False(faced.HasCharaFlag(Character.CharaFlag.FreeAttack));
        Assert.False(laneless.HasCharaFlag(Character.CharaFlag.FreeAttack));
    }

    /// <summary>
    /// The mover stands at (0, 2). In the third case the offset is (0.3, 0.4) with length 0.5,
    /// giving (0.6, 0.8); in the last it is (3, 4) with length 5, giving the same direction.
    /// </summary>
    public static TheoryData<float, float, float, float, float> LaneCases => new()
    {
        // foe x, foe z, step -> expected direction x, z
        { 5f, 1.5f, 0.5f, 1f, 0f },          // same layer, at least a step away: straight along x
        { -5f, 1.5f, 0.5f, -1f, 0f },
        { 0.3f, 2.4f, 0.5f, 0.3f / 0.5f, 0.4f / 0.5f },   // closer than a step: aims at it
        { 3f, 6f, 0.5f, 0.6f, 0.8f },         // another layer: aims at it
    };

    /// <summary>
    /// The first two foes are half a unit off in z, yet the result has no z part, because within
    /// one layer the character only closes the gap along x.
    /// </summary>
    [Theory]
    [MemberData(nameof(LaneCases))]
    public void LaneRuleHeadsForTheNearestFoeOfTheLane(float foeX, float foeZ, float step, float dx, float dz)
    {
        var battle = new AIFixture();
        var src = battle.Add(CorpsType.Player, 0f, 2f, BattleLane.Top);
        var foe = battle.Add(CorpsType.Enemy, foeX, foeZ, BattleLane.Top);
        battle.Frame();
        var dir = battle.MassAI.SearchDirection(src, CorpsType.Enemy, step);
        Assert.Equal(dx, dir.X, 5);
        Assert.Equal(0f, dir.Y);
        Assert.Equal(dz, dir.Z, 5);
        Assert.False(src.HasCharaFlag(Character.CharaFlag.FreeAttack));
        Assert.NotNull(foe);
    }

    [Fact]
    public void EquallyNearLaneFoesLetTheEarlierInTheUnitListDecide()
    {
        var battle = new AIFixture();
        var src = battle.Add(CorpsType.Player, 5f, 2f, BattleLane.Top);
        battle.Add(CorpsType.Enemy, 2f, 2f, BattleLane.Top);
        battle.Add(CorpsType.Enemy, 8f, 2f, BattleLane.Top);
        battle.Frame();
        // Both foes are 3 away, so only the order of adding separates them, and the one on the
        // left was added first.
        Assert.Equal(-Vector3.UnitX, battle.MassAI.SearchDirection(src, CorpsType.Enemy, 0.5f));
    }

    [Fact]
    public void WithoutALaneFoeTheCharacterBecomesAFreeAttackerAndFollowsTheThinkRecords()
    {
        var battle = new AIFixture();
        var src = battle.Add(CorpsType.Player, 0f, 2f, BattleLane.Top);
        battle.Add(CorpsType.Enemy, 3f, 6f, BattleLane.Bottom);
        battle.Frame();
        // The flag is cleared after the frame so that the assertion below can only be met by
        // SearchDirection setting it.
        src.DelCharaFlag(Character.CharaFlag.FreeAttack);
        var dir = battle.MassAI.SearchDirection(src, CorpsType.Enemy, 0.5f);
        Assert.True(src.HasCharaFlag(Character.CharaFlag.FreeAttack));
        // The foe is in the centre layer, not the character's: it aims straight at it.
        Assert.Equal(0.6f, dir.X, 5);
        Assert.Equal(0.8f, dir.Z, 5);
    }

    [Fact]
    public void ThinkRulePicksTheNearerOuterUnitOfTheOwnLayerAndNoTargetGivesZero()
    {
        var battle = new AIFixture();
        var src = battle.Add(CorpsType.Player, 10f, 1f);
        battle.Add(CorpsType.Enemy, 4f, 1f);
        battle.Add(CorpsType.Enemy, 13f, 1.2f);
        battle.Frame();
        // The left foe is 6 away and the right one 3, so the right wins. Its z offset of 0.2 is
        // dropped because both stand in the same layer.
        Assert.Equal(Vector3.UnitX, battle.MassAI.SearchDirection(src, CorpsType.Enemy, 0.5f));

        var alone = new AIFixture();
        var idle = alone.Add(CorpsType.Player, 10f, 1f);
        alone.Frame();
        // With no foe recorded the answer is a zero vector, so callers must not treat the result
        // as always having unit length.
        Assert.Equal(Vector3.Zero, alone.MassAI.SearchDirection(idle, CorpsType.Enemy, 0.5f));
    }

    [Fact]
    public void BuffCountersArePerSideAndOnlyForPlayerAndEnemy()
    {
        var battle = new AIFixture();
        var player = battle.Add(CorpsType.Player, 0f, 1f);
        var enemy = battle.Add(CorpsType.Enemy, 5f, 1f);
        var neutral = battle.Add(CorpsType.Both, 5f, 1f);
        battle.MassAI.IncBuffCounter(player, BuffType.Snare);
        battle.MassAI.IncBuffCounter(player, BuffType.Snare);
        // No increment came before this on the enemy side, and the count goes to -1 because it is
        // not clamped at zero.
        battle.MassAI.DecBuffCounter(enemy, BuffType.Snare);
        battle.MassAI.IncBuffCounter(neutral, BuffType.Snare);
        Assert.Equal(2, battle.MassAI.GetBuffCount(player, BuffType.Snare));
        Assert.Equal(-1, battle.MassAI.GetBuffCount(enemy, BuffType.Snare));
        // The increment for a character on neither side is ignored, and reading its count gives 0.
        Assert.Equal(0, battle.MassAI.GetBuffCount(neutral, BuffType.Snare));
        Assert.Equal(48, new BuffCounter().Count);
    }

    [Fact]
    public void FlagsAndTapGround()
    {
        var battle = new AIFixture();
        var ai = battle.MassAI;
        ai.AddFlag(MassAI.AIFlag.BattleReady | MassAI.AIFlag.DontAttack);
        ai.DelFlag(MassAI.AIFlag.DontAttack);
        // HasFlag is true when any of the given bits is set: only BattleReady is left of the two
        // asked for.
        Assert.True(ai.HasFlag(MassAI.AIFlag.BattleReady | MassAI.AIFlag.DontAttack));
        Assert.False(ai.HasFlag(MassAI.AIFlag.DontAttack));
        ai.OnTapGround(new Vector3(3f, 0f, 2f));
        Assert.Equal(new Vector3(3f, 0f, 2f), ai.tapGround);
        // The query clears the flag it reports, so a tap is consumed by its first reader and the
        // second call returns false.
        Assert.True(ai.OneTimeBaseFlag(MassAI.AIFlag.TapGround));
        Assert.False(ai.OneTimeBaseFlag(MassAI.AIFlag.TapGround));
    }
}
