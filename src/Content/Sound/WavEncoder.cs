/*
 * Builds a whole clip in memory: the array is sized from the sample count, header fields go to
 * fixed offsets, and the samples follow from byte 44.
 */
using System.Buffers.Binary;

namespace Content.Sound;

/// <summary>Writes mono 16-bit PCM WAV files: a RIFF "WAVE" header, a 16-byte "fmt " chunk and the "data" chunk.</summary>
internal static class WavEncoder
{
    private const int HeaderLength = 44;

    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        var dataLength = samples.Length * 2;
        var file = new byte[HeaderLength + dataLength];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the tag and this field, 8 bytes: 100 samples make a 244-byte
        // file and 236 here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], file.Length - 8);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second, 44100 at 22050 Hz; this, the 2-byte frame and the 16 bits below must
        // change together.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataLength);
        // With no samples the loop is skipped and the 44-byte header is returned alone.
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderLength + 2 * i)..], samples[i]);
        return file;
    }
}
