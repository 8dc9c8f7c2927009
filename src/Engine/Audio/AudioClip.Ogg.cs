using NVorbis;

namespace Engine;

// OGG Vorbis decoding through NVorbis, to 16-bit samples.
public sealed partial class AudioClip
{
    /// <summary>Decodes an OGG Vorbis file; bad data or more than two channels throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip FromOgg(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 4 || !bytes[..4].SequenceEqual("OggS"u8))
            throw new InvalidDataException("The sound is not an OGG file (no OggS page).");
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes.ToArray(), writable: false), closeOnDispose: true);
            var channels = reader.Channels;
            if (channels is not (1 or 2))
                throw new InvalidDataException($"The OGG file has {channels} channels; only mono and stereo are read.");
            var samples = new List<short>(reader.TotalSamples > 0 ? (int)Math.Min(reader.TotalSamples * channels, 1 << 26) : 4096);
            var buffer = new float[4096 * channels];
            int read;
            while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            {
                for (var i = 0; i < read; i++)
                    samples.Add((short)Math.Clamp(MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue));
            }
            // A cut stream may end inside a frame; keep whole frames only.
            var whole = samples.Count - samples.Count % channels;
            return new AudioClip([.. samples.GetRange(0, whole)], channels, reader.SampleRate);
        }
        catch (Exception e) when (e is not InvalidDataException and not OutOfMemoryException)
        {
            throw new InvalidDataException($"The OGG file does not decode: {e.Message}", e);
        }
    }
}
