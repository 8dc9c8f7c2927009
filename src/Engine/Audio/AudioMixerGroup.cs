namespace Engine;

/// <summary>A mixer group that sources play into, attenuated by its exposed decibel parameter.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, string volumeParameter)
    {
        Name = name;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }

    /// <summary>Name of the exposed parameter that sets this group's level.</summary>
    public string VolumeParameter { get; }

    /// <summary>Level in decibels, from -80 (silent) to +20.</summary>
    public float Decibels { get; internal set; }

    /// <summary>Linear gain of <see cref="Decibels"/>.</summary>
    public float Gain => AudioMixer.DecibelsToGain(Decibels);
}
