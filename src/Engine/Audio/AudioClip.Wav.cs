/*
 * Walks the chunks behind the 12-byte header in file order. The "fmt " body goes to ReadFormat,
 * which turns away layouts the sample reader cannot handle; the first "data" body goes to
 * ReadSamples and ends the walk, so later chunks are not read. The format has to come first
 * because it gives the sample width and channel count. The resulting clip holds 16-bit samples,
 * whatever the stored width.
 */
using System.Buffers.Binary;

namespace Engine;

// WAV decoding: a RIFF "WAVE" file with a "fmt " chunk of integer PCM (8-bit unsigned or 16-bit signed) and a "data" chunk.
public sealed partial class AudioClip
{
    private const ushort FormatPcm = 1;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Decodes a WAV file; anything but mono or stereo 8/16-bit PCM throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip FromWav(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("The sound is not a WAV file (no RIFF/WAVE header).");
        var position = 12;
        (int Channels, int Rate, int Bits)? format = null;
        // An id and a size take 8 bytes; a shorter tail ends the walk.
        while (position + 8 <= bytes.Length)
        {
            var id = bytes.Slice(position, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(position + 4)..]);
            var body = position + 8;
            // The unsigned comparison also rejects sizes above int.MaxValue, so the casts to int
            // below keep the value.
            if (size > (uint)(bytes.Length - body))
                throw new InvalidDataException($"The WAV chunk '{ChunkName(id)}' claims {size} bytes but only {bytes.Length - body} remain.");
            var chunk = bytes.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                // A repeated "fmt " chunk ahead of the data replaces the earlier one.
                format = ReadFormat(chunk);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format is not { } f)
                    throw new InvalidDataException("The WAV file has its \"data\" chunk before its \"fmt \" chunk.");
                return new AudioClip(ReadSamples(chunk, f.Channels, f.Bits), f.Channels, f.Rate);
            }
            // Chunks are padded to an even length.
            position = body + (int)size + (int)(size & 1);
        }
        // Reached only when no "data" chunk was found.
        throw new InvalidDataException(format == null ? "The WAV file has no \"fmt \" chunk." : "The WAV file has no \"data\" chunk.");
    }

    private static (int Channels, int Rate, int Bits) ReadFormat(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < 16)
            throw new InvalidDataException($"The WAV \"fmt \" chunk is {chunk.Length} bytes; it needs at least 16.");
        var tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        // The extensible form keeps the actual format tag in the first two bytes of its
        // sub-format, at offset 24. A chunk too short for it keeps 0xFFFE and fails the PCM check.
        if (tag == FormatExtensible && chunk.Length >= 26)
            tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
        var blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        if (tag != FormatPcm)
            throw new InvalidDataException($"The WAV file is of format {tag}; only integer PCM (1) is read.");
        if (channels is not (1 or 2))
            throw new InvalidDataException($"The WAV file has {channels} channels; only mono and stereo are read.");
        if (bits is not (8 or 16))
            throw new InvalidDataException($"The WAV file has {bits}-bit samples; only 8 and 16 bits are read.");
        // The upper bound also makes the cast to int lossless.
        if (rate is 0 or > 384_000)
            throw new InvalidDataException($"The WAV file has the sample rate {rate}.");
        // ReadSamples assumes tightly packed frames: 16-bit stereo must give 2 * 16 / 8 = 4.
        if (blockAlign != channels * bits / 8)
            throw new InvalidDataException($"The WAV file's block size {blockAlign} does not match {channels} channels of {bits} bits.");
        return (channels, (int)rate, bits);
    }

    /// <summary>
    /// Ten bytes of 16-bit stereo give 10 / 4 = 2 frames, so 4 samples, and the last two bytes are
    /// left out.
    /// </summary>
    private static short[] ReadSamples(ReadOnlySpan<byte> data, int channels, int bits)
    {
        var bytesPerSample = bits / 8;
        // A trailing partial frame carries no whole sample for every channel; it is dropped.
        var frames = data.Length / (bytesPerSample * channels);
        var samples = new short[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            // Unsigned 8-bit silence is 128; centring and shifting maps 0 to -32768, 128 to 0 and
            // 255 to 32512.
            samples[i] = bits == 8
                ? (short)((data[i] - 128) << 8)
                : BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]);
        }
        return samples;
    }

    /// <summary>
    /// Bytes outside printable ASCII become '?', keeping the error message readable for a corrupt
    /// id.
    /// </summary>
    private static string ChunkName(ReadOnlySpan<byte> id)
    {
        Span<char> chars = stackalloc char[4];
        for (var i = 0; i < 4; i++)
            chars[i] = id[i] is >= 0x20 and < 0x7F ? (char)id[i] : '?';
        return new string(chars);
    }
}
