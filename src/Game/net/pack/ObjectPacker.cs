using System.Buffers;
using MessagePack;

namespace Game;

/// <summary>
/// Packs records into MessagePack maps keyed by field name and decodes them back. Safe to use from
/// several threads at once.
/// </summary>
public static class ObjectPacker
{
    private const int KeptBufferBytes = 4 << 20;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? t_buffer;

    /// <summary>The record (or array, list, number, text) packed by its runtime type; null packs to nil.</summary>
    public static byte[] Pack(object? value)
    {
        var buffer = t_buffer ??= new ArrayBufferWriter<byte>(4096);
        try
        {
            var writer = new MessagePackWriter(buffer) { OldSpec = true };
            if (value is null)
                writer.WriteNil();
            else
                PackCodecs.Get(value.GetType()).WriteBoxed(ref writer, value);
            writer.Flush();
            return buffer.WrittenSpan.ToArray();
        }
        finally
        {
            // The buffer serves the next pack on this thread, unless one huge record made it huge.
            if (buffer.Capacity <= KeptBufferBytes)
                buffer.ResetWrittenCount();
            else
                t_buffer = null;
        }
    }

    /// <summary>
    /// Decodes one value of type <typeparamref name="T"/> from the start of the bytes; what follows
    /// it (such as cipher padding) is ignored. Bad input raises <see cref="RecordFormatException"/>.
    /// </summary>
    public static T? UnpackEx<T>(ReadOnlyMemory<byte> bytes)
    {
        var reader = new WireReader(bytes.Span);
        try
        {
            return Cached<T>.Codec.Read(ref reader);
        }
        catch (Exception e) when (RecordFormatException.IsDecodeError(e))
        {
            throw new RecordFormatException($"Cannot decode {typeof(T).Name}: {e.Message}", e);
        }
    }

    private static class Cached<T>
    {
        // Not a static initialiser: a type without a layout must fail each time with its own error.
        private static PackCodec<T>? s_codec;

        public static PackCodec<T> Codec => s_codec ??= PackCodecs.Get<T>();
    }
}
