/*
 * Checks the conversion of frames to seconds and the rules for the game address, which is a static
 * setting shared by the whole test process.
 */
namespace Game.Tests.MasterData;

public sealed class ConstDefinesTests
{
    [Theory]
    [InlineData(60, 1f)]
    [InlineData(0, 0f)]
    [InlineData(90, 1.5f)]
    public void FramesTurnIntoSecondsAtSixtyFramesASecond(int frames, float seconds) =>
        Assert.Equal(seconds, ConstDefines.FrameToFPS(frames), 6);

    /// <summary>
    /// The cases are plain http to an outside host, a missing final slash, a file address, and an
    /// address without a scheme.
    /// </summary>
    [Theory]
    [InlineData("http://game.example/")]
    [InlineData("https://game.example")]
    [InlineData("file:///etc/passwd/")]
    [InlineData("game.example/")]
    public void TheGameAddressMustBeHttpsAndEndWithASlash(string address) =>
        Assert.Throws<ArgumentException>(() => ConstDefines.GameUrl = address);

    [Fact]
    public void PlainHttpIsAcceptedForLoopbackOnly() =>
        // Not read back: every started game sets this address too, from tests running beside this one.
        Assert.Null(Record.Exception(() => ConstDefines.GameUrl = "http://127.0.0.1:5000/"));
}
