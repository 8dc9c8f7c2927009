using MessagePack;

namespace Game;

/// <summary>One entry of a record's map: its key, pre-encoded, and how its value is packed.</summary>
internal abstract class RecordField
{
    protected RecordField(string name)
    {
        Name = name;
        NameUtf8 = System.Text.Encoding.UTF8.GetBytes(name);
        Key = EncodeKey(name);
    }

    public string Name { get; }

    /// <summary>The key's UTF-8 bytes, compared against keys read from the wire.</summary>
    public byte[] NameUtf8 { get; }

    /// <summary>The key as written: raw header and bytes.</summary>
    public byte[] Key { get; }

    public abstract void Write(object owner, ref MessagePackWriter writer);

    public abstract void Read(object owner, ref MessagePackReader reader);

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
    private readonly Action<object, TField> _set;
    private readonly PackCodec<TField> _codec;

    public RecordField(string name, Func<object, TField> get, Action<object, TField> set, PackCodec<TField> codec)
        : base(name)
    {
        _get = get;
        _set = set;
        _codec = codec;
    }

    public override void Write(object owner, ref MessagePackWriter writer) => _codec.Write(ref writer, _get(owner));

    public override void Read(object owner, ref MessagePackReader reader) => _set(owner, _codec.Read(ref reader));
}
