/*
 * Checks decoding of WAV and Ogg data into AudioClip, whose samples are signed 16-bit values with
 * the channels interleaved. TestSounds supplies the input: WAV files built around given raw bytes,
 * and a stored Ogg tone. Faulty input must raise InvalidDataException with a message that names
 * the fault.
 */
namespace Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Mono16BitWavDecodesItsSamples()
    {
        // Samples are little-endian: FF 7F is 0x7FFF, the largest value, and 00 80 is 0x8000, the
        // smallest. Four samples in one channel last 4 / 22050 s.
        byte[] raw = [0x00, 0x00, 0xFF, 0x7F, 0x00, 0x80, 0x34, 0x12];
        var clip = AudioClip.FromWav(TestSounds.Wav(channels: 1, sampleRate: 22050, bits: 16, raw));

        Assert.Equal(1, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal([0, short.MaxValue, short.MinValue, 0x1234], clip.Samples);
        Assert.Equal(4f / 22050f, clip.Length, 6);
    }

    [Fact]
    public void Stereo8BitWavDecodesUnsignedSamplesInterleaved()
    {
        // 8-bit samples are unsigned around 128 and scale as (v - 128) * 256: 255 gives 127 * 256
        // = 32512 and 64 gives -16384. Six samples in two channels make three frames.
        byte[] raw = [128, 0, 255, 128, 64, 192];
        var clip = AudioClip.FromWav(TestSounds.Wav(channels: 2, sampleRate: 8000, bits: 8, raw, extraChunk: false));

        Assert.Equal(2, clip.Channels);
        Assert.Equal(3, clip.FrameCount);
        Assert.Equal([0, -32768, 32512, 0, -16384, 16384], clip.Samples);
    }

    /// <summary>
    /// The data sizes are whole frames where format, bit depth or channel count is at fault: 12
    /// bytes are exactly one frame of six 16-bit channels. Cutting four bytes off the end leaves a
    /// chunk claiming 8 bytes with fewer present.
    /// </summary>
    public static TheoryData<byte[], string> BadWavs => new()
    {
        { "RIFX0000WAVE"u8.ToArray(), "not a WAV" },
        { TestSounds.Wav(1, 8000, 16, new byte[4], format: 3), "format 3" },
        { TestSounds.Wav(1, 8000, 24, new byte[6]), "24-bit" },
        { TestSounds.Wav(6, 8000, 16, new byte[12]), "6 channels" },
        { TestSounds.Wav(1, 8000, 16, new byte[8])[..^4], "claims 8 bytes" },
        { TestSounds.Wav(1, 8000, 16, new byte[2])[..36], "no \"data\" chunk" },
    };

    [Theory]
    [MemberData(nameof(BadWavs))]
    public void BadWavIsRejectedNamingTheFault(byte[] bytes, string named)
    {
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(bytes));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void OggDecodesToInterleavedSixteenBitSamples()
    {
        var clip = AudioClip.FromOgg(TestSounds.StereoToneOgg);

        Assert.Equal(2, clip.Channels);
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(0.1f, clip.Length, 2);
        // Even indices are the left channel, odd ones the right. Samples become floats because the
        // sum of their products would overflow an int. Ogg Vorbis is lossy, so the peak is checked
        // against a range, not an exact value.
        var left = clip.Samples.Where((_, i) => i % 2 == 0).Select(s => (float)s).ToArray();
        var right = clip.Samples.Where((_, i) => i % 2 == 1).Select(s => (float)s).ToArray();
        Assert.InRange(left.Max(), 5000f, 11000f);
        // The right channel is the left one inverted.
        Assert.True(left.Zip(right).Sum(p => p.First * p.Second) < 0f);
    }

    /// <summary>
    /// The second input starts with the OggS mark, so it passes that check and fails only in
    /// decoding.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5 }, "no OggS")]
    [InlineData(new byte[] { 0x4F, 0x67, 0x67, 0x53, 0, 0, 0, 0, 9, 9, 9 }, "does not decode")]
    public void BadOggIsRejected(byte[] bytes, string named)
    {
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.FromOgg(bytes));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
    }
}
