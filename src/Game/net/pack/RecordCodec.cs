using System.Buffers;
using System.Runtime.CompilerServices;
using MessagePack;

namespace Game;

/// <summary>
/// A record as a map from field names to values, in declaration order. Decoding builds the object
/// without running a constructor; absent keys leave fields at zero, unknown keys fail.
/// </summary>
internal sealed class RecordCodec<T> : PackCodec<T>
{
    private RecordField[] _fields = [];

    /// <summary>Set once, after the field codecs exist (a record may refer to itself).</summary>
    internal void SetFields(RecordField[] fields) => _fields = fields;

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

    public override T Read(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
            return default!;
        var count = WireForm.ReadMapHeader(ref reader, typeof(T).Name);
        var owner = RuntimeHelpers.GetUninitializedObject(typeof(T));
        RecordField? current = null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                current = null; // a bad key belongs to no field
                current = FindField(ref reader, i);
                current.Read(owner, ref reader);
            }
        }
        catch (RecordFormatException e)
        {
            if (current != null)
                e.PrependPath(current.Name);
            throw;
        }
        catch (Exception e) when (RecordFormatException.IsDecodeError(e))
        {
            var wrapped = new RecordFormatException($"Cannot decode {typeof(T).Name}: {e.Message}", e);
            if (current != null)
                wrapped.PrependPath(current.Name);
            throw wrapped;
        }
        WireForm.Leave(ref reader);
        return (T)owner;
    }

    private RecordField FindField(ref MessagePackReader reader, int index)
    {
        var code = reader.NextCode;
        if (!WireForm.IsText(code))
            throw RecordFormatException.Unexpected($"a text key in {typeof(T).Name}", code);
        ReadOnlySpan<byte> key;
        if (!reader.TryReadStringSpan(out key))
            key = reader.ReadStringSequence()!.Value.ToArray();
        var fields = _fields;
        // Senders write keys in declaration order, so the entry at the same index nearly always matches.
        if (index < fields.Length && key.SequenceEqual(fields[index].NameUtf8))
            return fields[index];
        foreach (var field in fields)
        {
            if (key.SequenceEqual(field.NameUtf8))
                return field;
        }
        var text = System.Text.Encoding.UTF8.GetString(key.Length > 80 ? key[..80] : key);
        throw new RecordFormatException($"{typeof(T).Name} has no field \"{text}\".");
    }
}
