using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>
/// Plays voices on the sound device through MonoGame: one sound effect per clip (made from its
/// 16-bit samples on first use) and one instance per voice. <see cref="Create"/> falls back to the
/// null backend when no device opens.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<int, SoundEffectInstance> _voices = [];
    private readonly List<SoundEffect> _effects = [];
    private readonly List<int> _ended = [];
    private readonly EngineLog _log;
    private int _nextHandle = 1;
    private bool _warnedLimit;
    private bool _disposed;

    private MonoGameAudioBackend(EngineLog log) => _log = log;

    /// <summary>The device backend, or a <see cref="NullAudioBackend"/> (with a warning) when no sound device opens.</summary>
    public static IAudioBackend Create(EngineLog log)
    {
        try
        {
            // The first sound effect opens the device; a tiny silent one tells whether there is one.
            using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
            return new MonoGameAudioBackend(log);
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            log.Warning($"No sound device opened ({e.GetType().Name}: {e.Message}); sound is tracked but not heard.");
            return new NullAudioBackend();
        }
    }

    public int Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        // After the window closed, the world may still ask for sounds: they stay silent.
        if (_disposed)
            return 0;
        var effect = EffectOf(clip);
        if (effect == null)
            return 0;
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(gain, 0f, 1f);
        instance.Pitch = ToOctaves(pitch);
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            if (!_warnedLimit)
            {
                _warnedLimit = true;
                _log.Warning("Too many sounds at once; further sounds are dropped until some end.");
            }
            return 0;
        }
        var handle = _nextHandle++;
        _voices[handle] = instance;
        return handle;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var instance))
        {
            instance.Stop();
            instance.Dispose();
        }
    }

    public void Pause(int voice)
    {
        if (_voices.TryGetValue(voice, out var instance) && instance.State == SoundState.Playing)
            instance.Pause();
    }

    public void Resume(int voice)
    {
        if (_voices.TryGetValue(voice, out var instance) && instance.State == SoundState.Paused)
            instance.Resume();
    }

    public void SetGain(int voice, float gain)
    {
        if (_voices.TryGetValue(voice, out var instance))
            instance.Volume = Math.Clamp(gain, 0f, 1f);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.TryGetValue(voice, out var instance))
            instance.Pitch = ToOctaves(pitch);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var instance) && instance.State == SoundState.Playing;

    public bool IsPaused(int voice) => _voices.TryGetValue(voice, out var instance) && instance.State == SoundState.Paused;

    /// <summary>Releases the instances of voices that ended by themselves.</summary>
    public void Update(float unscaledDelta)
    {
        _ended.Clear();
        foreach (var (handle, instance) in _voices)
        {
            if (instance.State == SoundState.Stopped)
                _ended.Add(handle);
        }
        foreach (var handle in _ended)
            Stop(handle);
    }

    public void Dispose()
    {
        _disposed = true;
        foreach (var instance in _voices.Values)
            instance.Dispose();
        _voices.Clear();
        foreach (var effect in _effects)
            effect.Dispose();
        _effects.Clear();
    }

    private SoundEffect? EffectOf(AudioClip clip)
    {
        if (clip.BackendHandle is SoundEffect cached && !cached.IsDisposed)
            return cached;
        try
        {
            var effect = new SoundEffect(clip.ToPcm16Bytes(), clip.SampleRate, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
            clip.BackendHandle = effect;
            _effects.Add(effect);
            return effect;
        }
        catch (ArgumentException e)
        {
            _log.Warning($"The clip '{clip.Name}' cannot be played on this device: {e.Message}");
            return null;
        }
    }

    // The device takes pitch as octaves up or down, at most one either way.
    private static float ToOctaves(float ratio) => Math.Clamp(MathF.Log2(ratio), -1f, 1f);
}
