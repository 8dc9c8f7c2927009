namespace Game;

/// <summary>One entry of an archive as its local header states it.</summary>
internal sealed class ZipLocalEntry
{
    public const ushort Stored = 0;
    public const ushort Deflated = 8;
    public const ushort AesMarker = 99;

    public required string Name { get; init; }

    /// <summary>The header's name bytes, which the central directory must repeat.</summary>
    public required byte[] RawName { get; init; }

    /// <summary>Where the local header starts in the archive.</summary>
    public required long Offset { get; init; }

    public required ushort Flags { get; init; }

    /// <summary>The compression of the content (for an AES entry, the one its AES field names).</summary>
    public required ushort Method { get; init; }

    /// <summary>The method the header gives (99 for an AES entry), which the central directory must repeat.</summary>
    public required ushort HeaderMethod { get; init; }

    public required ushort DosTime { get; init; }

    /// <summary>The content's CRC: the header's, or the data descriptor's when the header left it zero.</summary>
    public required uint Crc { get; set; }

    /// <summary>Bytes stored, encryption included.</summary>
    public required long StoredSize { get; init; }

    /// <summary>Bytes of the content.</summary>
    public required long Size { get; init; }

    /// <summary>The sizes came in a 64-bit field, so a trailing data descriptor has 64-bit sizes too.</summary>
    public required bool Zip64 { get; init; }

    /// <summary>AES key strength 1–3; 0 for another form.</summary>
    public required int AesStrength { get; init; }

    /// <summary>The AES form's version: 1 keeps the CRC, 2 leaves it out and relies on the code alone.</summary>
    public required int AesVersion { get; init; }

    public bool IsEncrypted => (Flags & 1) != 0;

    /// <summary>A data descriptor follows the data.</summary>
    public bool HasDescriptor => (Flags & 8) != 0;

    public bool IsDirectory => Name.EndsWith('/');

    /// <summary>The content's CRC is to be checked: always, except under the AES form that leaves it out.</summary>
    public bool ChecksCrc => AesStrength == 0 || AesVersion == 1;
}
