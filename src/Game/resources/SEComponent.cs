namespace Game;

/// <summary>Plays sound effects of its list, optionally on a timed script each time it is shown.</summary>
public class SEComponent : Component, ISoundComponent
{
    [TemplateField]
    private bool m_PlayOnEnable;

    private AudioSource? m_AudioSource;
    private List<SoundData>? m_Sounds = [];
    [TemplateField]
    private SoundEvent[] m_Events = [];
    private TweenSequence? sequence;

    /// <summary>The object's audio source, routed into the "SE" group when first read.</summary>
    public AudioSource audioSource => m_AudioSource ??= TakeSource(this, "SE");

    public List<SoundData>? sounds
    {
        get => m_Sounds;
        set => m_Sounds = value;
    }

    public bool playOnEnable
    {
        get => m_PlayOnEnable;
        set => m_PlayOnEnable = value;
    }

    public SoundEvent[] events
    {
        get => m_Events;
        set => m_Events = value ?? [];
    }

    /// <summary>The effect volume the audio manager keeps, as a source volume.</summary>
    private static float Volume => Core.IsCreated && Core.main.audioManager is { } audio ? audio.seVolume / 100f : 1f;

    /// <summary>Starts the timed script; each event plays after its time in scaled game seconds.</summary>
    protected override void OnEnabled()
    {
        if (!m_PlayOnEnable || m_Events.Length == 0)
            return;
        var script = World.Tweens().Game.CreateSequence();
        foreach (var e in m_Events)
        {
            var name = e.m_Name;
            if (e.m_Time <= 0f)
                Play(name);
            else
                script.InsertCallback(e.m_Time, () => Play(name));
        }
        sequence = script;
        script.Play();
    }

    /// <summary>Drops the script: the sounds still pending never play.</summary>
    protected override void OnDisabled()
    {
        if (sequence == null)
            return;
        sequence.Complete(withCallbacks: false);
        sequence.Kill();
        sequence = null;
    }

    public void Play(string name) => this.Play(audioSource, name, Volume);

    public void PlayRandom() => this.PlayRandom(audioSource, Volume, World.Tweens().Random);

    public bool IsPlaying() => audioSource.IsPlaying;

    public void Stop() => audioSource.Stop();

    /// <summary>Plays the sound on the audio manager's shared player, so it outlives this object being hidden.</summary>
    public static void PlayPermanentSE(string name)
    {
        if (Core.IsCreated && Core.main.audioManager is { } audio)
            audio.PlaySE(name);
    }

    /// <summary>The object's audio source (added when it has none), routed into the first group matching the name.</summary>
    internal static AudioSource TakeSource(Component owner, string group)
    {
        var source = owner.Owner.GetComponent<AudioSource>() ?? owner.Owner.AddComponent<AudioSource>();
        source.OutputGroup = SoundComponentExtention.MatchingGroup(owner.World, group);
        return source;
    }
}
