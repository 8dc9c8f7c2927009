namespace Game;

/// <summary>The voices of a character's look: one voice at a time, a random line of the asked set.</summary>
public sealed class CharacterVoiceComponent : Component
{
    public SoundData[]? m_PreBattles;
    public SoundData[]? m_PreSpBattles;
    public SoundData[]? m_BeforeSkills;
    public SoundData[]? m_Skills;
    public SoundData[]? m_Ultimates;

    private AudioSource? m_AudioSource;

    /// <summary>The object's audio source, routed into the "Voice" group when first read.</summary>
    public AudioSource audioSource => m_AudioSource ??= SEComponent.TakeSource(this, "Voice");

    /// <summary>A random line of the set; an empty or missing set plays nothing and stops nothing.</summary>
    public void Play(SoundData[]? _voices)
    {
        if (_voices is not { Length: > 0 })
            return;
        Play(_voices[BattleEffectRandom.Range(0, _voices.Length)]);
    }

    /// <summary>Cuts off the playing voice, then plays the given one.</summary>
    public void Play(SoundData? _voice)
    {
        if (IsPlaying())
            Stop();
        if (_voice == null)
            return;
        audioSource.Clip = _voice.m_Clip;
        audioSource.Play();
    }

    public bool IsPlaying() => m_AudioSource is { IsPlaying: true };

    public void Stop() => m_AudioSource?.Stop();

    public void PlayPreBattle() => Play(m_PreBattles);

    public void PlayPreBattleSP() => Play(m_PreSpBattles);

    public void PlayBeforeSkill() => Play(m_BeforeSkills);

    public void PlaySkill() => Play(m_Skills);

    public void PlayUltimate() => Play(m_Ultimates);
}
