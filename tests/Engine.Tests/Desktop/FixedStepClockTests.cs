/*
 * Checks how a FixedStepClock turns uneven real time into whole game steps, and how long it says
 * remains until the next one.
 */
using Engine.Desktop;

namespace Engine.Tests.Desktop;

public class FixedStepClockTests
{
    [Theory]
    [InlineData(60, new[] { 16.7 }, new[] { 1 })]
    [InlineData(60, new[] { 12.0, 12.0, 12.0 }, new[] { 0, 1, 1 })] // remainders carry over
    [InlineData(60, new[] { 50.0 }, new[] { 3 })]
    [InlineData(60, new[] { 2000.0, 16.7 }, new[] { 30, 1 })] // a stall counts as half a second, then pacing resumes
    [InlineData(30, new[] { 20.0, 20.0 }, new[] { 0, 1 })]
    [InlineData(0, new[] { 16.7 }, new[] { 1 })] // no rate set: 60
    [InlineData(60, new[] { -5.0, 16.7 }, new[] { 0, 1 })] // a clock going back adds nothing
    public void StepsFollowRealTime(int frameRate, double[] elapsedMilliseconds, int[] expectedSteps)
    {
        var clock = new FixedStepClock();
        var step = FixedStepClock.StepFor(frameRate);

        // One clock takes the times in order, so leftovers carry over: with steps of about 16.7
        // ms, three times 12 ms gives 0 steps, then 1 from 24 ms, then 1 from the 7.3 left plus
        // 12.
        var steps = elapsedMilliseconds.Select(ms => clock.Advance(TimeSpan.FromMilliseconds(ms), step)).ToArray();

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void UntilNextCountsDownTheBacklog()
    {
        var clock = new FixedStepClock();
        var step = FixedStepClock.StepFor(60);

        clock.Advance(TimeSpan.FromMilliseconds(10), step);

        // Ten of about 16.7 ms are saved up, so about 6.7 remain. A step of zero length is
        // refused.
        Assert.Equal(step - TimeSpan.FromMilliseconds(10), clock.UntilNext(step));
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Advance(TimeSpan.FromMilliseconds(1), TimeSpan.Zero));
    }
}
