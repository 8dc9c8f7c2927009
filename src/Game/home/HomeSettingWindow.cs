using System.Globalization;
using Engine;

namespace Game;

/// <summary>The settings: music, effect and voice volumes and the notification switches, kept when the window closes.</summary>
public class HomeSettingWindow : UIWindow
{
    public Slider? m_BgmSlider;
    public Slider? m_SeSlider;
    public Slider? m_VoiceSlider;
    public Label? m_BgmText;
    public Label? m_SeText;
    public Label? m_VoiceText;
    public ToggleEx? m_PushToggle;
    public ToggleEx? m_ActToggle;
    public ToggleEx? m_TrainingToggle;
    public ButtonEx? m_CloseButton;

    public SoundConfigData sound { get; private set; } = new();

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        sound = SoundConfigData.Load();
        SoundConfigParamView.Init(m_BgmSlider, sound.bgmVolume);
        SoundConfigParamView.Init(m_SeSlider, sound.seVolume);
        SoundConfigParamView.Init(m_VoiceSlider, sound.voiceVolume);
        m_PushToggle?.SetOnSilently(PlayerPrefsController.LoadPushNotification(true));
        m_ActToggle?.SetOnSilently(PlayerPrefsController.LoadActNotification(true));
        m_TrainingToggle?.SetOnSilently(PlayerPrefsController.LoadTraniningNotification(true));
        ShowTexts();
        Open();
    }

    /// <summary>Stores what the player set.</summary>
    public void Save()
    {
        sound.Save();
        if (m_PushToggle != null)
            PlayerPrefsController.SetPushNotification(m_PushToggle.IsOn);
        if (m_ActToggle != null)
            PlayerPrefsController.SetActNotification(m_ActToggle.IsOn);
        if (m_TrainingToggle != null)
            PlayerPrefsController.SetTrainingNotification(m_TrainingToggle.IsOn);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
        m_BgmSlider?.ValueChanged.Add(v => Change(() => sound.bgmVolume = v));
        m_SeSlider?.ValueChanged.Add(v => Change(() => sound.seVolume = v));
        m_VoiceSlider?.ValueChanged.Add(v => Change(() => sound.voiceVolume = v));
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
    }

    private void Change(Action set)
    {
        set();
        sound.Apply();
        ShowTexts();
    }

    private void ShowTexts()
    {
        if (m_BgmText != null)
            m_BgmText.Text = sound.bgmVolume.ToString("0", CultureInfo.InvariantCulture);
        if (m_SeText != null)
            m_SeText.Text = sound.seVolume.ToString("0", CultureInfo.InvariantCulture);
        if (m_VoiceText != null)
            m_VoiceText.Text = sound.voiceVolume.ToString("0", CultureInfo.InvariantCulture);
    }
}
