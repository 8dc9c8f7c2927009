using System.Numerics;

namespace Game;

/// <summary>
/// The animation component of a character's body: plays its skeleton's named motions, flips it to its facing and
/// hands the skeleton's events and completions to the character. Party figures and story characters use it too.
/// </summary>
public partial class CharacterAnimation : Component, ISkAnimation
{
    private SkeletonAnimation? m_SkeletonAnimation;

    /// <summary>The template of the effect shown while a skill is prepared; set on the body's template, may be none.</summary>
    public TemplateAsset? m_PreSkillEffect;
    private AnimationState? _registeredState;

    /// <summary>Whether the battle set-up registered the two handlers.</summary>
    public bool setupAnimeCallback;

    /// <summary>The skeleton this body plays; set on the template.</summary>
    public SkeletonAnimation? skAnime
    {
        get => m_SkeletonAnimation ??= Owner?.GetComponentInChildren<SkeletonAnimation>();
        set => m_SkeletonAnimation = value;
    }

    /// <summary>The template of the effect shown while a skill is prepared; may be none.</summary>
    public TemplateAsset? preSkillEffect
    {
        get => m_PreSkillEffect;
        set => m_PreSkillEffect = value;
    }

    /// <summary>The instance of the pre-skill effect, a child of this object.</summary>
    public SceneObject? effectObject { get; set; }

    /// <summary>The body circle, centred relative to the character's position.</summary>
    public Circle damageCircle { get; set; } = new();

    /// <summary>The attack-reach circle, centred relative to the character's position.</summary>
    public Circle attackCircle { get; set; } = new();

    /// <summary>The search rectangle on the ground plane, relative to the position.</summary>
    public Rect searchRect { get; set; }

    /// <summary>Where shots leave the character, relative to it.</summary>
    public Vector3 bulletFireOffsetPos { get; set; }

    /// <summary>Direction of shots before facing is applied.</summary>
    public Vector3 bulletFireDir { get; set; }

    public ICharacterAnimeOnAttack? onAttack { get; set; }

    public ICharacterAnimeOnUseSkill? onUseSkill { get; set; }

    public ICharacterAnimeOnComplete? onCompleteAnime { get; set; }

    /// <summary>Battle set-up once the body has loaded: receivers, skeleton, handlers once, circles and muzzle.</summary>
    public void Setup(Character _chara)
    {
        onAttack = _chara;
        onUseSkill = _chara;
        onCompleteAnime = _chara;
        Owner?.SetActive(true);
        skAnime?.Initialize(true);
        if (!setupAnimeCallback)
        {
            Register();
            setupAnimeCallback = true;
        }
        if (skAnime?.Data is { } data)
            data.Name = _chara.param.charaName;
        if (m_PreSkillEffect != null && Owner != null)
            effectObject = Owner.World.Templates.Instantiate(m_PreSkillEffect.Document, Owner, active: false);
        var p = _chara.param;
        damageCircle = new Circle(0f, 0f, p.damageR, p.damageR * p.damageR);
        attackCircle = new Circle(0f, 0f, p.attackR, p.attackR * p.attackR);
        searchRect = new Rect(-p.searchR, -p.searchR, 2f * p.searchR, 2f * p.searchR);
        bulletFireOffsetPos = new Vector3(0.2f, 0.5f, 0f);
        bulletFireDir = new Vector3(1f, 0f, 0f);
    }

    /// <summary>Set-up for a figure outside battle (party screen, story): the receivers it gives, the skeleton and the handlers.</summary>
    public void Setup(ICharacterAnimeOnAttack? _onAttack, ICharacterAnimeOnUseSkill? _onUseSkill, ICharacterAnimeOnComplete? _onComplete)
    {
        onAttack = _onAttack;
        onUseSkill = _onUseSkill;
        onCompleteAnime = _onComplete;
        skAnime?.Initialize(true);
        Register();
    }

    /// <summary>Plays a motion on track 0, clearing every track first when <paramref name="_initMotion"/>; a motion the body lacks plays nothing.</summary>
    public void SetAnimation(string _animeName, bool _isLoop, bool _unscale, bool _initMotion)
    {
        if (skAnime is not { State: { } state } sk || state.Data.FindClip(_animeName) == null)
            return;
        if (_initMotion)
            state.ClearTracks();
        state.Play(0, _animeName, _isLoop);
        sk.UseUnscaledTime = _unscale;
        sk.InitialLoop = _isLoop;
    }

    /// <summary>The art faces left: a positive direction flips it.</summary>
    public void SetDirX(float _dirX)
    {
        if (skAnime is { } sk)
            sk.FlipX = _dirX > 0f;
    }

    /// <summary>The playback speed of what plays on track 0; nothing on an empty track.</summary>
    public void SetTimeScale(float _timeScale)
    {
        if (skAnime?.State?.GetCurrent(0) is { } entry)
            entry.TimeScale = _timeScale;
    }

    public void SetSortingLayer(string _layerName, int _order)
    {
        if (skAnime is { } sk)
        {
            sk.SortingLayerName = _layerName;
            sk.SortingOrder = _order;
        }
    }

    /// <summary>A non-looping motion ended.</summary>
    public void OnCompleteAnime(TrackPlayback _entry)
    {
        if (!_entry.Loop)
            onCompleteAnime?.OnCompleteAnime();
    }

    /// <summary>"attack" goes to the attack receiver, every other event to the skill receiver.</summary>
    public void OnEventAnime(TrackPlayback _entry, SkeletonEvent _event)
    {
        if (string.Equals(_event.Name, "attack", StringComparison.Ordinal))
            onAttack?.OnAttackAnime(_event.Name);
        else
            onUseSkill?.OnUseSkillAnime(_event.Name);
    }

    protected override void OnDestroyed()
    {
        if (setupAnimeCallback)
        {
            Unregister();
            setupAnimeCallback = false;
        }
    }

    private void Register()
    {
        if (skAnime?.State is not { } state || _registeredState == state)
            return;
        state.Completed += OnCompleteAnime;
        state.EventRaised += OnEventAnime;
        _registeredState = state;
    }

    private void Unregister()
    {
        if (_registeredState is not { } state)
            return;
        state.Completed -= OnCompleteAnime;
        state.EventRaised -= OnEventAnime;
        _registeredState = null;
    }
}
