using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using ICSharpCode.SharpZipLib.Encryption;
using ICSharpCode.SharpZipLib.Zip;

namespace Content.Packing;

/// <summary>
/// Writes zip archives whose entries are encrypted with the traditional PKWARE cipher under one
/// password. The same entries always give the same bytes: fixed timestamps, and an encryption header
/// derived from the password, the entry name and its content instead of drawn at random.
/// </summary>
internal sealed class PasswordZipWriter
{
    private const uint LocalSignature = 0x04034B50;
    private const uint CentralSignature = 0x02014B50;
    private const uint EndSignature = 0x06054B50;
    private const ushort Version = 20;
    private const ushort FlagEncrypted = 1;
    private const ushort MethodStored = 0;
    private const ushort MethodDeflated = 8;
    private const int CryptoHeaderLength = 12;

    // 1980-01-01 00:00, the earliest DOS date.
    private const ushort DosTime = 0;
    private const ushort DosDate = (0 << 9) | (1 << 5) | 1;

    private readonly byte[] _password;
    private readonly byte[] _keys;
    private readonly List<(string Name, byte[] Content)> _entries = [];

    public PasswordZipWriter(string password)
    {
        ArgumentException.ThrowIfNullOrEmpty(password);
        // The same encoding the reader turns its password into keys with.
        _password = StringCodec.Default.ZipCryptoEncoding.GetBytes(password);
        _keys = PkzipClassic.GenerateKeys(_password);
    }

    /// <summary>Adds a file; names are plain relative paths with "/" in ASCII, unique.</summary>
    public void Add(string name, byte[] content)
    {
        if (!FileManager.IsSafeRelativePath(name) || !Ascii.IsValid(name) || name.Contains('\\', StringComparison.Ordinal))
            throw new ArgumentException($"'{name}' is not a plain ASCII relative path with '/'.", nameof(name));
        if (_entries.Exists(e => string.Equals(e.Name, name, StringComparison.Ordinal)))
            throw new ArgumentException($"The archive already has an entry '{name}'.", nameof(name));
        _entries.Add((name, content));
    }

    public byte[] ToArray()
    {
        if (_entries.Count is 0 or > ushort.MaxValue)
            throw new InvalidOperationException($"An archive holds 1 to {ushort.MaxValue} entries, not {_entries.Count}.");
        using var file = new MemoryStream();
        using var central = new MemoryStream();
        foreach (var (name, content) in _entries)
        {
            var offset = checked((uint)file.Position);
            var entry = Prepare(name, content);
            WriteHeader(file, entry, null);
            file.Write(entry.Stored);
            WriteHeader(central, entry, offset);
        }
        var centralOffset = checked((uint)file.Position);
        central.Position = 0;
        central.CopyTo(file);
        Span<byte> end = stackalloc byte[22];
        BinaryPrimitives.WriteUInt32LittleEndian(end, EndSignature);
        BinaryPrimitives.WriteUInt16LittleEndian(end[8..], (ushort)_entries.Count);
        BinaryPrimitives.WriteUInt16LittleEndian(end[10..], (ushort)_entries.Count);
        BinaryPrimitives.WriteUInt32LittleEndian(end[12..], checked((uint)central.Length));
        BinaryPrimitives.WriteUInt32LittleEndian(end[16..], centralOffset);
        file.Write(end);
        return file.ToArray();
    }

    private Entry Prepare(string name, byte[] content)
    {
        var crc = Crc32.Compute2(content);
        var deflated = Deflate(content);
        var (method, body) = deflated.Length < content.Length ? (MethodDeflated, deflated) : (MethodStored, content);

        var plain = new byte[CryptoHeaderLength + body.Length];
        HeaderSeed(name, content).AsSpan(0, CryptoHeaderLength - 1).CopyTo(plain);
        // The reader checks the last header byte against the high byte of the CRC.
        plain[CryptoHeaderLength - 1] = (byte)(crc >> 24);
        body.CopyTo(plain, CryptoHeaderLength);
        using var cipher = new PkzipClassicManaged();
        using var encryptor = cipher.CreateEncryptor(_keys, null);
        var stored = new byte[plain.Length];
        encryptor.TransformBlock(plain, 0, plain.Length, stored, 0);
        return new Entry(Encoding.ASCII.GetBytes(name), method, crc, checked((uint)content.Length), stored);
    }

    /// <summary>Bytes no one can guess without the password, yet the same for the same entry.</summary>
    private byte[] HeaderSeed(string name, byte[] content)
    {
        using var hmac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, _password);
        hmac.AppendData(Encoding.ASCII.GetBytes(name));
        hmac.AppendData([0]);
        hmac.AppendData(content);
        return hmac.GetHashAndReset();
    }

    private static byte[] Deflate(byte[] content)
    {
        using var output = new MemoryStream();
        using (var deflate = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(content);
        return output.ToArray();
    }

    /// <summary>A local header (no offset) or a central directory record (with the local header's offset).</summary>
    private static void WriteHeader(Stream stream, Entry entry, uint? localOffset)
    {
        var central = localOffset != null;
        var header = new byte[(central ? 46 : 30) + entry.Name.Length];
        var s = header.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(s, central ? CentralSignature : LocalSignature);
        var at = 4;
        if (central)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(s[at..], Version);
            at += 2;
        }
        BinaryPrimitives.WriteUInt16LittleEndian(s[at..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(s[(at + 2)..], FlagEncrypted);
        BinaryPrimitives.WriteUInt16LittleEndian(s[(at + 4)..], entry.Method);
        BinaryPrimitives.WriteUInt16LittleEndian(s[(at + 6)..], DosTime);
        BinaryPrimitives.WriteUInt16LittleEndian(s[(at + 8)..], DosDate);
        BinaryPrimitives.WriteUInt32LittleEndian(s[(at + 10)..], entry.Crc);
        BinaryPrimitives.WriteUInt32LittleEndian(s[(at + 14)..], checked((uint)entry.Stored.Length));
        BinaryPrimitives.WriteUInt32LittleEndian(s[(at + 18)..], entry.Size);
        BinaryPrimitives.WriteUInt16LittleEndian(s[(at + 22)..], checked((ushort)entry.Name.Length));
        // Extra field, comment, disk number and attributes stay zero.
        if (central)
            BinaryPrimitives.WriteUInt32LittleEndian(s[42..], localOffset!.Value);
        entry.Name.CopyTo(s[(central ? 46 : 30)..]);
        stream.Write(header);
    }

    private sealed record Entry(byte[] Name, ushort Method, uint Crc, uint Size, byte[] Stored);
}
