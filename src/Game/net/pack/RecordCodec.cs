using MessagePack;

namespace Game;

/// <summary>
/// A record as a map from field names to values, in declaration order. Decoding builds the object
/// without running a constructor; absent keys leave fields at zero, unknown keys fail.
/// </summary>
internal sealed class RecordCodec<T> : PackCodec<T>
{
    private RecordField[] _fields = [];
    private PackCodec[] _codecs = [];
    private WireKey[] _keys = [];
    private RecordReader.ReadFields<T> _readFields = null!;

    /// <summary>Set once, after the field codecs exist (a record may refer to itself).</summary>
    internal void SetFields(RecordField[] fields)
    {
        _fields = fields;
        _codecs = Array.ConvertAll(fields, f => f.Codec);
        _keys = Array.ConvertAll(fields, f => f.WireKey);
        _readFields = RecordReader.Emit(this, fields);
    }

    /// <summary>The field codecs by field index, which the emitted reader calls.</summary>
    internal PackCodec[] Codecs => _codecs;

    public override void Write(ref MessagePackWriter writer, T value)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        object owner = value;
        var fields = _fields;
        writer.WriteMapHeader(fields.Length);
        for (var i = 0; i < fields.Length; i++)
        {
            writer.WriteRaw(fields[i].Key);
            fields[i].Write(owner, ref writer);
        }
    }

    public override T Read(ref WireReader reader)
    {
        if (reader.TryReadNil())
            return default!;
        var count = WireForm.ReadMapHeader(ref reader, typeof(T).Name);
        var current = -1; // the field whose value is being read; none while its key is
        T record;
        try
        {
            record = _readFields(ref reader, count, ref current);
        }
        catch (RecordFormatException e)
        {
            if (current >= 0)
                e.PrependPath(_fields[current].Name);
            throw;
        }
        catch (Exception e) when (RecordFormatException.IsDecodeError(e))
        {
            var wrapped = new RecordFormatException($"Cannot decode {typeof(T).Name}: {e.Message}", e);
            if (current >= 0)
                wrapped.PrependPath(_fields[current].Name);
            throw wrapped;
        }
        WireForm.Leave(ref reader);
        return record;
    }

    /// <summary>Reads the key of the entry at <paramref name="index"/> of the map and returns its field's index.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal int FindField(ref WireReader reader, int index)
    {
        // Senders write keys in declaration order and in the shortest form, as this codec does, so the
        // entry at the same index nearly always carries exactly the bytes of that field's key.
        var keys = _keys;
        if ((uint)index < (uint)keys.Length && reader.TrySkip(in keys[index]))
            return index;
        return FindFieldByName(ref reader);
    }

    private int FindFieldByName(ref WireReader reader)
    {
        var code = reader.NextCode;
        if (!WireForm.IsText(code))
            throw RecordFormatException.Unexpected($"a text key in {typeof(T).Name}", code);
        var key = reader.ReadStringBytes();
        var fields = _fields;
        for (var i = 0; i < fields.Length; i++)
        {
            if (key.SequenceEqual(fields[i].NameUtf8))
                return i;
        }
        var text = System.Text.Encoding.UTF8.GetString(key.Length > 80 ? key[..80] : key);
        throw new RecordFormatException($"{typeof(T).Name} has no field \"{text}\".");
    }
}
