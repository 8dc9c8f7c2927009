using System.Buffers.Binary;

namespace Engine.Desktop;

/// <summary>One font face in memory, with the metric that maps the game's em sizes to the rasteriser's sizes.</summary>
public sealed class FontFace
{
    private FontFace(byte[] data, float lineHeightPerEm)
    {
        Data = data;
        LineHeightPerEm = lineHeightPerEm;
    }

    /// <summary>The face as a standalone font file.</summary>
    public byte[] Data { get; }

    /// <summary>
    /// Ascender-to-descender height per em. The rasteriser sizes a font by that height, while a font
    /// size in the game is the em size in pixels.
    /// </summary>
    public float LineHeightPerEm { get; }

    /// <summary>Reads a font file; a collection gives its first face, and only that face is read.</summary>
    /// <exception cref="InvalidDataException">The file is not a usable font.</exception>
    public static FontFace Load(string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> tag = stackalloc byte[4];
        var tagLength = RandomAccess.Read(file, tag, 0);
        if (TrueTypeCollection.IsCollection(tag[..tagLength]))
            return FromFace(TrueTypeCollection.ExtractFirstFace(file));
        var whole = new byte[RandomAccess.GetLength(file)];
        TrueTypeCollection.ReadExactly(file, 0, whole);
        return FromFace(whole);
    }

    public static FontFace FromFile(byte[] file) =>
        FromFace(TrueTypeCollection.IsCollection(file) ? TrueTypeCollection.ExtractFirstFace(file) : file);

    private static FontFace FromFace(byte[] face)
    {
        var head = FindTable(face, "head"u8, 54);
        var hhea = FindTable(face, "hhea"u8, 36);
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        if (unitsPerEm == 0 || ascender - descender <= 0)
            throw new InvalidDataException("Not a usable font: its em size or line height is zero.");
        return new FontFace(face, (ascender - descender) / (float)unitsPerEm);
    }

    private static ReadOnlySpan<byte> FindTable(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag, int minimumLength)
    {
        if (font.Length < 12)
            throw new InvalidDataException("Not a usable font: the file is cut short.");
        var count = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > font.Length)
                break;
            if (!font.Slice(record, 4).SequenceEqual(tag))
                continue;
            var offset = BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(font[(record + 12)..]);
            if (length < minimumLength || offset > (uint)font.Length || length > (uint)font.Length - offset)
                break;
            return font.Slice((int)offset, (int)length);
        }
        throw new InvalidDataException($"Not a usable font: its \"{System.Text.Encoding.ASCII.GetString(tag)}\" table is missing or damaged.");
    }
}
