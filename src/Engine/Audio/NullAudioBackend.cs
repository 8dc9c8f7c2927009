namespace Engine;

/// <summary>
/// Audio without a device: voices keep their playing state and end when their clip's duration
/// (divided by the pitch) has passed in frame time; it counts what it was asked to do.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<string> _played = [];
    private int _nextHandle = 1;

    /// <summary>Clip names in the order they were played.</summary>
    public IReadOnlyList<string> Played => _played;

    public int PlayCount => _played.Count;

    public int StopCount { get; private set; }

    /// <summary>Voices started and not yet ended or stopped.</summary>
    public int ActiveVoices => _voices.Count;

    public int Play(AudioClip clip, float gain, float pitch, bool loop)
    {
        var handle = _nextHandle++;
        _voices[handle] = new Voice(clip, gain, pitch, loop);
        _played.Add(clip.Name);
        return handle;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice))
            StopCount++;
    }

    public void Pause(int voice)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.Paused = true;
    }

    public void Resume(int voice)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.Paused = false;
    }

    public void SetGain(int voice, float gain)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.Gain = gain;
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.Pitch = pitch;
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.Paused;

    public bool IsPaused(int voice) => _voices.TryGetValue(voice, out var v) && v.Paused;

    /// <summary>The gain a live voice plays at; null once it is gone.</summary>
    public float? GainOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Gain : null;

    public void Update(float unscaledDelta)
    {
        List<int>? ended = null;
        foreach (var (handle, v) in _voices)
        {
            if (v.Paused)
                continue;
            v.Position += unscaledDelta * v.Pitch;
            if (!v.Loop && v.Position >= v.Clip.Length)
                (ended ??= []).Add(handle);
        }
        if (ended != null)
        {
            foreach (var handle in ended)
                _voices.Remove(handle);
        }
    }

    private sealed class Voice(AudioClip clip, float gain, float pitch, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Gain { get; set; } = gain;
        public float Pitch { get; set; } = pitch;
        public float Position { get; set; }
        public bool Paused { get; set; }
    }
}
