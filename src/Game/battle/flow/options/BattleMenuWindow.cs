/*
 * Turns slider, toggle and button events into changed state and signals for BattleMenuController,
 * which attaches and opens the window, subscribes to its signals and then calls Setup. Volume
 * moves are written into the very SoundConfigData object the controller passed in, and reach the
 * player prefs only in the controller's OnClose. The performance level travels by signal instead,
 * and the controller keeps its own value for saving.
 */
namespace Game;

/// <summary>The pause menu of a battle: the quest's name, the sound volumes, the performance level, give up, or back to the fight.</summary>
public class BattleMenuWindow : UIWindow
{
    public Label? m_QuestName;
    public BattleDropParamView? m_BattleDropView;
    public PerformanceConfigParamView? m_PerformanceConfigView;
    public SoundConfigParamView? m_SoundConfigView;
    public ButtonEx? m_GiveupButton;
    public ButtonEx? m_CloseButton;

    public Signal onPressGiveup { get; } = new();

    public Signal onPressClose { get; } = new();

    public OnChangePerformanceType onChangePerformanceType { get; } = new();

    public PerformanceType performanceType { get; private set; } = PerformanceType.Middle;

    /// <summary>The volumes shown; a slider's move is written here and heard at once.</summary>
    public SoundConfigData? soundConfigData { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_GiveupButton?.OnPress.Bind(OnPressGiveUp);
        m_CloseButton?.OnPress.Bind(OnPressClose);
        if (m_SoundConfigView is { } sound)
        {
            sound.m_BGMSlider?.ValueChanged.Add(OnValueChangedBGMVolume);
            sound.m_SESlider?.ValueChanged.Add(OnValueChangedSEVolume);
            sound.m_VoiceSlider?.ValueChanged.Add(OnValueChangedVoiceVolume);
        }
        // This return ends the method, so a binding added below it is skipped when there is no
        // performance view.
        if (m_PerformanceConfigView is not { } view)
            return;
        view.performanceLowToggle?.ValueChanged.Add(OnPressTogglePerformanceLow);
        view.performanceMiddleToggle?.ValueChanged.Add(OnPressTogglePerformanceMiddle);
        view.performanceHighToggle?.ValueChanged.Add(OnPressTogglePerformanceHigh);
    }

    public void Setup(string _questName, BattleDropData? _dropData, SoundConfigData? _soundConfigData, PerformanceType _performanceType)
    {
        m_QuestName.SetText(_questName);
        // The arena passes null, which leaves the drop view as it is.
        if (_dropData != null)
            m_BattleDropView?.Setup(_dropData);
        if (_soundConfigData != null && m_SoundConfigView != null)
        {
            // Kept before the view is filled, so a slider event raised during that call already
            // finds the data.
            soundConfigData = _soundConfigData;
            m_SoundConfigView.Setup(_soundConfigData);
        }
        // Set without raising the signal, since the caller already holds this level.
        performanceType = _performanceType;
        m_PerformanceConfigView?.Setup(_performanceType);
    }

    public void OnValueChangedBGMVolume(float _value) => ChangeVolume(d => d.bgmVolume = _value, (a, d) => a.SetBGMVolume(d.bgmVolume));

    public void OnValueChangedSEVolume(float _value) => ChangeVolume(d => d.seVolume = _value, (a, d) => a.SetSEVolume(d.seVolume));

    public void OnValueChangedVoiceVolume(float _value) => ChangeVolume(d => d.voiceVolume = _value, (a, d) => a.SetVoiceVolume(d.voiceVolume));

    public void OnPressTogglePerformanceLow(bool _on) => ChangePerformance(_on, PerformanceType.Low);

    public void OnPressTogglePerformanceMiddle(bool _on) => ChangePerformance(_on, PerformanceType.Middle);

    public void OnPressTogglePerformanceHigh(bool _on) => ChangePerformance(_on, PerformanceType.High);

    public void OnPressClose() => onPressClose.Invoke();

    public void OnPressGiveUp() => onPressGiveup.Invoke();

    private void ChangeVolume(Action<SoundConfigData> _set, Action<AudioManager, SoundConfigData> _apply)
    {
        // Slider moves before Setup has supplied the volumes are dropped.
        if (soundConfigData is not { } data)
            return;
        _set(data);
        // The value is stored even when no audio manager exists to play it.
        if (Core.IsCreated && Core.main.audioManager is { } audio)
            _apply(audio, data);
    }

    private void ChangePerformance(bool _on, PerformanceType _type)
    {
        // A toggle also reports being switched off. Going from Low to High, false from Low is
        // ignored and true from High sets the level, in whichever order they arrive.
        if (!_on)
            return;
        performanceType = _type;
        onChangePerformanceType.Invoke(_type);
    }

    /// <summary>The level the player chose.</summary>
    public sealed class OnChangePerformanceType : Signal<PerformanceType>
    {
    }
}
