/*
 * Computes the bundle checksum bytewise through a table built once; writer and reader must share
 * it.
 */
namespace Engine;

/// <summary>CRC-32 (the zip polynomial) that guards a bundle file against corruption.</summary>
internal static class BundleChecksum
{
    private static readonly uint[] Table = BuildTable();

    public static uint Compute(ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
            crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        // Inverting undoes the starting value, so empty input gives 0.
        return ~crc;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            var c = i;
            // Low bit first: 128 shifts to 1 in seven rounds, and the eighth gives 0xEDB88320.
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[i] = c;
        }
        return table;
    }
}
