namespace Engine;

/// <summary>
/// Plays a clip through the world's audio backend, into a mixer group. Its gain is its volume
/// times the group's; a change of either reaches a playing voice within the frame.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private int _voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Linear volume, 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            RefreshGain();
        }
    }

    public bool Loop { get; set; }

    /// <summary>Playback speed ratio (1 is normal); must be positive.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A pitch must be a positive ratio.");
            _pitch = value;
            if (_voice != 0)
                Driver.Backend.SetPitch(_voice, value);
        }
    }

    /// <summary>Name of the mixer group played into ("BGM", "SE", "Voice"); null plays at full group gain.</summary>
    public string? OutputGroup { get; set; }

    public bool IsPlaying => _voice != 0 && Driver.Backend.IsPlaying(_voice);

    public bool IsPaused => _voice != 0 && Driver.Backend.IsPaused(_voice);

    private AudioDriver Driver => AudioDriver.For(World);

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnDestroyed() => Stop();

    /// <summary>Plays the clip from its start (a voice already playing is stopped first).</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;
        var driver = Driver;
        if (OutputGroup != null && driver.Mixer.FindGroup(OutputGroup) == null)
            driver.WarnUnknownGroup(OutputGroup, Owner.Name);
        _voice = driver.Backend.Play(Clip, EffectiveGain(driver), _pitch, Loop);
        if (_voice != 0)
            driver.Track(this);
    }

    public void Stop()
    {
        if (_voice == 0)
            return;
        Driver.Backend.Stop(_voice);
        _voice = 0;
    }

    public void Pause()
    {
        if (_voice != 0)
            Driver.Backend.Pause(_voice);
    }

    public void Resume()
    {
        if (_voice != 0)
            Driver.Backend.Resume(_voice);
    }

    /// <summary>Pushes the current gain to the voice; false once the voice has ended.</summary>
    internal bool RefreshGain()
    {
        if (_voice == 0 || Owner == null)
            return false;
        var driver = Driver;
        if (!driver.Backend.IsPlaying(_voice) && !driver.Backend.IsPaused(_voice))
        {
            _voice = 0;
            return false;
        }
        driver.Backend.SetGain(_voice, EffectiveGain(driver));
        return true;
    }

    private float EffectiveGain(AudioDriver driver) => _volume * driver.Mixer.GainOf(OutputGroup);
}
