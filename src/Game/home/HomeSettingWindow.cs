/*
 * Lets the player change three volumes and four notification switches, and writes them to the
 * player prefs when the window closes. Setup loads the stored values into m_SoundConfigData and
 * the m_Tmp fields and shows them; the slider and toggle handlers bound in OnCreated then change
 * only those copies. Volumes are also sent to the audio manager at once, while the switches have
 * no effect until they are stored. OnClose stores everything and starts the animation, and
 * OnClosed raises onClosedWindow, on which HomeSettingController closes itself.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The settings: the music, effect and voice volumes, heard at once while a slider moves, and four notification
/// switches; every way of closing stores the volumes and the switches.
/// </summary>
public class HomeSettingWindow : UIWindow
{
    public SoundConfigParamView? m_SoundConfigView;
    public ToggleEx? m_PushNoticeToggle;
    public ToggleEx? m_ActNoticeToggle;
    public ToggleEx? m_TrainingEndToggle;
    public ToggleEx? m_BpHealToggle;
    public Label? m_BgmText;
    public Label? m_SeText;
    public Label? m_VoiceText;
    public ButtonEx? m_CloseButton;

    /// <summary>
    /// One record for the window's whole life, which the sound view is also given; it is loaded and
    /// changed, never replaced.
    /// </summary>
    private readonly SoundConfigData m_SoundConfigData = new();
    /// <summary>
    /// The four switches as they stand on screen, not yet stored.
    /// </summary>
    private bool m_TmpPushNotice;
    private bool m_TmpActNotice;
    private bool m_TmpTrainingNotice;
    private bool m_TmpBpNotice;

    public Signal onClosedWindow { get; } = new();

    public SoundConfigData sound => m_SoundConfigData;

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        Open();
        // The record must be loaded before the view is set up with it and before the texts are
        // drawn from it.
        m_SoundConfigData.LoadFromPlayerPrefs();
        m_SoundConfigView?.Setup(m_SoundConfigData);
        ShowTexts();
        m_TmpPushNotice = PlayerPrefsController.LoadPushNotification(true);
        m_TmpActNotice = PlayerPrefsController.LoadActNotification(true);
        m_TmpTrainingNotice = PlayerPrefsController.LoadTraniningNotification(true);
        m_TmpBpNotice = PlayerPrefsController.LoadBpNotification(true);
        // The fields already hold the loaded values, so the toggles need only show them, without
        // reporting a change.
        m_PushNoticeToggle?.SetOnSilently(m_TmpPushNotice);
        m_ActNoticeToggle?.SetOnSilently(m_TmpActNotice);
        m_TrainingEndToggle?.SetOnSilently(m_TmpTrainingNotice);
        m_BpHealToggle?.SetOnSilently(m_TmpBpNotice);
    }

    /// <summary>
    /// Writes one volume to the record; SetVolume then sends all three, so the other two are simply
    /// repeated.
    /// </summary>
    public void OnValueChangedBgm(float _value)
    {
        m_SoundConfigData.bgmVolume = _value;
        SetVolume();
    }

    public void OnValueChangedSe(float _value)
    {
        m_SoundConfigData.seVolume = _value;
        SetVolume();
    }

    public void OnValueChangedVoice(float _value)
    {
        m_SoundConfigData.voiceVolume = _value;
        SetVolume();
    }

    /// <summary>Makes the sound system play at the record's three volumes now and shows them; nothing is stored yet.</summary>
    public void SetVolume()
    {
        // Without a created Core or its audio manager, the volumes are only kept in the record and
        // shown.
        if (Audio() is { } audio)
        {
            audio.SetBGMVolume(m_SoundConfigData.bgmVolume);
            audio.SetSEVolume(m_SoundConfigData.seVolume);
            audio.SetVoiceVolume(m_SoundConfigData.voiceVolume);
        }
        ShowTexts();
    }

    public void OnChangePushToggle(bool _on) => m_TmpPushNotice = _on;

    public void OnChangeActToggle(bool _on) => m_TmpActNotice = _on;

    public void OnChangeTrainingToggle(bool _on) => m_TmpTrainingNotice = _on;

    public void OnChangeBpToggle(bool _on) => m_TmpBpNotice = _on;

    /// <summary>
    /// The one place where settings are stored, so each way of closing must pass through it. There
    /// is no cancel: a volume that was tried out is kept. Storing comes before the animation, so
    /// the values are written even while the window is still visible.
    /// </summary>
    public override void OnClose()
    {
        m_SoundConfigData.SaveToPlayerPrefs();
        PlayerPrefsController.SetPushNotification(m_TmpPushNotice);
        PlayerPrefsController.SetActNotification(m_TmpActNotice);
        PlayerPrefsController.SetTrainingNotification(m_TmpTrainingNotice);
        PlayerPrefsController.SetBpNotification(m_TmpBpNotice);
        SetAnimeClose();
    }

    public override void OnClosed() => onClosedWindow.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onClosedWindow);
        m_SoundConfigView?.m_BGMSlider?.ValueChanged.Add(OnValueChangedBgm);
        m_SoundConfigView?.m_SESlider?.ValueChanged.Add(OnValueChangedSe);
        m_SoundConfigView?.m_VoiceSlider?.ValueChanged.Add(OnValueChangedVoice);
        m_PushNoticeToggle?.ValueChanged.Add(OnChangePushToggle);
        m_ActNoticeToggle?.ValueChanged.Add(OnChangeActToggle);
        m_TrainingEndToggle?.ValueChanged.Add(OnChangeTrainingToggle);
        m_BpHealToggle?.ValueChanged.Add(OnChangeBpToggle);
        // Bound to Close and not to OnClose, so the button takes the same way as a close from the
        // controller.
        m_CloseButton?.OnPress.Bind(Close);
    }

    /// <summary>
    /// Core is checked first, because Core.main is read only when a Core has been created.
    /// </summary>
    private static AudioManager? Audio() => Core.IsCreated ? Core.main.audioManager : null;

    /// <summary>
    /// Shows whole numbers while the record keeps the exact value: 49.6 is shown as 50. The
    /// invariant culture keeps the digits the same in every locale.
    /// </summary>
    private void ShowTexts()
    {
        m_BgmText.SetText(m_SoundConfigData.bgmVolume.ToString("0", CultureInfo.InvariantCulture));
        m_SeText.SetText(m_SoundConfigData.seVolume.ToString("0", CultureInfo.InvariantCulture));
        m_VoiceText.SetText(m_SoundConfigData.voiceVolume.ToString("0", CultureInfo.InvariantCulture));
    }
}
