/*
 * Pins AnimatorHash to fixed FNV-1a results over UTF-8, including a name outside ASCII, and ties
 * FullPath to the hash of the name prefixed with "Base Layer.".
 */
namespace Engine.Tests.Animation;

public class AnimatorHashTests
{
    // FNV-1a 32-bit reference values, read as signed ints; stored data depends on them never changing.
    [Theory]
    [InlineData("", unchecked((int)0x811C9DC5))]
    [InlineData("a", unchecked((int)0xE40C292C))]
    [InlineData("foobar", unchecked((int)0xBF9CF968))]
    [InlineData("Open", 0x538B10E9)]
    [InlineData("Base Layer.idle", 0x4D52493F)]
    [InlineData("開く", 0x50FDE3E8)]
    public void HashIsFnv1aOverUtf8(string name, int expected)
    {
        Assert.Equal(expected, AnimatorHash.Of(name));
    }

    [Fact]
    public void FullPathHashIsTheHashOfTheBaseLayerPath()
    {
        Assert.Equal(AnimatorHash.Of("Base Layer.idle"), AnimatorHash.FullPath("idle"));
        // A 300-character name, far longer than the reference cases, must hash the same twice.
        Assert.Equal(AnimatorHash.Of(new string('x', 300)), AnimatorHash.Of(new string('x', 300)));
    }
}
