/*
 * Checks a zip archive's closing records against the entries already read from its local headers.
 * NextAsync calls ReadDirectoryAsync on the first signature that begins no local entry; that
 * method matches each central record to the entry at the same index in _entries, steps over a
 * 64-bit end record and its locator if present, then hands over to ReadEndRecordAsync. The source
 * is only read forward, so every read must follow the layout exactly. Fixed-size parts go through
 * the shared _scratch buffer, so their values are taken out before the next such read. A mismatch
 * throws InvalidDataException.
 */
using System.Buffers.Binary;

namespace Game;

// The central directory and the end record: the archive's own list of its entries, checked against what was read.
internal sealed partial class PasswordZipReader
{
    /// <summary>
    /// These lengths count the 4-byte signature. It has been consumed by the time a record is read,
    /// hence the "- 4" at each use.
    /// </summary>
    private const int CentralHeaderLength = 46;
    private const int EndRecordLength = 22;
    private const int Zip64LocatorLength = 20;
    private const ushort Unknown16 = 0xFFFF;

    /// <summary>
    /// Expects the signature to be consumed already and start to be the position before it. Each
    /// pass of the loop reads one signature ahead, which decides whether another record follows.
    /// </summary>
    private async ValueTask ReadDirectoryAsync(uint signature, long start, CancellationToken cancel)
    {
        var count = 0;
        while (signature == CentralSignature)
        {
            // Checked before indexing, so a surplus record is reported as bad data instead of
            // failing on the list.
            if (count == _entries.Count)
                throw new InvalidDataException("the central directory lists more entries than the archive holds.");
            await ReadCentralRecordAsync(_entries[count], cancel).ConfigureAwait(false);
            count++;
            signature = await ReadUInt32Async("the central directory", cancel).ConfigureAwait(false);
        }
        if (count != _entries.Count)
            throw new InvalidDataException("the central directory lists fewer entries than the archive holds.");
        // The signature after the last record is already read, so the directory ended 4 bytes
        // back. Taken before the 64-bit records are skipped, since they do not count towards the
        // directory's size.
        var end = _source.Position - 4;
        if (signature == Zip64EndSignature)
        {
            var length = await ReadUInt64Async("the central directory's 64-bit end record", cancel).ConfigureAwait(false);
            await _source.SkipAsync(length, "the central directory's 64-bit end record", cancel).ConfigureAwait(false);
            if (await ReadUInt32Async("the central directory's 64-bit locator", cancel).ConfigureAwait(false) != Zip64LocatorSignature)
                throw new InvalidDataException("the central directory's 64-bit end record has no locator.");
            await _source.SkipAsync(Zip64LocatorLength - 4, "the central directory's 64-bit locator", cancel).ConfigureAwait(false);
            signature = await ReadUInt32Async("the central directory's end record", cancel).ConfigureAwait(false);
        }
        if (signature != EndSignature)
            throw new InvalidDataException("the central directory is followed by something other than its end record.");
        await ReadEndRecordAsync(start, end, cancel).ConfigureAwait(false);
    }

    /// <summary>One record of the central directory: it must name the entry read at its place, with its method, CRC and sizes.</summary>
    private async ValueTask ReadCentralRecordAsync(ZipLocalEntry entry, CancellationToken cancel)
    {
        var record = _scratch.AsMemory(0, CentralHeaderLength - 4);
        await _source.ReadExactlyAsync(record, "the central directory", cancel).ConfigureAwait(false);
        // Offsets run from after the signature: the method, at byte 10 of the whole record, is at
        // 6 here.
        var method = UInt16(record, 6);
        var crc = UInt32(record, 12);
        long stored = UInt32(record, 16);
        long size = UInt32(record, 20);
        var nameLength = UInt16(record, 24);
        var extraLength = UInt16(record, 26);
        var commentLength = UInt16(record, 28);
        long offset = UInt32(record, 38);
        var raw = await ReadBytesAsync(nameLength, "the central directory", cancel).ConfigureAwait(false);
        var extra = await ReadBytesAsync(extraLength, "the central directory", cancel).ConfigureAwait(false);
        await _source.SkipAsync(commentLength, "the central directory", cancel).ConfigureAwait(false);
        foreach (var (id, field) in Fields(extra, entry.Name))
        {
            if (id != Zip64Field)
                continue;
            // The field holds only the values left at the 32-bit marker, in this order. With size
            // 100, stored 90 and a marked offset, the first two take nothing and the offset is
            // read from byte 0.
            var at = 0;
            Widen(field, ref at, ref size, entry.Name);
            Widen(field, ref at, ref stored, entry.Name);
            Widen(field, ref at, ref offset, entry.Name);
        }
        if (!raw.AsSpan().SequenceEqual(entry.RawName) || offset != entry.Offset)
            throw new InvalidDataException(entry.Name + ": the central directory names another entry at this place.");
        // HeaderMethod is compared, not Method, because an AES entry's Method comes from its extra
        // field. A CRC the local header left zero has by now been filled in from the descriptor.
        if (method != entry.HeaderMethod || crc != entry.Crc || stored != entry.StoredSize || size != entry.Size)
            throw new InvalidDataException(entry.Name + ": the central directory disagrees with the entry's header.");
    }

    /// <summary>The end record must count the entries and place the directory where it was read; nothing may follow it.</summary>
    private async ValueTask ReadEndRecordAsync(long start, long end, CancellationToken cancel)
    {
        var record = _scratch.AsMemory(0, EndRecordLength - 4);
        await _source.ReadExactlyAsync(record, "the central directory's end record", cancel).ConfigureAwait(false);
        var total = UInt16(record, 6);
        var size = UInt32(record, 8);
        var offset = UInt32(record, 12);
        var commentLength = UInt16(record, 16);
        // A value at its all-ones marker is not compared. Otherwise a directory from 1000 to 1300
        // must state size 300 and offset 1000.
        if ((total != Unknown16 && total != _entries.Count)
            || (size != Unknown32 && size != end - start)
            || (offset != Unknown32 && offset != start))
            throw new InvalidDataException("the central directory's end record disagrees with the directory.");
        await _source.SkipAsync(commentLength, "the archive's comment", cancel).ConfigureAwait(false);
        await _source.EnsureEndAsync(cancel).ConfigureAwait(false);
    }

    private async ValueTask<long> ReadUInt64Async(string what, CancellationToken cancel)
    {
        var bytes = _scratch.AsMemory(0, 8);
        await _source.ReadExactlyAsync(bytes, what, cancel).ConfigureAwait(false);
        var value = BinaryPrimitives.ReadUInt64LittleEndian(bytes.Span);
        // Larger values would turn negative in the cast and give a negative length to skip.
        return value <= long.MaxValue ? (long)value : throw new InvalidDataException($"{what} is out of range.");
    }
}
