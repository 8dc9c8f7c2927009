namespace Engine;

/// <summary>
/// Layout of a bundle file, all numbers little-endian:
/// magic "BNDL", format version (u16), CRC-32 of every byte after it (u32), bundle name,
/// entry count (u32), then per entry name, kind, offset and length (u32, from the start of the
/// data), then the data. Strings are a u16 byte length and UTF-8.
/// </summary>
internal static class AssetBundleFormat
{
    public const ushort Version = 1;

    /// <summary>Bytes before the checksummed part: magic, version and the checksum itself.</summary>
    public const int PreambleLength = 10;

    /// <summary>The smallest entry: two empty strings and two numbers (names are never empty, so real ones are larger).</summary>
    public const int MinEntryLength = 12;

    public static ReadOnlySpan<byte> Magic => "BNDL"u8;
}
