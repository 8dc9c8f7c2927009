namespace Game;

/// <summary>
/// The colour of a character's body: its base colour on the skeleton, and eleven colour flashes of which the
/// strongest playing one tints the body's material ("_Black").
/// </summary>
public sealed class CharacterColor : Component
{
    public const string k_TintColorName = "_Black";
    public const int m_FlashColorNum = CharacterFlashColorTypeExtention.CharacterFlashColorTypeNum;

    public SkeletonAnimation? m_SkeletonAnimation;

    private readonly Color[] m_FromColors = new Color[m_FlashColorNum];
    private readonly Color[] m_Colors = new Color[m_FlashColorNum];
    private Tween?[]? m_Tweens = new Tween?[m_FlashColorNum];
    private TintedImages? _tinted;

    /// <summary>The animation component on the same object.</summary>
    public ISkAnimation? anime { get; set; }

    /// <summary>The skeleton's renderer; its material carries the flash tint.</summary>
    public WorldGraphic? meshRenderer { get; set; }

    public Color baseColor { get; set; } = Color.White;

    /// <summary>The clock the flashes run on: the battle's own for a fighter, the game's otherwise; set before <see cref="Setup"/>.</summary>
    public TweenClock? clock { get; set; }

    /// <summary>The tint the material carries now.</summary>
    public Color tintColor => meshRenderer?.Material?.GetColor(k_TintColorName, Color.Black) ?? Color.Black;

    protected override void OnCreated() => FindParts();

    /// <summary>Builds one stopped tween per flash record; a later record of a type replaces an earlier one.</summary>
    public void Setup(CharacterFlashColor[]? _flashColorParams)
    {
        FindParts();
        if (_flashColorParams == null || m_Tweens == null)
            return;
        var tweens = clock ?? World.Tweens().Game;
        foreach (var p in _flashColorParams)
        {
            var t = (int)p.characterColor;
            if (t < 0 || t >= m_FlashColorNum)
                continue;
            m_FromColors[t] = p.fromColor;
            m_Colors[t] = default;
            m_Tweens[t]?.Kill();
            var tween = tweens.Animate(() => m_Colors[t], v => m_Colors[t] = v, p.toColor, p.duration);
            tween.AutoKill = false;
            tween.OnComplete = ResetTint;
            tween.Pause();
            m_Tweens[t] = tween;
        }
        if (m_Tweens[(int)CharacterFlashColorType.Critical] is { } critical && m_Tweens[(int)CharacterFlashColorType.Critical2] is { } critical2)
        {
            critical.OnStart = critical2.Pause;
            critical.OnComplete = () =>
            {
                m_Colors[(int)CharacterFlashColorType.Critical2] = m_FromColors[(int)CharacterFlashColorType.Critical2];
                critical2.Restart(true);
            };
        }
    }

    /// <summary>Plays the flash from its from-colour; a type without a record shows nothing.</summary>
    public void StartFlashColor(CharacterFlashColorType _type)
    {
        var t = (int)_type;
        m_Colors[t] = m_FromColors[t];
        if (m_Tweens?[t] is { } tween)
        {
            tween.Restart(true);
            // The start action of a restarted tween runs on its first tick; the pause of the chained one is due now.
            tween.OnStart?.Invoke();
        }
    }

    /// <summary>Jumps the flash to its end without its completion action.</summary>
    public void StopFlashColor(CharacterFlashColorType _type)
    {
        var t = (int)_type;
        m_Colors[t] = m_FromColors[t];
        if (m_Tweens?[t] is { IsPlaying: true } tween)
        {
            tween.Complete(false);
            tween.Pause();
        }
    }

    /// <summary>Whether the flash of the type is playing.</summary>
    public bool IsFlashing(CharacterFlashColorType _type) => m_Tweens?[(int)_type] is { IsPlaying: true };

    /// <summary>The strongest playing flash tints the material; the skeleton takes the base colour.</summary>
    public void UpdateColor()
    {
        if (m_Tweens != null)
        {
            for (var i = m_FlashColorNum - 1; i >= 0; i--)
            {
                if (m_Tweens[i] is { IsPlaying: true })
                {
                    SetTint(m_Colors[i]);
                    break;
                }
            }
        }
        var sk = m_SkeletonAnimation ?? GetComponent<SkeletonAnimation>();
        if (sk != null)
            sk.Color = baseColor;
        // A character drawn by images in a canvas shows the colour through them.
        (_tinted ??= new TintedImages(Owner.GetComponentsInChildren<Image>())).Apply(baseColor);
    }

    protected override void OnDestroyed()
    {
        if (m_Tweens != null)
        {
            foreach (var tween in m_Tweens)
                tween?.Kill();
        }
        m_Tweens = null;
        if (meshRenderer != null)
            meshRenderer.Material = null;
    }

    private void FindParts()
    {
        anime = GetComponent<ISkAnimation>();
        m_SkeletonAnimation ??= GetComponent<SkeletonAnimation>() ?? Owner.GetComponentInChildren<SkeletonAnimation>();
        meshRenderer = m_SkeletonAnimation;
    }

    private void ResetTint()
    {
        if (meshRenderer is { IsActiveAndEnabled: true })
            SetTint(Color.Black);
    }

    private void SetTint(Color _color)
    {
        if (meshRenderer == null)
            return;
        // The body's own material instance, so one character's flash tints no other; its shader adds the tint.
        meshRenderer.Material ??= new Material(Shader.TintBlackName, "CharacterColor");
        meshRenderer.Material.SetColor(k_TintColorName, _color);
    }
}
