using Engine.Desktop;

namespace Engine.Tests.Audio;

public class MonoGameAudioBackendTests
{
    // Runs with or without a sound device: without one the null backend stands in.
    [Fact]
    public void CreatedBackendPlaysAndStopsAVoice()
    {
        var log = new EngineLog { Sink = (_, _) => { } };
        var backend = MonoGameAudioBackend.Create(log);
        var clip = new AudioClip(new short[8000], 1, 8000, "beep");

        var voice = backend.Play(clip, gain: 0.1f, pitch: 1f, loop: true);
        Assert.NotEqual(0, voice);
        Assert.True(backend.IsPlaying(voice));
        backend.Stop(voice);
        backend.Update(0.1f);
        Assert.False(backend.IsPlaying(voice));
        (backend as IDisposable)?.Dispose();
    }
}
