/*
 * Checks both bit orders of CRC-32 against known values, and the running form, Start, Append and
 * Finish, against the checksum of the whole array.
 */
using System.Text;

namespace Game.Tests.Resources;

public sealed class Crc32Tests
{
    [Theory]
    [InlineData("123456789", 0xCBF43926u, 0xFC891918u)]
    [InlineData("", 0u, 0u)]
    public void ChecksumsMatchTheStandardCheckValues(string text, uint reflected, uint msbFirst)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        Assert.Equal(reflected, Crc32.Compute2(bytes));
        Assert.Equal(msbFirst, Crc32.Compute(bytes));
    }

    [Fact]
    public void ContentFedInChunksGivesTheSameChecksumAsAWholeArray()
    {
        var bytes = new byte[10_000];
        new Random(7).NextBytes(bytes);
        var value = Crc32.Start;
        // The 10,000 bytes split into 4096, 4096 and 1808, so a short last chunk is covered too.
        foreach (var chunk in bytes.Chunk(4096))
            value = Crc32.Append(value, chunk);
        Assert.Equal(Crc32.Compute2(bytes), Crc32.Finish(value));
    }
}
