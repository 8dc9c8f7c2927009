/*
 * Pins the easing curves as pure functions and then checks that a playing tween uses them.
 * Easing.Evaluate maps a time share to a progress share, and the tables hold values worked out
 * from the formulas. The last test runs an OutBack tween on a host and compares it with the
 * formula written out by hand.
 */
namespace Engine.Tests.Animation;

public class TweenEasingTests
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Taken from the enum itself, so a newly added ease is tested at its ends without a change
    /// here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseRunsFromExactlyZeroToExactlyOne(Ease ease)
    {
        // The comparison is exact because a tween must land on its end value. Some raw formulas
        // miss: 2^(10(t - 1)) gives about 0.001 at 0, so the ends need handling of their own.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Times outside 0 to 1 are held at the nearer end.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// Out curves mirror In curves, as in 1 - 0.125 = 0.875 for cubic, and InOut squeezes both into
    /// halves: InOutQuad at 0.25 is 0.25 / 2. InOutBack dips to -0.0997, more than half of InBack's
    /// -0.0877, so it uses a larger overshoot than the single curves.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3, 0.3)]
    [InlineData(Ease.Default, 0.5, 0.75)]
    [InlineData(Ease.InQuad, 0.5, 0.25)]
    [InlineData(Ease.OutQuad, 0.5, 0.75)]
    [InlineData(Ease.InOutQuad, 0.25, 0.125)]
    [InlineData(Ease.InOutQuad, 0.5, 0.5)]
    [InlineData(Ease.InCubic, 0.5, 0.125)]
    [InlineData(Ease.OutCubic, 0.5, 0.875)]
    [InlineData(Ease.InOutCubic, 0.25, 0.0625)]
    [InlineData(Ease.InOutCubic, 0.75, 0.9375)]
    [InlineData(Ease.InQuart, 0.5, 0.0625)]
    [InlineData(Ease.OutQuart, 0.5, 0.9375)]
    [InlineData(Ease.InOutQuart, 0.75, 0.96875)]
    [InlineData(Ease.InQuint, 0.5, 0.03125)]
    [InlineData(Ease.OutQuint, 0.5, 0.96875)]
    [InlineData(Ease.InOutQuint, 0.25, 0.015625)]
    [InlineData(Ease.InExpo, 0.5, 0.03125)]
    [InlineData(Ease.OutExpo, 0.5, 0.96875)]
    [InlineData(Ease.InOutExpo, 0.25, 0.015625)]
    [InlineData(Ease.InOutExpo, 0.5, 0.5)]
    [InlineData(Ease.OutCirc, 0.5, 0.8660254)]
    [InlineData(Ease.InOutCirc, 0.5, 0.5)]
    [InlineData(Ease.InBack, 0.5, -0.0876975)]
    [InlineData(Ease.OutBack, 0.5, 1.0876975)]
    [InlineData(Ease.InOutBack, 0.25, -0.0996818)]
    [InlineData(Ease.InOutBack, 0.5, 0.5)]
    [InlineData(Ease.InOutBack, 0.75, 1.0996818)]
    public void EasesFollowTheirCurves(Ease ease, double t, double expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, (float)t), 1e-5);
    }

    [Fact]
    public void OutBackTweenHalfwayShowsTheCurvesValue()
    {
        var host = new HeadlessHost();
        var x = 0f;
        var tween = host.World.Tweens().Game.Animate(() => x, v => x = v, 1f, 1f);
        tween.Ease = Ease.OutBack;
        tween.Play();

        host.Step(30);

        // Out curves are written in t - 1. With u = -0.5 the sum is 1 - 0.3377 + 0.4254 = 1.0877.
        var u = 0.5f - 1f;
        var expected = 1f + (Overshoot + 1f) * u * u * u + Overshoot * u * u;
        Assert.Equal(expected, x, 1e-4f);
        Assert.True(x > 1f, "OutBack overshoots its end halfway");
    }
}
