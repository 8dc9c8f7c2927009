/*
 * Shows damage numbers on tips taken from a presentation fixture and reads back their sprites,
 * place, allocations and release. A tip is free while disabled: Setup enables it and starts its
 * animation, and the animation's end disables it again. xUnit makes a new instance of the class
 * for each case, so every case starts with a fixture of its own.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Battle.Skills;

/// <summary>A damage number's digits, sign and place, on a number of the built-in template (five digit images).</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleDamageTipTests : IDisposable
{
    private readonly Characters.PresentationFixture _p = new();

    public void Dispose() => _p.Dispose();

    /// <summary>
    /// The lookup does not claim the tip; only Setup takes it out of the free ones, so call Setup
    /// before asking for another.
    /// </summary>
    private BattleDamageTip Tip() => _p.Manager.FindDisableDamageTip()!;

    /// <summary>The sprite indices the shown digit images hold, leading digit first.</summary>
    private static int[] Shown(BattleDamageTip tip) =>
        [.. tip.m_NumImages.Where(i => i.Enabled).Select(i => Enumerable.Range(0, 24).First(k => ReferenceEquals(tip.SpriteOf(k), i.Sprite)))];

    /// <summary>
    /// 123456 is above damageMax and shows as 99999. Heal digits use their own sprites from index
    /// 12, so 42 gives 12 + 4 = 16 and 12 + 2 = 14, with its sign at 23 instead of 10.
    /// </summary>
    [Theory]
    [InlineData(BattleDamageTipType.Damage, 0, 10, new[] { 0 })]
    [InlineData(BattleDamageTipType.Critical, 305, 10, new[] { 3, 0, 5 })]
    [InlineData(BattleDamageTipType.Damage, 123456, 10, new[] { 9, 9, 9, 9, 9 })]
    [InlineData(BattleDamageTipType.Heal, 42, 23, new[] { 16, 14 })]
    public void TheNumberShowsItsSignAndDigitsLeadingFirst(BattleDamageTipType type, int value, int sign, int[] digits)
    {
        var tip = Tip();
        Assert.Equal(99999, tip.damageMax);
        tip.Setup(type, value, Vector3.Zero);
        Assert.True(tip.IsEnable);
        Assert.Same(tip.SpriteOf(sign), tip.m_CalcImage!.Sprite);
        Assert.Equal(digits, Shown(tip));
    }

    /// <summary>
    /// The width counts as six places. The number 7 leaves four of the five digits unused, and half
    /// of them is two places, hence 2/6 of the width; five digits need no shift.
    /// </summary>
    [Theory]
    [InlineData(7, 2f / 6f)]
    [InlineData(12345, 0f)]
    public void AShortNumberIsCentredWhereAFullOneWouldStand(int value, float shiftOfWidth)
    {
        var tip = Tip();
        tip.Setup(BattleDamageTipType.Damage, value, new Vector3(1f, 2f, 3f));
        Assert.Equal(shiftOfWidth * tip.width, tip.shift, 5);
        Assert.Equal(1f + shiftOfWidth * tip.width, tip.Owner.Position.X, 4);
    }

    [Fact]
    public void ShowingANumberOnAFreshTipAllocatesNothing()
    {
        // A first number on one tip warms every path; the second tip has shown nothing yet.
        var warm = Tip();
        warm.Setup(BattleDamageTipType.Damage, 12345, Vector3.Zero);
        warm.Setup(BattleDamageTipType.Heal, 67890, Vector3.Zero);
        var fresh = _p.Manager.FindDisableDamageTip()!;
        Assert.NotSame(warm, fresh);

        // The counter is read after the second tip is found, so the lookup is not part of the
        // measured bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        fresh.Setup(BattleDamageTipType.Damage, 12345, Vector3.Zero);
        fresh.Setup(BattleDamageTipType.Heal, 67890, Vector3.Zero);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheEndOfItsAnimationFreesTheNumber()
    {
        var tip = Tip();
        tip.Setup(BattleDamageTipType.Damage, 5, Vector3.Zero);
        // Nothing frees the tip by hand: sixty frames outlast the animation, whose end disables it
        // and leaves the sign transparent.
        _p.Host.Step(60);
        Assert.False(tip.IsEnable);
        Assert.Equal(0f, tip.m_CalcImage!.Color.A);
    }

    [Theory]
    [InlineData("damage")]
    [InlineData("critical_damage")]
    [InlineData("ultimate_damage")]
    [InlineData("weak_damage")]
    [InlineData("dot_damage")]
    [InlineData("heal")]
    public void EachKindPlaysTheAnimationStateOfItsName(string state) =>
        Assert.Equal(Engine.AnimatorHash.Of(state), DamageTipTriggerExtention.GetAnimeHash(DamageTipTriggerExtention.GetEnumByName(state)));
}
