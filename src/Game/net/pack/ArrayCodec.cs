/*
 * Writes and reads arrays by handing each element, in order, to the element codec given at
 * construction. Null becomes nil and an empty array a header of 0, so the two stay distinct.
 */
using MessagePack;

namespace Game;

/// <summary>An array as a MessagePack array of its elements; nil is a null array.</summary>
internal sealed class ArrayCodec<TElement> : PackCodec<TElement[]?>
{
    private readonly PackCodec<TElement> _element;

    public ArrayCodec(PackCodec<TElement> element)
    {
        _element = element;
    }

    public override void Write(ref MessagePackWriter writer, TElement[]? value)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(value.Length);
        for (var i = 0; i < value.Length; i++)
            _element.Write(ref writer, value[i]);
    }

    public override TElement[]? Read(ref WireReader reader)
    {
        if (reader.TryReadNil())
            return null;
        var count = WireForm.ReadArrayHeader(ref reader, "an array");
        var result = new TElement[count];
        // Declared outside the try so the catch can name the failing element: an error in the
        // third one puts "[2]" before the path.
        var i = 0;
        try
        {
            for (; i < count; i++)
                result[i] = _element.Read(ref reader);
        }
        catch (RecordFormatException e)
        {
            e.PrependPath($"[{i}]");
            throw;
        }
        // Pairs with ReadArrayHeader; the nil return above comes before the header and needs no
        // Leave.
        WireForm.Leave(ref reader);
        return result;
    }
}
