using Game;
using static Game.Tests.Battle.Field.FieldFixture;

namespace Game.Tests.Battle.Field;

public class CharacterUtilityTests
{
    [Theory]
    [InlineData(0.4f, 0.1f, true, false)]  // within √0.2: in range whatever the angle
    [InlineData(0.0f, 0.44f, true, false)]
    [InlineData(0.0f, 1.0f, false, true)]  // straight above in depth: out of the front
    [InlineData(1.5f, 0.5f, true, false)]  // about 18 degrees off the horizontal, within reach 2
    [InlineData(2.1f, 0.0f, false, false)] // in front but beyond reach: the distance is kept
    [InlineData(-1.5f, 0.0f, true, false)] // the other side counts too: the front is about the horizontal
    public void AttackRangeNeedsTheFrontAndTheReach(float dx, float dz, bool inRange, bool outOfFront)
    {
        var attacker = Chara(CorpsType.Player, 0f, 0f, bodyRadius: 1f);
        var defender = Chara(CorpsType.Enemy, dx, dz, bodyRadius: 1f);
        Assert.Equal(inRange, CharacterUtility.InsertAttackRange(attacker, defender, out var sqr));
        Assert.Equal(outOfFront ? float.MaxValue : dx * dx + dz * dz, sqr, 4);
    }

    [Theory]
    [InlineData(60f, false)] // exactly 60 degrees is out
    [InlineData(59f, true)]
    public void FanAngleIsStrict(float degrees, bool inside)
    {
        var rad = degrees * MathF.PI / 180f;
        var attacker = Chara(CorpsType.Player, 0f, 0f);
        var defender = Chara(CorpsType.Enemy, 3f * MathF.Cos(rad), 3f * MathF.Sin(rad));
        Assert.Equal(inside, CharacterUtility.InsertFanAngle(attacker, defender, 120f));
    }

    [Theory]
    [InlineData(0, BattleLane.Top)]
    [InlineData(1, BattleLane.Center)]
    [InlineData(2, BattleLane.Bottom)]
    [InlineData(3, BattleLane.Top)]
    [InlineData(4, BattleLane.Center)]
    public void FormationPositionsCycleThroughTheLanes(int position, BattleLane lane) =>
        Assert.Equal(lane, CharacterUtility.PositionToLane(position));

    [Fact]
    public void ADestroyedCharacterIsGoneForEveryHolder()
    {
        var chara = Chara(CorpsType.Enemy, 0f, 0f);
        var held = chara.GetRef();
        Assert.True(held.IsReady());
        chara.BehaviourOnDestroy();
        Assert.Null(held.GetTarget());
        Assert.False(held.IsReady());
    }
}
