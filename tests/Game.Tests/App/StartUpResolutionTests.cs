/*
 * Pins the size RuntimeInitialize.ResolutionFor returns for a screen's width, height and dpi, on
 * both sides of its limits.
 */
namespace Game.Tests.App;

/// <summary>The resolution start-up asks for: dense screens come down to 720 lines, others keep their size.</summary>
public sealed class StartUpResolutionTests
{
    /// <summary>
    /// Expected zeros stand for null, no change asked. Width keeps the aspect ratio and is cut to a
    /// whole number: 2001 * 720 / 1081 = 1332.8 gives 1332.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 0f, 0, 0)]
    [InlineData(2560, 1440, 1.4f, 0, 0)]
    [InlineData(2560, 1440, 1.5f, 1280, 720)]
    [InlineData(2560, 1440, 96f, 1280, 720)]
    [InlineData(1920, 1080, 96f, 1280, 720)]
    [InlineData(2001, 1081, 2f, 1332, 720)]
    [InlineData(1280, 720, 96f, 1280, 720)]
    [InlineData(1024, 600, 96f, 1024, 600)]
    public void ADenseScreenIsBroughtDownTo720Lines(int width, int height, float dpi, int expectedWidth, int expectedHeight)
    {
        var asked = RuntimeInitialize.ResolutionFor(width, height, dpi);

        if (expectedWidth == 0)
            Assert.Null(asked);
        else
            Assert.Equal((expectedWidth, expectedHeight), asked);
    }
}
