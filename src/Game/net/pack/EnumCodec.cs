using System.Runtime.CompilerServices;
using MessagePack;

namespace Game;

/// <summary>An enumeration value as the map {"value__": n}, the shape of its one instance field.</summary>
internal sealed class EnumCodec<TEnum, TUnderlying> : PackCodec<TEnum>
    where TEnum : struct, Enum
    where TUnderlying : struct
{
    private const string ValueKey = "value__";
    private static readonly byte[] s_key = RecordField.EncodeKey(ValueKey);
    private static readonly byte[] s_keyUtf8 = System.Text.Encoding.UTF8.GetBytes(ValueKey);
    private static readonly WireKey s_wireKey = new(s_key);
    // The whole map as this codec writes it, but for the value: {"value__": ...}.
    private static readonly WireKey s_entry = new([0x81, .. s_key]);
    private readonly PackCodec<TUnderlying> _value;

    public EnumCodec(PackCodec<TUnderlying> value)
    {
        _value = value;
    }

    public override void Write(ref MessagePackWriter writer, TEnum value)
    {
        writer.WriteMapHeader(1);
        writer.WriteRaw(s_key);
        _value.Write(ref writer, Unsafe.As<TEnum, TUnderlying>(ref value));
    }

    public override TEnum Read(ref WireReader reader)
    {
        // The form written here, nested no deeper than the limit allows: its one entry read straight away.
        if (typeof(TUnderlying) == typeof(int) && reader.Depth < WireForm.MaxDepth && reader.TrySkip(in s_entry))
        {
            var value = PrimitiveCodecs.ReadInt32(ref reader);
            return Unsafe.As<int, TEnum>(ref value);
        }
        if (reader.TryReadNil())
            return default;
        var count = WireForm.ReadMapHeader(ref reader, typeof(TEnum).Name);
        var underlying = default(TUnderlying);
        for (var i = 0; i < count; i++)
        {
            if (!reader.TrySkip(in s_wireKey))
                ReadKeyInAnotherForm(ref reader);
            underlying = _value.Read(ref reader);
        }
        WireForm.Leave(ref reader);
        return Unsafe.As<TUnderlying, TEnum>(ref underlying);
    }

    // The one key written in a longer text form than ours; any other key is refused.
    private static void ReadKeyInAnotherForm(ref WireReader reader)
    {
        var code = reader.NextCode;
        if (!WireForm.IsText(code))
            throw RecordFormatException.Unexpected($"a text key in {typeof(TEnum).Name}", code);
        if (!reader.ReadStringBytes().SequenceEqual(s_keyUtf8))
            throw new RecordFormatException($"{typeof(TEnum).Name} has no field other than \"{ValueKey}\".");
    }
}
