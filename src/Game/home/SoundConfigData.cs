namespace Game;

/// <summary>The three sound volumes (0 to 100) with their store keys; the defaults are the audio manager's.</summary>
public sealed class SoundConfigData
{
    public const float DefaultBgm = 60f;
    public const float DefaultSe = 55f;
    public const float DefaultVoice = 75f;

    private float m_BGMVolume;
    private float m_SEVolume;
    private float m_VoiceVolume;

    public float bgmVolume { get => m_BGMVolume; set => m_BGMVolume = value; }

    public float seVolume { get => m_SEVolume; set => m_SEVolume = value; }

    public float voiceVolume { get => m_VoiceVolume; set => m_VoiceVolume = value; }

    /// <summary>The stored volumes.</summary>
    public static SoundConfigData Load()
    {
        var data = new SoundConfigData();
        data.LoadFromPlayerPrefs();
        return data;
    }

    /// <summary>Takes the stored volumes; an unreadable one is kept within 0 to 100.</summary>
    public void LoadFromPlayerPrefs()
    {
        m_BGMVolume = Clamp(PlayerPrefsController.LoadBgmVolume(DefaultBgm));
        m_SEVolume = Clamp(PlayerPrefsController.LoadSeVolume(DefaultSe));
        m_VoiceVolume = Clamp(PlayerPrefsController.LoadVoVolume(DefaultVoice));
    }

    public void SaveToPlayerPrefs()
    {
        PlayerPrefsController.SaveBgmVolume(m_BGMVolume);
        PlayerPrefsController.SaveSeVolume(m_SEVolume);
        PlayerPrefsController.SaveVoVolume(m_VoiceVolume);
    }

    private static float Clamp(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 100f) : 0f;
}
