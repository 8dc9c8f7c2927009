/*
 * Packs a list as an array header followed by each element through one element codec, with null as
 * nil, so a null list and an empty one stay distinct. Read rebuilds it in the same order and adds
 * the element's index to the path of a format error.
 */
using MessagePack;

namespace Game;

/// <summary>A list travels exactly as an array of its elements.</summary>
internal sealed class ListCodec<TElement> : PackCodec<List<TElement>?>
{
    private readonly PackCodec<TElement> _element;

    public ListCodec(PackCodec<TElement> element)
    {
        _element = element;
    }

    public override void Write(ref MessagePackWriter writer, List<TElement>? value)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(value.Count);
        foreach (var item in value)
            _element.Write(ref writer, item);
    }

    public override List<TElement>? Read(ref WireReader reader)
    {
        if (reader.TryReadNil())
            return null;
        var count = WireForm.ReadArrayHeader(ref reader, "a list");
        var result = new List<TElement>(count);
        try
        {
            for (var i = 0; i < count; i++)
                result.Add(_element.Read(ref reader));
        }
        catch (RecordFormatException e)
        {
            // Add runs only after a successful read, so Count is the failing index: a bad third
            // element gives "[2]", which the enclosing record turns into "m_Items[2]".
            e.PrependPath($"[{result.Count}]");
            throw;
        }
        WireForm.Leave(ref reader);
        return result;
    }
}
