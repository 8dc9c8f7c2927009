namespace Engine.Tests.Animation;

public class SkeletonCurveTests
{
    // Two floats a key, so a key read from the wrong slice of the values shows.
    private static SkeletonCurve Curve() =>
        new(2, times: [1f, 2f, 3f], values: [10f, 20f, 30f, 40f, 50f, 60f], steps: [false, true, false]);

    [Theory]
    [InlineData(0f, 10f, 20f)]      // before the first key: the first key's values
    [InlineData(1.5f, 20f, 30f)]    // between two keys: halfway
    [InlineData(2.5f, 30f, 40f)]    // a stepped key holds until the next
    [InlineData(3f, 50f, 60f)]      // the last key
    [InlineData(9f, 50f, 60f)]      // after it: still the last key's values
    public void ASampleReadsItsKeysOwnValues(float time, float first, float second)
    {
        var result = new float[2];
        Assert.True(Curve().Sample(time, result));
        Assert.Equal([first, second], result);
    }

    [Fact]
    public void ACurveWithoutKeysWritesNothing()
    {
        var result = new[] { 7f, 7f };
        Assert.False(new SkeletonCurve(2, [], [], []).Sample(1f, result));
        Assert.Equal([7f, 7f], result);
    }
}
