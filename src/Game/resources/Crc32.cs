namespace Game;

/// <summary>CRC-32 over byte arrays: the zip polynomial, reflected and not.</summary>
public static class Crc32
{
    /// <summary>The running value before any byte of <see cref="Compute2"/>.</summary>
    public const uint Start = 0xFFFFFFFFu;

    private static readonly uint[] s_table = BuildReflected();
    private static readonly uint[] s_tableMsb = BuildMsbFirst();

    /// <summary>The standard CRC-32 of zip and IEEE 802.3 (reflected polynomial 0xEDB88320).</summary>
    public static uint Compute2(byte[] bytes) => Finish(Append(Start, bytes));

    /// <summary>The same polynomial unreflected (0x04C11DB7), most significant bit first.</summary>
    public static uint Compute(byte[] bytes)
    {
        var value = 0xFFFFFFFFu;
        foreach (var b in bytes)
            value = s_tableMsb[(value >> 24) ^ b] ^ (value << 8);
        return ~value;
    }

    /// <summary>Feeds more bytes into a running <see cref="Compute2"/> value, so content read in chunks is checked as it arrives.</summary>
    public static uint Append(uint value, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
            value = s_table[(value ^ b) & 0xFF] ^ (value >> 8);
        return value;
    }

    /// <summary>The checksum of a running value.</summary>
    public static uint Finish(uint value) => ~value;

    private static uint[] BuildReflected()
    {
        var table = new uint[256];
        for (var i = 0u; i < 256; i++)
        {
            var c = i;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[i] = c;
        }
        return table;
    }

    private static uint[] BuildMsbFirst()
    {
        var table = new uint[256];
        for (var i = 0u; i < 256; i++)
        {
            var c = i << 24;
            for (var k = 0; k < 8; k++)
                c = (c & 0x80000000u) != 0 ? 0x04C11DB7u ^ (c << 1) : c << 1;
            table[i] = c;
        }
        return table;
    }
}
