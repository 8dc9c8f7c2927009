namespace Engine;

/// <summary>
/// What plays sound: voices started from clips, addressed by a handle. The desktop backend plays
/// them on the sound device; <see cref="NullAudioBackend"/> keeps the same state without one.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice at a linear gain and pitch ratio; returns its handle, or 0 when it could not start.</summary>
    int Play(AudioClip clip, float gain, float pitch, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetGain(int voice, float gain);

    void SetPitch(int voice, float pitch);

    /// <summary>True while the voice sounds: false once it ended, was stopped, or while paused.</summary>
    bool IsPlaying(int voice);

    /// <summary>True while the voice is paused.</summary>
    bool IsPaused(int voice);

    /// <summary>Called once a frame with unscaled seconds.</summary>
    void Update(float unscaledDelta);
}
