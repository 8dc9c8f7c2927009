/*
 * Writes an interface-typed value by its exact runtime class and reads it back through the same
 * small table of entries, which PackCodecs builds from the field's class list. Write picks the
 * entry by type and emits its pre-encoded name, then hands the value to that class's codec. Read
 * goes the other way, matching the raw name bytes to an entry before its codec touches the value.
 * Null travels as nil, without the array.
 */
using MessagePack;

namespace Game;

/// <summary>
/// An interface-typed value as [class name, value]. Only the classes listed for the field may be
/// written or read; a name read from the wire never reaches a type lookup.
/// </summary>
internal sealed class InterfaceCodec<TInterface> : PackCodec<TInterface?>
    where TInterface : class
{
    private readonly Entry[] _entries;

    public InterfaceCodec(IReadOnlyList<(Type Type, PackCodec Codec)> classes)
    {
        // Only the codec's reference is kept here. It may be a record codec whose fields are not
        // set yet, when the class refers back to the record being built.
        _entries = classes.Select(c => new Entry(c.Type, c.Codec)).ToArray();
    }

    public override void Write(ref MessagePackWriter writer, TInterface? value)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        var type = value.GetType();
        Entry? entry = null;
        foreach (var candidate in _entries)
        {
            // The match is exact: an instance of a class derived from a listed one is refused
            // unless it is listed itself.
            if (candidate.Type == type)
                entry = candidate;
        }
        if (entry == null)
            throw new RecordFormatException($"{type.FullName} is not a class listed for fields of {typeof(TInterface).Name}.");
        writer.WriteArrayHeader(2);
        writer.WriteRaw(entry.Key);
        entry.Codec.WriteBoxed(ref writer, value);
    }

    public override TInterface? Read(ref WireReader reader)
    {
        if (reader.TryReadNil())
            return null;
        var count = WireForm.ReadArrayHeader(ref reader, typeof(TInterface).Name);
        if (count != 2)
            throw new RecordFormatException($"A value of {typeof(TInterface).Name} must be [class name, value], not {count} items.");
        var code = reader.NextCode;
        if (!WireForm.IsText(code))
            throw RecordFormatException.Unexpected($"a class name for {typeof(TInterface).Name}", code);
        var entry = Find(reader.ReadStringBytes())
            ?? throw new RecordFormatException($"The class named on the wire is not accepted for {typeof(TInterface).Name}.");
        // A nil in the second place gives null for a class, just as a bare nil does.
        var value = (TInterface?)entry.Codec.ReadBoxed(ref reader);
        WireForm.Leave(ref reader);
        return value;
    }

    private Entry? Find(ReadOnlySpan<byte> name)
    {
        foreach (var entry in _entries)
        {
            if (name.SequenceEqual(entry.NameUtf8))
                return entry;
        }
        return null;
    }

    private sealed class Entry
    {
        public Entry(Type type, PackCodec codec)
        {
            Type = type;
            Codec = codec;
            var name = type.FullName!;
            // The bare name bytes serve reading, while Key, with its text header, is copied out as
            // is when writing.
            NameUtf8 = System.Text.Encoding.UTF8.GetBytes(name);
            Key = RecordField.EncodeKey(name);
        }

        public Type Type { get; }

        public PackCodec Codec { get; }

        public byte[] NameUtf8 { get; }

        public byte[] Key { get; }
    }
}
