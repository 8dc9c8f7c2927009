using Engine;

namespace Game;

/// <summary>The named and random plays shared by the effect and voice components.</summary>
public static class SoundComponentExtention
{
    /// <summary>Sets the volume; with a list, stops what plays and plays the first entry of that name, if any.</summary>
    public static void Play(this ISoundComponent component, AudioSource source, string name, float volume)
    {
        source.Volume = volume;
        if (component.sounds is not { Count: > 0 } list)
            return;
        if (component.IsPlaying())
            component.Stop();
        var entry = list.Find(s => string.Equals(s.m_AudioName, name, StringComparison.Ordinal));
        if (entry == null)
            return;
        source.Clip = entry.m_Clip;
        source.Play();
    }

    /// <summary>The same with an entry drawn uniformly from the list.</summary>
    public static void PlayRandom(this ISoundComponent component, AudioSource source, float volume, Random random)
    {
        source.Volume = volume;
        if (component.sounds is not { Count: > 0 } list)
            return;
        if (component.IsPlaying())
            component.Stop();
        source.Clip = list[random.Next(list.Count)].m_Clip;
        source.Play();
    }

    /// <summary>The first group of the world's mixer whose name holds the text.</summary>
    internal static string? MatchingGroup(World world, string name) =>
        AudioDriver.For(world).Mixer.Groups.FirstOrDefault(g => g.Name.Contains(name, StringComparison.Ordinal))?.Name;
}
