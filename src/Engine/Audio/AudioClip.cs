namespace Engine;

/// <summary>
/// Decoded sound (an asset): 16-bit signed samples, interleaved when stereo. Built from WAV or
/// OGG bytes, or from samples made in code.
/// </summary>
public sealed partial class AudioClip : Asset
{
    public AudioClip(short[] samples, int channels, int sampleRate, string name = "")
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "An audio clip is mono (1) or stereo (2).");
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "A sample rate must be positive.");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not split into whole frames of {channels} channels.", nameof(samples));
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Name = name;
    }

    /// <summary>The asset kind of WAV bytes.</summary>
    public const string WavAssetKind = "audio/wav";

    /// <summary>The asset kind of OGG Vorbis bytes.</summary>
    public const string OggAssetKind = "audio/ogg";

    /// <summary>Samples in order, left then right for stereo.</summary>
    public short[] Samples { get; }

    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Seconds of sound.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Whatever the audio backend keeps for this clip.</summary>
    internal object? BackendHandle { get; set; }

    /// <summary>The samples as little-endian 16-bit bytes, as sound devices take them.</summary>
    public byte[] ToPcm16Bytes()
    {
        var bytes = new byte[Samples.Length * 2];
        for (var i = 0; i < Samples.Length; i++)
        {
            bytes[2 * i] = (byte)Samples[i];
            bytes[2 * i + 1] = (byte)(Samples[i] >> 8);
        }
        return bytes;
    }
}
