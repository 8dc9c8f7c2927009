using System.Reflection;
using MessagePack;

namespace Game;

/// <summary>One entry of a record's map: its key, pre-encoded, and how its value is packed.</summary>
internal abstract class RecordField
{
    protected RecordField(string name, FieldInfo field, PackCodec codec)
    {
        Name = name;
        NameUtf8 = System.Text.Encoding.UTF8.GetBytes(name);
        Key = EncodeKey(name);
        WireKey = new WireKey(Key);
        Field = field;
        Codec = codec;
    }

    public string Name { get; }

    /// <summary>The key's UTF-8 bytes, compared against keys read from the wire.</summary>
    public byte[] NameUtf8 { get; }

    /// <summary>The key as written: raw header and bytes.</summary>
    public byte[] Key { get; }

    /// <summary>The key as the reader looks for it.</summary>
    public WireKey WireKey { get; }

    /// <summary>The field the value is read into.</summary>
    public FieldInfo Field { get; }

    /// <summary>The codec of the field's declared type (or of the classes an interface-typed field lists).</summary>
    public PackCodec Codec { get; }

    public abstract void Write(object owner, ref MessagePackWriter writer);

    internal static byte[] EncodeKey(string name)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(name.Length + 5);
        var writer = new MessagePackWriter(buffer) { OldSpec = true };
        writer.Write(name);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}

/// <summary>A field of declared type <typeparamref name="TField"/>.</summary>
internal sealed class RecordField<TField> : RecordField
{
    private readonly Func<object, TField> _get;
    private readonly PackCodec<TField> _codec;

    public RecordField(string name, FieldInfo field, Func<object, TField> get, PackCodec<TField> codec)
        : base(name, field, codec)
    {
        _get = get;
        _codec = codec;
    }

    public override void Write(object owner, ref MessagePackWriter writer) => _codec.Write(ref writer, _get(owner));
}
