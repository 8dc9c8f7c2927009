using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// A key as written, header and UTF-8 bytes, with its first, middle and last eight bytes read as numbers: a key of
/// up to <see cref="Compared"/> bytes is found at the reader's position by at most three compares instead of a walk
/// over its bytes.
/// </summary>
internal readonly struct WireKey
{
    /// <summary>The longest key found by compares; a longer one is compared byte by byte.</summary>
    public const int Compared = 24;

    public WireKey(byte[] encoded)
    {
        Encoded = encoded;
        Span<byte> head = stackalloc byte[8];
        Span<byte> mask = stackalloc byte[8];
        var inHead = Math.Min(8, encoded.Length);
        encoded.AsSpan(0, inHead).CopyTo(head);
        mask[..inHead].Fill(0xff);
        Head = MemoryMarshal.Read<ulong>(head);
        HeadMask = MemoryMarshal.Read<ulong>(mask);
        Tail = encoded.Length > 8 ? MemoryMarshal.Read<ulong>(encoded.AsSpan(encoded.Length - 8)) : 0;
        Middle = encoded.Length > 16 ? MemoryMarshal.Read<ulong>(encoded.AsSpan(8)) : 0;
    }

    public byte[] Encoded { get; }

    public int Length => Encoded.Length;

    /// <summary>The first eight bytes (fewer, zero-padded, for a short key), in the machine's byte order.</summary>
    public ulong Head { get; }

    /// <summary>Which bytes of <see cref="Head"/> belong to the key.</summary>
    public ulong HeadMask { get; }

    /// <summary>The last eight bytes of a key longer than eight.</summary>
    public ulong Tail { get; }

    /// <summary>The eight bytes after the head of a key longer than sixteen.</summary>
    public ulong Middle { get; }
}
