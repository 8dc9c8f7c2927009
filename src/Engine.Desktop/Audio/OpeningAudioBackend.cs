namespace Engine.Desktop;

/// <summary>
/// The sound device, opened on a worker while the window opens, since opening it takes a while: the world has
/// this backend at once, and a call waits for the device only if it comes before the device is open.
/// </summary>
public sealed class OpeningAudioBackend : IAudioBackend, IDisposable
{
    private readonly Task<IAudioBackend> _opening;

    public OpeningAudioBackend(EngineLog log) => _opening = Task.Run(() => MonoGameAudioBackend.Create(log));

    /// <summary>The device's backend (a <see cref="NullAudioBackend"/> when none opened), once it is open.</summary>
    public IAudioBackend Device => _opening.GetAwaiter().GetResult();

    public int Play(AudioClip clip, float gain, float pitch, bool loop) => Device.Play(clip, gain, pitch, loop);

    public void Stop(int voice) => Device.Stop(voice);

    public void Pause(int voice) => Device.Pause(voice);

    public void Resume(int voice) => Device.Resume(voice);

    public void SetGain(int voice, float gain) => Device.SetGain(voice, gain);

    public void SetPitch(int voice, float pitch) => Device.SetPitch(voice, pitch);

    public bool IsPlaying(int voice) => Device.IsPlaying(voice);

    public bool IsPaused(int voice) => Device.IsPaused(voice);

    public void Update(float unscaledDelta) => Device.Update(unscaledDelta);

    public void Dispose() => (Device as IDisposable)?.Dispose();
}
