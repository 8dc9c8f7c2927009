using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Content.Packing;

/// <summary>
/// Values fed into the content's hashes. Every value goes in with its length first, so no two different
/// input lists run together into the same bytes.
/// </summary>
internal static class ContentHash
{
    public static void Add(IncrementalHash hash, byte[] bytes)
    {
        Add(hash, bytes.Length);
        hash.AppendData(bytes);
    }

    public static void Add(IncrementalHash hash, string text) => Add(hash, Encoding.UTF8.GetBytes(text));

    public static void Add(IncrementalHash hash, int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        hash.AppendData(bytes);
    }
}
