namespace Game;

/// <summary>The three volume sliders (0 to 100) of the sound settings.</summary>
public class SoundConfigParamView : Component
{
    public Slider? m_BGMSlider;
    public Slider? m_SESlider;
    public Slider? m_VoiceSlider;

    /// <summary>Shows the data's volumes without reporting a change.</summary>
    public void Setup(SoundConfigData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Init(m_BGMSlider, _data.bgmVolume);
        Init(m_SESlider, _data.seVolume);
        Init(m_VoiceSlider, _data.voiceVolume);
    }

    /// <summary>A 0–100 volume slider in whole steps at the value, without reporting a change.</summary>
    public static void Init(Slider? _slider, float _value)
    {
        if (_slider == null)
            return;
        _slider.Min = 0f;
        _slider.Max = 100f;
        _slider.WholeNumbers = true;
        _slider.SetValueSilently(_value);
    }
}
