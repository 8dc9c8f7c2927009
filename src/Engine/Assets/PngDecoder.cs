/*
 * Turns PNG bytes into an RGBA texture: the signature is checked, StbImageSharp decodes from a
 * stream over the input, and a decoder failure other than running out of memory is rethrown as
 * InvalidDataException.
 */
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Engine;

/// <summary>Decodes PNG files into RGBA textures.</summary>
internal static class PngDecoder
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static Texture Decode(ReadOnlyMemory<byte> bytes)
    {
        // The image library recognises other formats such as JPEG by content, so without this
        // check they would load as well.
        if (!bytes.Span.StartsWith(Signature))
            throw new InvalidDataException("The data is not a PNG image (it lacks the PNG signature).");
        ImageResult image;
        try
        {
            using var stream = OpenRead(bytes);
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The PNG image does not decode: {e.Message}", e);
        }
        return new Texture(image.Width, image.Height, image.Data);
    }

    /// <summary>
    /// Reads a backing array in place, limited to the segment's offset and count; memory without
    /// one is copied.
    /// </summary>
    private static MemoryStream OpenRead(ReadOnlyMemory<byte> bytes) =>
        MemoryMarshal.TryGetArray(bytes, out var segment) && segment.Array != null
            ? new MemoryStream(segment.Array, segment.Offset, segment.Count, writable: false)
            : new MemoryStream(bytes.ToArray(), writable: false);
}
