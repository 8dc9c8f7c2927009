namespace Game;

/// <summary>
/// Music, sound effects and voices: two music sources that fade into each other, one shared effect
/// player and one shared voice player, and the three player volumes as mixer levels in decibels.
/// Sounds are heard from the character camera while a battle has one.
/// </summary>
public partial class AudioManager : RootBehaviour, IManager, IGlueReceiver<CharacterCamera>
{
    /// <summary>Fade length of the music components, in seconds.</summary>
    public const float BGM_FADE_SPEED_RATE_HIGH = 1.2f;

    public const float BGM_FADE_SPEED_RATE_LOW = 0.3f;

    /// <summary>The level of a volume of 0.</summary>
    public const float SilentDb = -80f;

    private readonly string m_BGMVolumeParamName = "BGMVolume";
    private readonly string m_SEVolumeParamName = "SEVolume";
    private readonly string m_VoiceVolumeParamName = "VoiceVolume";

    private CharacterCamera? characterCamera;
    private AudioMixer? m_AudioMixer;

    [TemplateField]
    private List<AudioSource> m_AudioSources = [];

    /// <summary>The shared effect player; its template gives it the named effects.</summary>
    public SEComponent? m_PermanentSE;

    /// <summary>The shared voice player.</summary>
    public VoiceComponent? m_VoicePlayer;

    private float m_VoiceVolume;
    private float m_SeVolume;

    public float seVolume => m_SeVolume;

    public float voiceVolume => m_VoiceVolume;

    public SEComponent? permanentSE => m_PermanentSE;

    public VoiceComponent? voicePlayer => m_VoicePlayer;

    public AudioMixer audioMixer => m_AudioMixer ??= AudioDriver.For(World).Mixer;

    public IReadOnlyList<AudioSource> audioSources => m_AudioSources;

    /// <summary>The index of the front music source.</summary>
    public int frontBGM { get; private set; }

    /// <summary>Takes its place under "VM1", makes the players a template did not give it, and applies the stored volumes.</summary>
    public void Init(VM _parent)
    {
        _parent.audioManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        MakeMissingPlayers();
        SetBGMVolume(PlayerPrefsController.LoadBgmVolume(60f));
        SetSEVolume(PlayerPrefsController.LoadSeVolume(55f));
        SetVoiceVolume(PlayerPrefsController.LoadVoVolume(75f));
    }

    /// <summary>A volume of 0 to 100 (clamped) as decibels: 0 is -80, otherwise 20·log10 of the ratio.</summary>
    public static float ToDb(float value)
    {
        var ratio = Math.Clamp(value, 0f, 100f) / 100f;
        return ratio == 0f ? SilentDb : 20f * MathF.Log10(ratio);
    }

    public void SetBGMVolume(float value) => audioMixer.SetFloat(m_BGMVolumeParamName, ToDb(value));

    public void SetSEVolume(float value)
    {
        audioMixer.SetFloat(m_SEVolumeParamName, ToDb(value));
        m_SeVolume = value;
    }

    public void SetVoiceVolume(float value)
    {
        audioMixer.SetFloat(m_VoiceVolumeParamName, ToDb(value));
        m_VoiceVolume = value;
    }

    /// <summary>Plays an effect by name on the shared player.</summary>
    public new void PlaySE(string _name) => m_PermanentSE?.Play(_name);

    public void Receive(CharacterCamera _t) => characterCamera = _t;

    /// <summary>Forgets the camera when it is the kept one and goes back to the origin.</summary>
    public void Unreceive(CharacterCamera _t)
    {
        if (!ReferenceEquals(_t, characterCamera))
            return;
        characterCamera = null;
        Owner.Position = System.Numerics.Vector3.Zero;
    }

    /// <summary>Follows the character camera, so positioned sounds are heard from it.</summary>
    public override void OnUpdateState()
    {
        if (characterCamera is { Owner: { IsDestroyed: false } camera })
            Owner.Position = camera.Position;
    }

    private void MakeMissingPlayers()
    {
        // Two music sources at least: one fades out while the next fades in.
        while (m_AudioSources.Count < 2)
        {
            var source = Child("BGM" + m_AudioSources.Count).AddComponent<AudioSource>();
            source.OutputGroup = AudioMixer.Bgm;
            source.Loop = true;
            m_AudioSources.Add(source);
        }
        m_PermanentSE ??= Child("PermanentSE").AddComponent<SEComponent>();
        m_VoicePlayer ??= Child("VoicePlayer").AddComponent<VoiceComponent>();
    }

    private SceneObject Child(string name) => World.CreateObject(name, Owner);
}
