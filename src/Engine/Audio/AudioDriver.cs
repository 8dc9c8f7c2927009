namespace Engine;

/// <summary>
/// The world's audio: the backend (the host's <see cref="IAudioBackend"/> service, else a
/// <see cref="NullAudioBackend"/>) and the <see cref="AudioMixer"/>. Once a frame it advances the
/// backend by unscaled time and passes mixer changes to the voices that play.
/// </summary>
public sealed class AudioDriver : IEngineSystem
{
    private readonly List<AudioSource> _playing = [];
    private readonly HashSet<string> _warnedGroups = new(StringComparer.Ordinal);
    private readonly World _world;

    private AudioDriver(World world, IAudioBackend backend, AudioMixer mixer)
    {
        _world = world;
        Backend = backend;
        Mixer = mixer;
    }

    public IAudioBackend Backend { get; }

    public AudioMixer Mixer { get; }

    /// <summary>The world's driver, added on first use with the backend and mixer services (registered if missing).</summary>
    public static AudioDriver For(World world) => world.GetOrAddSystem(static world =>
    {
        if (!world.Services.TryGet<IAudioBackend>(out var backend))
        {
            backend = new NullAudioBackend();
            world.Services.Set(backend);
        }
        if (!world.Services.TryGet<AudioMixer>(out var mixer))
        {
            mixer = new AudioMixer();
            world.Services.Set(mixer);
        }
        return new AudioDriver(world, backend, mixer);
    });

    public void Tick(World world)
    {
        Backend.Update(world.Time.UnscaledDeltaTime);
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].RefreshGain())
                _playing.RemoveAt(i);
        }
    }

    internal void Track(AudioSource source)
    {
        if (!_playing.Contains(source))
            _playing.Add(source);
    }

    internal void WarnUnknownGroup(string group, string objectName)
    {
        if (_warnedGroups.Add(group))
            _world.Log.Warning($"The audio source on '{objectName}' plays into the unknown mixer group '{group}'; it plays at full gain.");
    }
}
