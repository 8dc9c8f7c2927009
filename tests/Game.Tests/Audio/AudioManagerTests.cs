/*
 * Runs the audio manager against the null backend, which records clip names and play counts.
 * Manager creates and initialises the object under test, and Init applies the stored volumes, so a
 * test must save preferences before calling it. Music moves between sources: a new piece takes one
 * that is not in front and becomes the front, which is why the tests fetch the front source after
 * a request. Host steps advance the fades and timed sounds.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Audio;

[Collection(CoreCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    private static readonly AudioClip First = Clip("first");
    private static readonly AudioClip Second = Clip("second");
    private static readonly AudioClip Third = Clip("third");

    private readonly CoreFixture _core = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("audio-").FullName;

    /// <summary>
    /// Preferences go to a temporary folder of this test's own, so volumes saved by one test cannot
    /// stand in for the defaults another expects. Field initialisers have run by now, so _core and
    /// _folder are ready.
    /// </summary>
    public AudioManagerTests() => PlayerPrefsController.Use(FileKeyValueStore.InFolder(_folder, _core.World.Log), _folder, _core.World.Log);

    public void Dispose()
    {
        _core.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private NullAudioBackend Backend => (NullAudioBackend)_core.World.Services.Get<IAudioBackend>();

    /// <summary>
    /// 50 gives 20 * log10(0.5) = -6.0206 dB. The ends are clamped: 0 yields -80 instead of minus
    /// infinity, and 150 yields no gain above 0 dB.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(50f, -6.0206f)]
    [InlineData(100f, 0f)]
    [InlineData(150f, 0f)]
    public void VolumesMapToDecibels(float volume, float decibels) =>
        Assert.Equal(decibels, AudioManager.ToDb(volume), 3);

    /// <summary>
    /// Null means nothing is stored, and the defaults 60, 55 and 75 apply. The second row stores a
    /// 0 for music, which must be kept as silence and not be taken for a missing value.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 60f, 55f, 75f)]
    [InlineData(0f, 100f, 30f, 0f, 100f, 30f)]
    public void StoredVolumesAreAppliedWithTheirDefaults(float? bgm, float? se, float? voice, float expectBgm, float expectSe, float expectVoice)
    {
        if (bgm is { } b)
            PlayerPrefsController.SaveBgmVolume(b);
        if (se is { } s)
            PlayerPrefsController.SaveSeVolume(s);
        if (voice is { } v)
            PlayerPrefsController.SaveVoVolume(v);

        var audio = Manager();

        Assert.Equal((expectSe, expectVoice), (audio.seVolume, audio.voiceVolume));
        Assert.Equal(AudioManager.ToDb(expectBgm), Level(audio, "BGMVolume"), 4);
        Assert.Equal(AudioManager.ToDb(expectSe), Level(audio, "SEVolume"), 4);
        Assert.Equal(AudioManager.ToDb(expectVoice), Level(audio, "VoiceVolume"), 4);
    }

    [Theory]
    [InlineData(BGMPlayType.Default)]
    [InlineData(BGMPlayType.CrossFade)]
    public void PlayingTheFrontMusicAgainWithoutForceChangesNothing(BGMPlayType playType)
    {
        var audio = Manager();
        audio.PlayBGM(First, playType, 1.2f, false);
        _core.Host.Step(3);
        var (front, plays) = (audio.frontBGM, Backend.PlayCount);

        audio.PlayBGM(First, playType, 1.2f, false);
        _core.Host.Step(3);
        Assert.Equal((front, plays), (audio.frontBGM, Backend.PlayCount));

        audio.PlayBGM(First, playType, 1.2f, true);
        Assert.Equal(plays + 1, Backend.PlayCount);
        Assert.NotEqual(front, audio.frontBGM);
    }

    [Fact]
    public void ASecondRequestDuringACrossFadeSnapsTheFadesToTheirEndsFirst()
    {
        var audio = Manager();
        audio.PlayBGM(First, BGMPlayType.Default, 0f, false);
        var firstSource = audio.GetFrontAudioSource();
        audio.PlayBGM(Second, BGMPlayType.CrossFade, 1.2f, false);
        var secondSource = audio.GetFrontAudioSource();
        _core.Host.Step(36);
        // 36 steps bring the 1.2 s fade to about its middle, so both fades are still running when
        // the third request comes.
        Assert.InRange(secondSource.Volume, 0.3f, 0.7f);

        audio.PlayBGM(Third, BGMPlayType.FadeAndPlay, 1.2f, false);

        // The fade-in of the second music ended at full volume and its fade-out starts from there;
        // the first music's fade-out ended stopped, and its source now plays the third music.
        Assert.Equal(1f, secondSource.Volume);
        Assert.True(secondSource.IsPlaying);
        Assert.Same(firstSource, audio.GetFrontAudioSource());
        Assert.Equal((Third, 1f, true), (firstSource.Clip, firstSource.Volume, firstSource.IsPlaying));

        _core.Host.Step(80);
        Assert.False(secondSource.IsPlaying);
    }

    [Fact]
    public void StoppingMusicThatIsNoLongerInFrontDoesNothing()
    {
        var audio = Manager();
        audio.PlayBGM(First, BGMPlayType.Default, 0f, false);
        audio.PlayBGM(Second, BGMPlayType.Default, 0f, false);

        // The clip names the music to stop. First has been replaced, so the call must leave Second
        // alone; a fade of 0 stops without a host step.
        audio.StopBGM(First, 0f);
        Assert.True(audio.GetFrontAudioSource().IsPlaying);

        audio.StopBGM(Second, 0f);
        Assert.False(audio.GetFrontAudioSource().IsPlaying);
    }

    [Fact]
    public void NamedEffectsPlayAtTheKeptVolumeAndAnUnknownNameOnlyStops()
    {
        var audio = Manager();
        audio.SetSEVolume(50f);
        var se = audio.permanentSE!;
        se.sounds = [new SoundData { m_AudioName = "decide", m_Clip = First }];

        audio.PlaySE("decide");
        // The kept volume reaches the source as a linear share, 50 / 100 = 0.5, not in decibels.
        Assert.Equal((0.5f, true), (se.audioSource.Volume, se.IsPlaying()));
        Assert.Equal("SE", se.audioSource.OutputGroup);

        audio.PlaySE("missing");
        Assert.False(se.IsPlaying());
        Assert.Equal(["first"], Backend.Played);
    }

    [Fact]
    public void HidingAnEffectDuringItsTimedScriptCancelsTheSoundsStillPending()
    {
        Manager();
        // Made inactive, so that the sounds and events are in place before SetActive starts the
        // script on enable.
        var host = _core.World.CreateObject("effect", active: false);
        var se = host.AddComponent<SEComponent>();
        se.sounds = [new SoundData { m_AudioName = "now", m_Clip = First }, new SoundData { m_AudioName = "later", m_Clip = Second }];
        se.events = [new SoundEvent { m_Name = "now" }, new SoundEvent { m_Name = "later", m_Time = 0.5f }];
        se.playOnEnable = true;

        host.SetActive(true);
        _core.Host.Step(10);
        host.SetActive(false);
        // Shown again without a script of its own: only a pending sound of the first one could sound now.
        se.playOnEnable = false;
        host.SetActive(true);
        _core.Host.Step(60);

        Assert.Equal(["first"], Backend.Played);
    }

    private AudioManager Manager()
    {
        var audio = _core.CreateRoot<AudioManager>("AudioManager");
        audio.Init(_core.Vm);
        return audio;
    }

    /// <summary>
    /// An unknown parameter gives NaN, which matches none of the expected levels, so a wrong name
    /// fails the check.
    /// </summary>
    private static float Level(AudioManager audio, string parameter) =>
        audio.audioMixer.GetFloat(parameter, out var db) ? db : float.NaN;

    /// <summary>
    /// 44100 * 4 samples at 44100 Hz on one channel are 4 s of silence, well beyond the 1.2 s
    /// fades.
    /// </summary>
    private static AudioClip Clip(string name) => new(new short[44100 * 4], 1, 44100, name);
}
