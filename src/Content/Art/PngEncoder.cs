using System.Buffers.Binary;
using System.IO.Compression;

namespace Content.Art;

/// <summary>
/// Writes 8-bit RGBA PNG files: one IHDR, one IDAT of zlib data, IEND. Rows are unfiltered: flat
/// runs and rows repeating the one above already deflate well. No time or text chunks, so the same
/// pixels always give the same bytes.
/// </summary>
internal static class PngEncoder
{
    private const byte ColourTypeRgba = 6;
    private static ReadOnlySpan<byte> FilterNone => [0];

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(PixelCanvas canvas)
    {
        using var file = new MemoryStream();
        file.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], canvas.Height);
        header[8] = 8;
        header[9] = ColourTypeRgba;
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, Compress(canvas));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Compress(PixelCanvas canvas)
    {
        var stride = canvas.Width * 4;
        var pixels = canvas.Pixels;
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < canvas.Height; y++)
            {
                zlib.Write(FilterNone);
                zlib.Write(pixels.Slice(y * stride, stride));
            }
        }
        return output.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        file.Write(type);
        file.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Finish(Crc32.Append(Crc32.Append(Crc32.Start, type), data)));
        file.Write(word);
    }
}
