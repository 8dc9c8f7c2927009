/*
 * Checks that shake and punch tweens move a vector within their strength and leave it exactly on
 * its starting value. Each test ticks a bare clock by hand, while the tween reads and writes a
 * captured local through a getter and a setter. Fixed seeds make the bounded-shake and path tests
 * repeatable. The final comparisons use exact equality, so a small leftover offset fails them.
 */
using System.Numerics;

namespace Engine.Tests.Animation;

public class TweenShakeTests
{
    /// <summary>
    /// Whole numbers, so that snapping leaves the starting point itself unchanged.
    /// </summary>
    private static readonly Vector3 Start = new(3f, 4f, 5f);

    [Theory]
    [InlineData(true, false, false, 90f)]
    [InlineData(false, false, true, 180f)]
    [InlineData(true, true, true, 90f)]
    [InlineData(false, true, false, 0f)]
    public void ShakeStaysWithinItsStrengthAndEndsExactlyWhereItStarted(bool fadeOut, bool snapping, bool ignoreZ, float randomness)
    {
        var strength = new Vector3(2f, 1.5f, 1f);
        var clock = new TweenClock(new Random(11));
        var p = Start;
        var shake = clock.Shake(() => p, v => p = v, 0.5f, strength, vibrato: 20, randomness, fadeOut, snapping, ignoreZ);
        shake.Play();
        // Snapping rounds the position to whole units, which can add up to 0.5 to the offset: 1.5
        // above 4 is 5.5, which rounds to 6, an offset of 2. Without snapping only float error
        // needs room.
        var slack = snapping ? 0.5f : 1e-5f;
        var moved = false;

        // Forty ticks cover about 0.67 s, past the 0.5 s duration, so the bounds are checked
        // during the shake, at its end and after it.
        for (var frame = 0; frame < 40; frame++)
        {
            clock.Tick(1 / 60f);
            var d = p - Start;
            moved |= d != Vector3.Zero;
            Assert.InRange(MathF.Abs(d.X), 0f, strength.X + slack);
            Assert.InRange(MathF.Abs(d.Y), 0f, strength.Y + slack);
            Assert.InRange(MathF.Abs(d.Z), 0f, strength.Z + slack);
            if (ignoreZ)
                Assert.Equal(Start.Z, p.Z);
            if (snapping)
                Assert.Equal(new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z)), p);
        }

        Assert.True(moved);
        Assert.Equal(Start, p);
        Assert.False(shake.IsActive);
    }

    [Fact]
    public void AShakeAlongOneAxisLeavesTheOthersAlone()
    {
        var clock = new TweenClock(new Random(2));
        var p = Start;
        var shake = clock.Shake(() => p, v => p = v, 0.25f, new Vector3(0.2f, 0f, 0f), vibrato: 30, randomness: 180f, fadeOut: false);
        shake.Play();

        // Fifteen ticks of 1/60 s fill the 0.25 s duration, so the comparison after the loop sees
        // the resting value.
        for (var frame = 0; frame < 15; frame++)
        {
            clock.Tick(1 / 60f);
            Assert.Equal(Start.Y, p.Y);
            Assert.Equal(Start.Z, p.Z);
        }

        Assert.Equal(Start, p);
    }

    [Fact]
    public void ThePathComesFromTheGivenStreamAndIsRedrawnOnRestart()
    {
        var first = Path(seed: 5, restarts: 1);
        var again = Path(seed: 5, restarts: 1);
        var other = Path(seed: 6, restarts: 1);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        var half = first.Count / 2;
        // Each path holds two runs of 15 samples. The first 14 of each run are compared; the 15th
        // is left out because both runs come to rest on the same point there.
        Assert.NotEqual(first.Take(half - 1), first.Skip(half).Take(half - 1));
    }

    [Fact]
    public void CompletingAShakeWithoutCallbacksStillPutsItBack()
    {
        var clock = new TweenClock();
        var p = Start;
        var shake = clock.Shake(() => p, v => p = v, 1f, 3f);
        shake.Play();
        clock.Tick(0.3f);
        // Proves the shake had moved the value, otherwise the final check could pass without
        // Complete doing anything.
        Assert.NotEqual(Start, p);

        shake.Complete(withCallbacks: false);

        Assert.Equal(Start, p);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void PunchSwingsAroundTheStartAndRestsOnIt(float elasticity)
    {
        var clock = new TweenClock();
        var scale = Vector3.One;
        var punch = clock.Punch(() => scale, v => scale = v, new Vector3(0.2f, 0.2f, 0f), 0.4f, vibrato: 10, elasticity);
        punch.Play();
        float low = 1f, high = 1f;

        for (var frame = 0; frame < 30; frame++)
        {
            clock.Tick(1 / 60f);
            low = MathF.Min(low, scale.X);
            high = MathF.Max(high, scale.X);
            Assert.Equal(1f, scale.Z);
            Assert.InRange(high, 1f, 1.2f);
        }

        Assert.True(high > 1.1f, "pushed out");
        // Low starts at 1, so with elasticity 0 it stays there only if X never dips below the
        // start. With elasticity 1 the swing must pass 0.9, half the 0.2 punch on the opposite
        // side.
        if (elasticity == 0f)
            Assert.Equal(1f, low);
        else
            Assert.True(low < 0.9f, "swung back past the start");
        Assert.Equal(Vector3.One, scale);
    }

    private static List<Vector3> Path(int seed, int restarts)
    {
        var clock = new TweenClock();
        var p = Vector3.Zero;
        var shake = clock.Shake(() => p, v => p = v, 0.25f, 1f, vibrato: 20, random: new Random(seed));
        // A run ends within its 15 ticks, and the tween must outlive that for the next Restart.
        shake.AutoKill = false;
        var path = new List<Vector3>();
        // Restart also begins the first run, so the list gets (restarts + 1) * 15 samples.
        for (var run = 0; run <= restarts; run++)
        {
            shake.Restart();
            for (var frame = 0; frame < 15; frame++)
            {
                clock.Tick(1 / 60f);
                path.Add(p);
            }
        }
        return path;
    }
}
