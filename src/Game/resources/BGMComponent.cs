namespace Game;

/// <summary>Music picked from a list, played through the audio manager, optionally when shown.</summary>
public class BGMComponent : Component
{
    private SoundData[] m_Sounds = [];

    [TemplateField]
    private int m_DefaultIndex;

    [TemplateField]
    private BGMPlayType m_DefaultPlayType;

    [TemplateField]
    private bool m_PlayOnEnable;

    // Kept for the scenes that set it; the music is not picked at random by it.
    [TemplateField]
    private bool m_RandomPlay;

    [TemplateField]
    private bool m_StopOnDisable;

    [TemplateField]
    private bool m_ForcePlay;

    public SoundData[] sounds
    {
        get => m_Sounds;
        set => m_Sounds = value ?? [];
    }

    public int defaultIndex
    {
        get => m_DefaultIndex;
        set => m_DefaultIndex = value;
    }

    public BGMPlayType defaultPlayType
    {
        get => m_DefaultPlayType;
        set => m_DefaultPlayType = value;
    }

    public bool playOnEnable
    {
        get => m_PlayOnEnable;
        set => m_PlayOnEnable = value;
    }

    public bool randomPlay
    {
        get => m_RandomPlay;
        set => m_RandomPlay = value;
    }

    public bool stopOnDisable
    {
        get => m_StopOnDisable;
        set => m_StopOnDisable = value;
    }

    public bool forcePlay
    {
        get => m_ForcePlay;
        set => m_ForcePlay = value;
    }

    private static AudioManager? Audio => Core.IsCreated ? Core.main.audioManager : null;

    protected override void OnEnabled()
    {
        if (m_PlayOnEnable)
            Play(m_DefaultIndex, m_DefaultPlayType);
    }

    protected override void OnDisabled()
    {
        if (m_StopOnDisable)
            Stop(AudioManager.BGM_FADE_SPEED_RATE_HIGH);
    }

    /// <summary>Plays the entry at the index; an index outside the list plays nothing.</summary>
    public void Play(int index, BGMPlayType playType)
    {
        if (m_Sounds.Length == 0 || index < 0 || index > m_Sounds.Length - 1)
            return;
        Audio?.PlayBGM(m_Sounds[index].m_Clip, playType, AudioManager.BGM_FADE_SPEED_RATE_HIGH, m_ForcePlay);
    }

    /// <summary>Plays the first entry of the name, restarting it even when it already plays.</summary>
    public void Play(string name, BGMPlayType playType)
    {
        var entry = Array.Find(m_Sounds, s => string.Equals(s.m_AudioName, name, StringComparison.Ordinal));
        if (entry != null)
            Audio?.PlayBGM(entry.m_Clip, playType, AudioManager.BGM_FADE_SPEED_RATE_HIGH, true);
    }

    /// <summary>For animation events.</summary>
    public void PlayAnimator(string name) => Play(name, m_DefaultPlayType);

    public void PlayRandom(BGMPlayType playType)
    {
        if (m_Sounds.Length == 0)
            return;
        var entry = m_Sounds[World.Tweens().Random.Next(m_Sounds.Length)];
        Audio?.PlayBGM(entry.m_Clip, playType, AudioManager.BGM_FADE_SPEED_RATE_HIGH, true);
    }

    public void Stop(float fadeDuration) => Audio?.StopBGM(fadeDuration);
}
