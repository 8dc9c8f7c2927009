namespace Content.Sound;

/// <summary>
/// A mono mix buffer that synthesised notes are added into; <see cref="ToSamples"/> scales it to
/// 16-bit samples. Phases are computed from the sample index, so the result does not depend on the
/// order notes are added in.
/// </summary>
internal sealed class ToneBuffer
{
    private readonly double[] _mix;

    public ToneBuffer(int sampleRate, double seconds)
    {
        SampleRate = sampleRate;
        _mix = new double[(int)Math.Round(sampleRate * seconds)];
    }

    public int SampleRate { get; }

    /// <summary>
    /// Adds a tone starting at <paramref name="start"/> seconds that glides from one frequency to another,
    /// with a short attack and an exponential decay; <paramref name="pulse"/> mixes in odd harmonics for
    /// a reedier sound.
    /// </summary>
    public void AddNote(double start, double length, double fromHz, double toHz, double volume, double decay, double pulse = 0, double vibratoHz = 0)
    {
        var first = (int)Math.Round(start * SampleRate);
        var count = Math.Min((int)Math.Round(length * SampleRate), _mix.Length - first);
        if (first < 0 || count <= 0)
            return;
        var attack = Math.Min(0.005 * SampleRate, count / 4.0);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleRate;
            var progress = (double)i / Math.Max(1, count - 1);
            var hz = fromHz + (toHz - fromHz) * progress;
            if (vibratoHz > 0)
                hz *= 1 + 0.03 * Math.Sin(2 * Math.PI * vibratoHz * t);
            phase += 2 * Math.PI * hz / SampleRate;
            var wave = Math.Sin(phase) + pulse * (Math.Sin(3 * phase) / 3 + Math.Sin(5 * phase) / 5);
            // Attack, decay, and a release over the last 10 ms so a note never ends with a click.
            var envelope = Math.Min(1.0, i / Math.Max(1.0, attack)) * Math.Exp(-decay * t) * Math.Min(1.0, (count - i) / (0.01 * SampleRate));
            _mix[first + i] += volume * envelope * wave;
        }
    }

    /// <summary>The mix as 16-bit samples, clipped at full scale.</summary>
    public short[] ToSamples()
    {
        var samples = new short[_mix.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Clamp(Math.Round(_mix[i] * short.MaxValue), short.MinValue, short.MaxValue);
        return samples;
    }
}
