namespace Game.Tests.Net.Pack;

public sealed class WireKeyTests
{
    public static TheoryData<int> Lengths => new() { 1, 2, 7, 8, 9, 15, 16, 17, 23, 24, 25, 40 };

    private static byte[] Key(int length) => Enumerable.Range(0, length).Select(i => (byte)(0xa0 + i)).ToArray();

    // The key is compared in eight-byte pieces where it can be: every byte of it must still count, at any length,
    // with or without bytes after it in the input.
    [Theory]
    [MemberData(nameof(Lengths))]
    public void AKeyIsSkippedOnlyWhereEveryOneOfItsBytesFollows(int length)
    {
        var bytes = Key(length);
        var key = new WireKey(bytes);
        foreach (var after in new[] { 0, 1, 7, 20 })
        {
            var input = bytes.Concat(new byte[after]).ToArray();
            var reader = new WireReader(input);
            Assert.True(reader.TrySkip(in key), $"length {length}, {after} bytes after");
            Assert.Equal(after, reader.Remaining);

            for (var i = 0; i < length; i++)
            {
                var changed = (byte[])input.Clone();
                changed[i] ^= 0x01;
                var other = new WireReader(changed);
                Assert.False(other.TrySkip(in key), $"length {length}, byte {i} changed, {after} bytes after");
                Assert.Equal(input.Length, other.Remaining);
            }
        }
        var cut = new WireReader(bytes.AsSpan(0, length - 1));
        Assert.False(cut.TrySkip(in key));
    }
}
