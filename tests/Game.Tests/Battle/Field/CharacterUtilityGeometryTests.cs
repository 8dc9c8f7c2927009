/*
 * Checks the geometry helpers that work on one or two characters: side, distance in x, direction
 * to a node, arrival and the push-apart of overlapping bodies. Characters are made bare, without a
 * manager or frames, and each helper is called directly. Results come back as return values and
 * out parameters, except for the push-apart, which writes its moves to collisionOffsetPosition of
 * both bodies.
 */
using System.Numerics;
using Game;

namespace Game.Tests.Battle.Field;

/// <summary>The left/right and distance tests, the node step, the arrival test and the push-apart.</summary>
public sealed class CharacterUtilityGeometryTests
{
    private static Character At(float x, float z = 0f, float radius = 0.4f) => FieldFixture.Chara(CorpsType.Player, x, z, radius);

    [Fact]
    public void SideTestsNeedALivingOtherAndTreatNoReferenceAsClear()
    {
        var self = At(0f);
        var right = At(1f);
        // A reference whose character is gone, which differs from having no reference: null passes
        // both side tests, while this one fails.
        var gone = new WeakReference<Character>(null!);

        Assert.True(CharacterUtility.IsLeft(self, (WeakReference<Character>?)null));
        Assert.True(CharacterUtility.IsRight(self, (WeakReference<Character>?)null));
        Assert.False(CharacterUtility.IsLeft(self, gone));
        Assert.True(CharacterUtility.IsLeft(self, right.GetRef()));
        Assert.False(CharacterUtility.IsRight(self, right));
        Assert.True(CharacterUtility.IsRight(right, self));
        Assert.False(CharacterUtility.IsLeft(self, At(0f))); // strict

        // Death alone turns the result, as the same pair passed above.
        right.AddCharaFlag(Character.CharaFlag.Dead);
        Assert.False(CharacterUtility.IsLeft(self, right.GetRef()));
    }

    [Theory]
    [InlineData(Character.CharaFlag.None, true)]
    [InlineData(Character.CharaFlag.Dead, false)]
    [InlineData(Character.CharaFlag.Hide, false)]
    public void DistanceInXIsOnlyToEnabledCharacters(Character.CharaFlag flag, bool found)
    {
        var other = At(-3f, 5f);
        other.AddCharaFlag(flag);

        // Only x counts: from 1 to -3 is 4, and the 5 in depth is ignored.
        Assert.Equal(found, CharacterUtility.CheckDistanceX(At(1f), other.GetRef(), out var distance));
        // On failure the distance is the largest float, so it cannot win a search for the nearest.
        Assert.Equal(found ? 4f : float.MaxValue, distance);
    }

    [Fact]
    public void NodeDirectionIsTheUnitVectorTowardsTheNode()
    {
        var node = new Engine.World().CreateObject("node").AddComponent<RouteNode>();
        node.Owner.Position = new Vector3(3f, 0f, 4f);

        Assert.Equal(5f, CharacterUtility.CalcNodeDir(At(0f), node, out var dir), 5);
        Assert.Equal(new Vector3(0.6f, 0f, 0.8f), dir);
        // On the node itself there is no direction; the result is a zero vector, where plain
        // normalising would give NaN.
        Assert.Equal(0f, CharacterUtility.CalcNodeDir(At(3f, 4f), node, out dir));
        Assert.Equal(Vector3.Zero, dir);
    }

    [Fact]
    public void ArrivalIgnoresHeightButNotTheSmallestStep()
    {
        var chara = At(2f, 3f);
        chara.targetPosition = new Vector3(2f, 9f, 3f);
        Assert.True(CharacterUtility.CheckOnTargetPosition(chara));
        // The next float above 3 is already a miss, so x and z are compared exactly, with no
        // tolerance.
        chara.targetPosition.Z = MathF.BitIncrement(3f);
        Assert.False(CharacterUtility.CheckOnTargetPosition(chara));
    }

    [Theory]
    [InlineData(Character.ActionFlag.None, Character.ActionFlag.None, -0.5f, 1.5f)]
    [InlineData(Character.ActionFlag.Heavy, Character.ActionFlag.None, 0f, 2f)]
    [InlineData(Character.ActionFlag.None, Character.ActionFlag.Heavy, -2f, 0f)]
    public void PushApartSharesTheOverlapByRadiusUnlessOneIsHeavy(Character.ActionFlag flag1, Character.ActionFlag flag2, float move1, float move2)
    {
        var a = At(0f, 0f, 1f);
        var b = At(2f, 0f, 3f);
        a.AddActionFlag(flag1);
        b.AddActionFlag(flag2);

        // The radii 1 and 3 need a distance of 4 but the centres are 2 apart, so the overlap is 2.
        // Each body takes the share of its own radius: 2 * 1/4 = 0.5 and 2 * 3/4 = 1.5. A heavy
        // body stays put and the other takes all 2.
        Assert.True(CharacterUtility.FixPositionByCircleCollision(a, b, out var sqr));
        Assert.Equal(4f, sqr);
        Assert.Equal(new Vector3(move1, 0f, 0f), a.collisionOffsetPosition);
        Assert.Equal(new Vector3(move2, 0f, 0f), b.collisionOffsetPosition);
    }

    [Theory]
    [InlineData(Character.ActionFlag.Heavy, Character.ActionFlag.Heavy, 2f)]
    [InlineData(Character.ActionFlag.IgnoreCollision, Character.ActionFlag.None, 2f)]
    [InlineData(Character.ActionFlag.None, Character.ActionFlag.None, 4f)]
    public void PushApartLeavesUnmovableOrApartBodiesAlone(Character.ActionFlag flag1, Character.ActionFlag flag2, float gap)
    {
        var a = At(0f, 0f, 1f);
        // A gap of 4 equals the sum of the radii, so bodies that just touch count as apart.
        var b = At(gap, 0f, 3f);
        a.AddActionFlag(flag1);
        b.AddActionFlag(flag2);

        Assert.False(CharacterUtility.FixPositionByCircleCollision(a, b, out _));
        // Adding the offsets cannot hide a shared push here: with unequal radii, -0.5 and 1.5
        // would leave 1.
        Assert.Equal(Vector3.Zero, a.collisionOffsetPosition + b.collisionOffsetPosition);
    }

    [Fact]
    public void BodiesOnTheSameSpotArePartedWithoutNaN()
    {
        var a = At(1f, 1f, 1f);
        var b = At(1f, 1f, 1f);

        // Equal centres give no direction to push in, so the x axis is used: the first body goes
        // left and the second right, each by half of the overlap of 2.
        Assert.True(CharacterUtility.FixPositionByCircleCollision(a, b, out _));
        Assert.Equal(new Vector3(-1f, 0f, 0f), a.collisionOffsetPosition);
        Assert.Equal(new Vector3(1f, 0f, 0f), b.collisionOffsetPosition);
    }
}
