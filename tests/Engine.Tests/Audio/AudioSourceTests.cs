/*
 * Checks how AudioSource components drive voices on the audio backend as frames pass. The
 * constructor installs a NullAudioBackend in the world's services before a source exists, so the
 * tests can read what was played, at which gain, and what was stopped. Time moves only through the
 * host's steps, which makes voice lengths exact in frames.
 */
namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly HeadlessHost _host = new();
    private readonly NullAudioBackend _backend = new();

    public AudioSourceTests() => _host.World.Services.Set<IAudioBackend>(_backend);

    private AudioSource Source(AudioClip clip, string? group = null)
    {
        var source = _host.World.CreateObject("speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.OutputGroup = group;
        return source;
    }

    [Theory]
    [InlineData(false, 1f, 30)] // 0.51 s ends during frame 31 at 60 fps
    [InlineData(false, 2f, 15)] // twice as fast: during frame 16
    [InlineData(true, 1f, 120)] // a loop keeps playing
    public void NullBackendVoiceEndsWhenTheClipDurationHasPassed(bool loop, float pitch, int framesPlaying)
    {
        var source = Source(TestSounds.Silence(0.51f, "se_tap"));
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();

        // At 60 fps, 30 frames are 0.5 s of a 0.51 s clip, so the voice still plays and the next
        // frame ends it. At pitch 2 the clip lasts 0.255 s, between frames 15 and 16. The loop has
        // run 2 s, over three times its length.
        _host.Step(framesPlaying);
        Assert.True(source.IsPlaying);
        _host.Step();
        Assert.Equal(loop, source.IsPlaying);
        // A loop counts as one play: it does not start a new voice on each round.
        Assert.Equal(["se_tap"], _backend.Played);
    }

    [Fact]
    public void VoiceGainIsVolumeTimesGroupGainAndFollowsTheMixer()
    {
        var source = Source(TestSounds.Silence(5f), AudioMixer.Voice);
        var mixer = AudioDriver.For(_host.World).Mixer;
        source.Volume = 0.5f;
        source.Play();
        var voice = Assert.Single(VoiceHandles());
        Assert.Equal(0.5f, _backend.GainOf(voice));

        mixer.SetFloat("VoiceVolume", -20f);
        // A mixer change reaches a playing voice when a frame is stepped. -20 dB is a gain of 0.1,
        // so 0.5 * 0.1 = 0.05; silencing the SE group afterwards must not touch this voice.
        _host.Step();
        Assert.Equal(0.05f, _backend.GainOf(voice)!.Value, 5);
        mixer.SetFloat("SEVolume", -80f);
        _host.Step();
        Assert.Equal(0.05f, _backend.GainOf(voice)!.Value, 5);
    }

    [Fact]
    public void PauseHoldsTheVoiceAndDisablingStopsIt()
    {
        var source = Source(TestSounds.Silence(0.1f));
        source.Play();
        source.Pause();
        // 30 frames are 0.5 s, five times the clip's length. The voice can still resume
        // afterwards, so paused time does not use up the clip.
        _host.Step(30);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);

        source.Resume();
        Assert.True(source.IsPlaying);
        // Deactivating the owner stops the voice at once, without a step, and releases it in the
        // backend.
        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, _backend.StopCount);
        Assert.Equal(0, _backend.ActiveVoices);
    }

    // Handles are handed out from 1 in order.
    private IEnumerable<int> VoiceHandles() => Enumerable.Range(1, _backend.PlayCount).Where(h => _backend.GainOf(h) != null);
}
