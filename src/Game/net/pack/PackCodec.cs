using MessagePack;

namespace Game;

/// <summary>Writes and reads one declared type in the record layout.</summary>
internal abstract class PackCodec
{
    public abstract void WriteBoxed(ref MessagePackWriter writer, object? value);

    public abstract object? ReadBoxed(ref WireReader reader);
}

/// <summary>The typed form, so that fields are written and read without boxing.</summary>
internal abstract class PackCodec<T> : PackCodec
{
    public abstract void Write(ref MessagePackWriter writer, T value);

    public abstract T Read(ref WireReader reader);

    public override void WriteBoxed(ref MessagePackWriter writer, object? value) => Write(ref writer, (T)value!);

    public override object? ReadBoxed(ref WireReader reader) => Read(ref reader);
}
