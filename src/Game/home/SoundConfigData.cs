namespace Game;

/// <summary>The three sound volumes (0 to 100) with their store keys; the defaults are the audio manager's.</summary>
public sealed class SoundConfigData
{
    public const float DefaultBgm = 60f;
    public const float DefaultSe = 55f;
    public const float DefaultVoice = 75f;

    public float bgmVolume { get; set; } = DefaultBgm;

    public float seVolume { get; set; } = DefaultSe;

    public float voiceVolume { get; set; } = DefaultVoice;

    public static SoundConfigData Load() => new()
    {
        bgmVolume = Clamp(PlayerPrefsController.LoadBgmVolume(DefaultBgm)),
        seVolume = Clamp(PlayerPrefsController.LoadSeVolume(DefaultSe)),
        voiceVolume = Clamp(PlayerPrefsController.LoadVoVolume(DefaultVoice)),
    };

    public void Save()
    {
        PlayerPrefsController.SaveBgmVolume(bgmVolume);
        PlayerPrefsController.SaveSeVolume(seVolume);
        PlayerPrefsController.SaveVoVolume(voiceVolume);
    }

    /// <summary>Plays at these volumes now.</summary>
    public void Apply()
    {
        if (!Core.IsCreated || Core.main.audioManager is not { } audio)
            return;
        audio.SetBGMVolume(bgmVolume);
        audio.SetSEVolume(seVolume);
        audio.SetVoiceVolume(voiceVolume);
    }

    private static float Clamp(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 100f) : 0f;
}
