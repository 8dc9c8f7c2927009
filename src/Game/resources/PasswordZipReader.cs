using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>
/// Reads a password archive front to back as it arrives: each local header, then its content or a skip, and
/// at the end the central directory, which must list the same entries at the same places, and the end record,
/// after which nothing may follow. Entries must state their sizes before their data.
/// </summary>
internal sealed partial class PasswordZipReader
{
    private const uint LocalSignature = 0x04034B50;
    private const uint CentralSignature = 0x02014B50;
    private const uint EndSignature = 0x06054B50;
    private const uint Zip64EndSignature = 0x06064B50;
    private const uint Zip64LocatorSignature = 0x07064B50;
    private const uint DescriptorSignature = 0x08074B50;
    private const int LocalHeaderLength = 30;
    private const ushort Zip64Field = 0x0001;
    private const ushort AesField = 0x9901;
    private const uint Unknown32 = 0xFFFFFFFF;

    // Strong encryption, and a masked or encrypted central directory: forms this reader cannot open.
    private const ushort RefusedFlags = 0x0040 | 0x2000;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ZipArchiveSource _source;
    private readonly string _password;
    private readonly List<ZipLocalEntry> _entries = [];
    private readonly byte[] _scratch = new byte[64];

    public PasswordZipReader(ZipArchiveSource source, string password)
    {
        _source = source;
        _password = password;
    }

    /// <summary>The entry read last; its content must be read or skipped before the next.</summary>
    public ZipLocalEntry? Current { get; private set; }

    /// <summary>
    /// The next entry's header, or none once the central directory and the end record were read and found
    /// to match the entries.
    /// </summary>
    public async ValueTask<ZipLocalEntry?> NextAsync(CancellationToken cancel)
    {
        if (Current != null)
            throw new InvalidOperationException("Read or skip the entry's content before asking for the next one.");
        var at = _source.Position;
        var signature = await ReadUInt32Async(_entries.Count == 0 ? "its first header" : "the central directory", cancel).ConfigureAwait(false);
        switch (signature)
        {
            case LocalSignature:
                Current = await ReadLocalHeaderAsync(at, cancel).ConfigureAwait(false);
                _entries.Add(Current);
                return Current;
            case CentralSignature or Zip64EndSignature or EndSignature:
                if (_entries.Count == 0)
                    throw new InvalidDataException("The archive has no entry.");
                await ReadDirectoryAsync(signature, at, cancel).ConfigureAwait(false);
                return null;
            default:
                throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "unexpected bytes at {0}, where an entry or the central directory should begin.", at));
        }
    }

    /// <summary>Passes over the current entry's data, unread and unchecked.</summary>
    public async ValueTask SkipAsync(CancellationToken cancel)
    {
        var entry = Current ?? throw new InvalidOperationException("There is no entry to skip.");
        await _source.SkipAsync(entry.StoredSize, "an entry's data", cancel).ConfigureAwait(false);
        await ReadDescriptorAsync(entry, cancel).ConfigureAwait(false);
        Current = null;
    }

    /// <summary>
    /// The current entry's content, decrypted and inflated as it is read. Its last read checks the size, the
    /// CRC and the authentication code before it reports the end; a fault is an <see cref="InvalidDataException"/>.
    /// </summary>
    public async ValueTask<ZipEntryContent> OpenAsync(CancellationToken cancel)
    {
        var entry = Current ?? throw new InvalidOperationException("There is no entry to open.");
        if (entry.Method is not (ZipLocalEntry.Stored or ZipLocalEntry.Deflated))
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "the entry is compressed by method {0}, which is not read here.", entry.Method));
        ZipStoredData data;
        if (!entry.IsEncrypted)
        {
            data = new ZipStoredData(_source, entry.StoredSize, "an entry's data");
        }
        else if (entry.AesStrength > 0)
        {
            data = await ZipAesData.OpenAsync(_source, entry.StoredSize, entry.AesStrength, _password, "an entry's data", cancel).ConfigureAwait(false);
        }
        else
        {
            var crypto = new ZipCryptoData(_source, entry.StoredSize, "an entry's data", _password);
            // With the sizes after the data, the header checks the time's high byte, since the CRC was not known yet.
            await crypto.ReadHeaderAsync(entry.HasDescriptor ? (byte)(entry.DosTime >> 8) : (byte)(entry.Crc >> 24), cancel).ConfigureAwait(false);
            data = crypto;
        }
        return new ZipEntryContent(this, entry, data);
    }

    /// <summary>
    /// Called by the content once its data was read whole, with the CRC of what it gave: the code, the descriptor,
    /// the CRC, and then the next entry may be read.
    /// </summary>
    internal async ValueTask EndContentAsync(ZipLocalEntry entry, ZipStoredData data, uint crc, CancellationToken cancel)
    {
        if (data is ZipAesData aes)
            await aes.VerifyAsync(_source, "an entry's authentication code", cancel).ConfigureAwait(false);
        await ReadDescriptorAsync(entry, cancel).ConfigureAwait(false);
        if (entry.ChecksCrc && crc != entry.Crc)
            throw new InvalidDataException("the entry's content does not match its CRC: it is damaged.");
        Current = null;
    }

    private async ValueTask<ZipLocalEntry> ReadLocalHeaderAsync(long at, CancellationToken cancel)
    {
        var header = _scratch.AsMemory(0, LocalHeaderLength - 4);
        await _source.ReadExactlyAsync(header, "a local header", cancel).ConfigureAwait(false);
        var flags = UInt16(header, 2);
        var method = UInt16(header, 4);
        var time = UInt16(header, 6);
        var crc = UInt32(header, 10);
        long stored = UInt32(header, 14);
        long size = UInt32(header, 18);
        var nameLength = UInt16(header, 22);
        var extraLength = UInt16(header, 24);
        var raw = await ReadBytesAsync(nameLength, "a local header", cancel).ConfigureAwait(false);
        var extra = await ReadBytesAsync(extraLength, "a local header", cancel).ConfigureAwait(false);

        var name = DecodeName(raw);
        if ((flags & RefusedFlags) != 0)
            throw new InvalidDataException(name + ": the entry uses a form of encryption that is not read here.");
        var zip64 = false;
        int strength = 0, version = 0;
        var actual = method;
        foreach (var (id, field) in Fields(extra, name))
        {
            if (id == Zip64Field)
            {
                zip64 = true;
                var at64 = 0;
                Widen(field, ref at64, ref size, name);
                Widen(field, ref at64, ref stored, name);
            }
            else if (id == AesField && method == ZipLocalEntry.AesMarker)
            {
                if (field.Length != 7 || field[2] != 'A' || field[3] != 'E')
                    throw new InvalidDataException(name + ": the entry's AES field is malformed.");
                version = BinaryPrimitives.ReadUInt16LittleEndian(field);
                strength = field[4];
                actual = BinaryPrimitives.ReadUInt16LittleEndian(field.AsSpan(5));
            }
        }
        if (method == ZipLocalEntry.AesMarker && (strength == 0 || (flags & 1) == 0))
            throw new InvalidDataException(name + ": the entry is marked AES but has no AES field or is not encrypted.");
        if (stored == Unknown32 || size == Unknown32)
            throw new InvalidDataException(name + ": the entry's 64-bit sizes are missing.");
        if ((flags & 8) != 0 && stored == 0 && size == 0 && !name.EndsWith('/'))
            throw new InvalidDataException(name + ": the entry gives its sizes only after its data, so it cannot be read as it arrives.");
        return new ZipLocalEntry
        {
            Name = name,
            RawName = raw,
            Offset = at,
            Flags = flags,
            Method = actual,
            HeaderMethod = method,
            DosTime = time,
            Crc = crc,
            StoredSize = stored,
            Size = size,
            Zip64 = zip64,
            AesStrength = strength,
            AesVersion = version,
        };
    }

    /// <summary>
    /// The data descriptor of an entry that has one: an optional signature, the CRC and the sizes. The sizes must
    /// be the header's; so must the CRC, unless the header left it zero, when the descriptor's is the entry's.
    /// </summary>
    private async ValueTask ReadDescriptorAsync(ZipLocalEntry entry, CancellationToken cancel)
    {
        if (!entry.HasDescriptor)
            return;
        var crc = await ReadUInt32Async("a data descriptor", cancel).ConfigureAwait(false);
        if (crc == DescriptorSignature)
            crc = await ReadUInt32Async("a data descriptor", cancel).ConfigureAwait(false);
        var width = entry.Zip64 ? 8 : 4;
        var sizes = _scratch.AsMemory(0, 2 * width);
        await _source.ReadExactlyAsync(sizes, "a data descriptor", cancel).ConfigureAwait(false);
        var stored = entry.Zip64 ? (long)BinaryPrimitives.ReadUInt64LittleEndian(sizes.Span) : UInt32(sizes, 0);
        var size = entry.Zip64 ? (long)BinaryPrimitives.ReadUInt64LittleEndian(sizes.Span[8..]) : UInt32(sizes, 4);
        if ((entry.Crc != 0 && crc != entry.Crc) || stored != entry.StoredSize || size != entry.Size)
            throw new InvalidDataException("the entry's data descriptor disagrees with its header.");
        entry.Crc = crc;
    }

    private async ValueTask<uint> ReadUInt32Async(string what, CancellationToken cancel)
    {
        var bytes = _scratch.AsMemory(0, 4);
        await _source.ReadExactlyAsync(bytes, what, cancel).ConfigureAwait(false);
        return BinaryPrimitives.ReadUInt32LittleEndian(bytes.Span);
    }

    /// <summary>A name as UTF-8 (what the archives are made with, flagged or not); bytes that are not a text refuse the archive.</summary>
    private static string DecodeName(byte[] raw)
    {
        try
        {
            return StrictUtf8.GetString(raw);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("an entry's name is not readable text; the archive is refused.");
        }
    }

    /// <summary>The fields of an extra block; one that runs past the block is a fault.</summary>
    private static List<(ushort Id, byte[] Data)> Fields(byte[] extra, string name)
    {
        var fields = new List<(ushort, byte[])>();
        var at = 0;
        while (at < extra.Length)
        {
            if (extra.Length - at < 4)
                throw new InvalidDataException(name + ": the entry's extra fields are malformed.");
            var id = BinaryPrimitives.ReadUInt16LittleEndian(extra.AsSpan(at));
            var length = BinaryPrimitives.ReadUInt16LittleEndian(extra.AsSpan(at + 2));
            at += 4;
            if (extra.Length - at < length)
                throw new InvalidDataException(name + ": the entry's extra fields are malformed.");
            fields.Add((id, extra[at..(at + length)]));
            at += length;
        }
        return fields;
    }

    private async ValueTask<byte[]> ReadBytesAsync(int length, string what, CancellationToken cancel)
    {
        var bytes = new byte[length];
        await _source.ReadExactlyAsync(bytes, what, cancel).ConfigureAwait(false);
        return bytes;
    }

    /// <summary>A value left at its 32-bit marker takes the next 64-bit value of the zip64 field, in the field's order.</summary>
    private static void Widen(byte[] field, ref int at, ref long value, string name)
    {
        if (value != Unknown32)
            return;
        if (field.Length - at < 8)
            throw new InvalidDataException(name + ": the entry's 64-bit sizes are missing.");
        var wide = BinaryPrimitives.ReadUInt64LittleEndian(field.AsSpan(at));
        at += 8;
        if (wide > long.MaxValue)
            throw new InvalidDataException(name + ": the entry's size is out of range.");
        value = (long)wide;
    }

    private static ushort UInt16(ReadOnlyMemory<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.Span[at..]);

    private static uint UInt32(ReadOnlyMemory<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.Span[at..]);
}
