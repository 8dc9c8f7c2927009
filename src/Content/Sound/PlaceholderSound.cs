namespace Content.Sound;

/// <summary>The placeholder sounds of the sample content: short synthesised WAV clips, the same bytes on every build.</summary>
internal static class PlaceholderSound
{
    public const int SampleRate = 22050;

    // A minor-key progression of four chords, one per second, given as frequencies in Hz.
    private static readonly double[][] s_titleChords =
    [
        [220.00, 261.63, 329.63],
        [174.61, 220.00, 261.63],
        [196.00, 246.94, 293.66],
        [164.81, 207.65, 246.94],
    ];

    /// <summary>Four seconds of arpeggiated chords that loop: every note has died away before the end.</summary>
    public static byte[] TitleLoop()
    {
        var buffer = new ToneBuffer(SampleRate, 4.0);
        for (var bar = 0; bar < s_titleChords.Length; bar++)
        {
            var chord = s_titleChords[bar];
            buffer.AddNote(bar, 0.95, chord[0] / 2, chord[0] / 2, 0.22, 1.5);
            for (var step = 0; step < 4; step++)
            {
                var hz = chord[step % chord.Length] * (step == 3 ? 2 : 1);
                buffer.AddNote(bar + step * 0.25, 0.24, hz, hz, 0.16, 6, pulse: 0.3);
            }
        }
        return WavEncoder.Encode(buffer.ToSamples(), SampleRate);
    }

    // The fight's progression, a bar of eight driving steps per chord, and the boss's darker one.
    private static readonly double[][] s_battleChords =
    [
        [293.66, 349.23, 440.00],
        [261.63, 329.63, 392.00],
        [233.08, 293.66, 349.23],
        [261.63, 329.63, 392.00],
    ];

    private static readonly double[][] s_bossChords =
    [
        [196.00, 233.08, 277.18],
        [185.00, 220.00, 261.63],
        [196.00, 233.08, 277.18],
        [207.65, 246.94, 293.66],
    ];

    /// <summary>Four seconds of a fight's loop: a pulsing bass under quick eighth-note arpeggios.</summary>
    public static byte[] BattleLoop() => FightLoop(s_battleChords, 0.18);

    /// <summary>Four seconds of a boss wave's loop: the same drive over tense diminished chords, a little louder.</summary>
    public static byte[] BossLoop() => FightLoop(s_bossChords, 0.22);

    private static byte[] FightLoop(double[][] chords, double volume)
    {
        var buffer = new ToneBuffer(SampleRate, 4.0);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            for (var step = 0; step < 8; step++)
            {
                var at = bar + step * 0.125;
                buffer.AddNote(at, 0.11, chord[0] / 4, chord[0] / 4, volume, 10);
                var hz = chord[step % chord.Length] * (step >= 4 ? 2 : 1);
                buffer.AddNote(at, 0.11, hz, hz, volume * 0.8, 14, pulse: 0.25);
            }
        }
        return WavEncoder.Encode(buffer.ToSamples(), SampleRate);
    }

    /// <summary>A short high click for touches.</summary>
    public static byte[] Tap() => Clip(0.05, b => b.AddNote(0, 0.05, 1600, 1200, 0.5, 60));

    /// <summary>Two rising notes for a confirmed choice.</summary>
    public static byte[] Decide() => Clip(0.2, b =>
    {
        b.AddNote(0, 0.09, 880, 880, 0.45, 12, pulse: 0.2);
        b.AddNote(0.08, 0.12, 1318.5, 1318.5, 0.45, 14, pulse: 0.2);
    });

    /// <summary>Two falling notes for going back.</summary>
    public static byte[] Cancel() => Clip(0.2, b =>
    {
        b.AddNote(0, 0.09, 659.25, 659.25, 0.45, 12, pulse: 0.2);
        b.AddNote(0.08, 0.12, 440, 415, 0.45, 14, pulse: 0.2);
    });

    /// <summary>A bright single blip for switching tabs.</summary>
    public static byte[] Tab() => Clip(0.08, b => b.AddNote(0, 0.08, 1046.5, 1046.5, 0.4, 30, pulse: 0.3));

    /// <summary>A soft upward sweep for a window opening.</summary>
    public static byte[] WindowOpen() => Clip(0.25, b => b.AddNote(0, 0.25, 440, 880, 0.35, 8, pulse: 0.5));

    /// <summary>A very short tick for small steppers.</summary>
    public static byte[] MiniPush() => Clip(0.04, b => b.AddNote(0, 0.04, 2000, 1800, 0.35, 80));

    /// <summary>Three rising sparkles for using an item.</summary>
    public static byte[] ItemUse() => Clip(0.35, b =>
    {
        b.AddNote(0, 0.1, 1318.5, 1318.5, 0.35, 18, pulse: 0.2);
        b.AddNote(0.1, 0.1, 1568, 1568, 0.35, 18, pulse: 0.2);
        b.AddNote(0.2, 0.15, 2093, 2093, 0.35, 14, pulse: 0.2);
    });

    /// <summary>A voice-like babble: a reedy low tone with vibrato that rises and falls like a short phrase.</summary>
    public static byte[] VoiceBlip() => Clip(0.3, b =>
    {
        b.AddNote(0, 0.12, 190, 240, 0.4, 4, pulse: 0.9, vibratoHz: 7);
        b.AddNote(0.11, 0.19, 240, 170, 0.4, 6, pulse: 0.9, vibratoHz: 7);
    });

    private static byte[] Clip(double seconds, Action<ToneBuffer> compose)
    {
        var buffer = new ToneBuffer(SampleRate, seconds);
        compose(buffer);
        return WavEncoder.Encode(buffer.ToSamples(), SampleRate);
    }
}
