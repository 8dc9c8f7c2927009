namespace Engine;

/// <summary>
/// The sound mixer: the groups "BGM", "SE" and "Voice", each with an exposed level in decibels
/// ("BGMVolume", "SEVolume", "VoiceVolume"). Gain is 10^(dB/20); -80 dB and below is silence.
/// </summary>
public sealed class AudioMixer
{
    public const string Bgm = "BGM";
    public const string Se = "SE";
    public const string Voice = "Voice";

    /// <summary>The level at and below which a group is silent.</summary>
    public const float MinDecibels = -80f;

    public const float MaxDecibels = 20f;

    private readonly AudioMixerGroup[] _groups =
    [
        new(Bgm, "BGMVolume"),
        new(Se, "SEVolume"),
        new(Voice, "VoiceVolume"),
    ];

    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    public AudioMixerGroup? FindGroup(string? name)
    {
        // A loop, not a search with a predicate: asked for each sound's gain, it would make a closure each time.
        if (name == null)
            return null;
        foreach (var group in _groups)
        {
            if (string.Equals(group.Name, name, StringComparison.Ordinal))
                return group;
        }
        return null;
    }

    /// <summary>Sets an exposed parameter in decibels, clamped to -80..+20; false for an unknown name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (float.IsNaN(decibels))
            throw new ArgumentOutOfRangeException(nameof(decibels), decibels, $"The mixer parameter '{parameter}' needs a level in decibels, not NaN.");
        var group = FindByParameter(parameter);
        if (group == null)
            return false;
        group.Decibels = Math.Clamp(decibels, MinDecibels, MaxDecibels);
        return true;
    }

    /// <summary>Reads an exposed parameter in decibels; false for an unknown name.</summary>
    public bool GetFloat(string parameter, out float decibels)
    {
        var group = FindByParameter(parameter);
        decibels = group?.Decibels ?? 0f;
        return group != null;
    }

    /// <summary>The linear gain of a group by name; 1 for no group or an unknown one.</summary>
    public float GainOf(string? group) => FindGroup(group)?.Gain ?? 1f;

    public static float DecibelsToGain(float decibels) => decibels <= MinDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    private AudioMixerGroup? FindByParameter(string parameter) =>
        Array.Find(_groups, g => string.Equals(g.VolumeParameter, parameter, StringComparison.Ordinal));
}
