namespace Game;

/// <summary>The named and random plays shared by the effect and voice components.</summary>
public static class SoundComponentExtention
{
    /// <summary>Sets the volume; with a list, stops what plays and plays the first entry of that name, if any.</summary>
    public static void Play(this ISoundComponent component, AudioSource source, string name, float volume) =>
        PlayPicked(component, source, volume, list => list.Find(s => string.Equals(s.m_AudioName, name, StringComparison.Ordinal)));

    /// <summary>The same with an entry drawn uniformly from the list.</summary>
    public static void PlayRandom(this ISoundComponent component, AudioSource source, float volume, Random random) =>
        PlayPicked(component, source, volume, list => list[random.Next(list.Count)]);

    /// <summary>The first group of the world's mixer whose name holds the text.</summary>
    internal static string? MatchingGroup(World world, string name) =>
        AudioDriver.For(world).Mixer.Groups.FirstOrDefault(g => g.Name.Contains(name, StringComparison.Ordinal))?.Name;

    // The volume is set even without a list; what plays stops before the pick, found or not.
    private static void PlayPicked(ISoundComponent component, AudioSource source, float volume, Func<List<SoundData>, SoundData?> pick)
    {
        source.Volume = volume;
        if (component.sounds is not { Count: > 0 } list)
            return;
        if (component.IsPlaying())
            component.Stop();
        if (pick(list) is not { } entry)
            return;
        source.Clip = entry.m_Clip;
        source.Play();
    }
}
