namespace Game;

/// <summary>Plays voices of its list, or a clip given to it.</summary>
public class VoiceComponent : Component, ISoundComponent
{
    private AudioSource? m_AudioSource;
    private List<SoundData>? m_Sounds = [];

    /// <summary>The object's audio source, routed into the "Voice" group when first read.</summary>
    public AudioSource audioSource => m_AudioSource ??= SEComponent.TakeSource(this, "Voice");

    public List<SoundData>? sounds
    {
        get => m_Sounds;
        set => m_Sounds = value;
    }

    private static float Volume => Core.IsCreated && Core.main.audioManager is { } audio ? audio.voiceVolume / 100f : 1f;

    public void Play(string name) => this.Play(audioSource, name, Volume);

    public void PlayRandom() => this.PlayRandom(audioSource, Volume, World.Tweens().Random);

    /// <summary>Stops a playing voice and plays the clip at the source's current volume.</summary>
    public void Play(AudioClip? clip)
    {
        if (IsPlaying())
            Stop();
        if (clip == null)
            return;
        audioSource.Clip = clip;
        audioSource.Play();
    }

    public bool IsPlaying() => audioSource.IsPlaying;

    public void Stop() => audioSource.Stop();
}
