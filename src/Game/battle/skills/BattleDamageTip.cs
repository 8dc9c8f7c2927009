using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// One floating number of a hit or heal, drawn with digit sprites made from 24 preloaded images: the sign,
/// then the digits, the leading one first. The number's animation ends by itself and frees it for the pool.
/// </summary>
public sealed class BattleDamageTip : Behaviour
{
    public const string k_ImagePath = "Battle/EffectUI/Images/{0}";
    private const int k_DamageSign = 10, k_HealSign = 23, k_DamageDigits = 0, k_HealDigits = 12;

    public SpriteView? m_CalcImage;
    public List<SpriteView> m_NumImages = [];

    private DamageTipAnimController? m_Anime;
    private List<ManagedResource>? m_ManagedResources;
    private readonly Sprite?[] _sprites = new Sprite?[24];
    private bool m_IsEnable;
    private int m_DamageMax;
    private Vector3 _pos;
    private float _shift;

    /// <summary>Whether the number is in use.</summary>
    public bool IsEnable => m_IsEnable;

    /// <summary>The largest number shown: one below ten to the power of the digit images.</summary>
    public int damageMax => m_DamageMax;

    /// <summary>The size of the number when all its digits show, in world units.</summary>
    public float width { get; set; } = 0.6f;

    public float height { get; set; } = 0.2f;

    /// <summary>The animation playing the number.</summary>
    public DamageTipAnimController? anime => m_Anime;

    /// <summary>The name of each of the 24 sprites, by index.</summary>
    public static string SpriteName(int _index) => _index switch
    {
        < 10 => "num1/" + _index.ToString(CultureInfo.InvariantCulture),
        10 => "num1/minus",
        11 => "num1/plus",
        < 22 => "num2/" + (_index - 12).ToString(CultureInfo.InvariantCulture),
        22 => "num2/minus",
        _ => "num2/plus",
    };

    protected override void OnCreated()
    {
        base.OnCreated();
        m_DamageMax = (int)MathF.Pow(10f, m_NumImages.Count) - 1;
        m_Anime = GetComponent<DamageTipAnimController>();
        if (m_Anime != null)
        {
            m_Anime.Setup();
            m_Anime.onTermAnim.Raised += OnComplete;
        }
        m_ManagedResources = new List<ManagedResource>(24);
        if (resourceManager == null)
            return;
        for (var i = 0; i < 24; i++)
        {
            var handle = new DigitImage(_sprites, i);
            handle.LoadAsync<Texture>(this, "Battle/EffectUI/Images/" + SpriteName(i), LoadType.Single);
            m_ManagedResources.Add(handle);
        }
        SetEnable(false);
    }

    /// <summary>Shows the number of the kind at the point; it is centred where a full-length number would stand.</summary>
    public void Setup(BattleDamageTipType _type, int _damage, Vector3 _pos)
    {
        var x = Math.Min(m_DamageMax, Math.Max(0, _damage));
        var n = x == 0 ? 1 : (int)MathF.Floor(MathF.Log10(x)) + 1;
        SetEnable(true);
        var heal = _type == BattleDamageTipType.Heal;
        switch (_type)
        {
            case BattleDamageTipType.Critical:
                m_Anime?.CriticalDamage();
                break;
            case BattleDamageTipType.Ultimate:
                m_Anime?.UltimateDamage();
                break;
            case BattleDamageTipType.Weak:
                m_Anime?.WeakDamage();
                break;
            case BattleDamageTipType.Dot:
                m_Anime?.DotDamage();
                break;
            case BattleDamageTipType.Heal:
                m_Anime?.Heal();
                break;
            default:
                m_Anime?.NormalDamage();
                break;
        }
        var digitBase = heal ? k_HealDigits : k_DamageDigits;
        if (m_CalcImage != null)
            m_CalcImage.Sprite = SpriteOf(heal ? k_HealSign : k_DamageSign);
        foreach (var image in m_NumImages)
            image.Enabled = false;
        for (var i = n - 1; i >= 0 && i < m_NumImages.Count; i--)
        {
            m_NumImages[i].Enabled = true;
            m_NumImages[i].Sprite = SpriteOf(digitBase + x % 10);
            x /= 10;
        }
        var count = m_NumImages.Count;
        _shift = (count - n) * (width / (count + 1)) * 0.5f;
        _pos = _pos with { X = _pos.X + _shift };
        this._pos = _pos;
        Owner.Position = _pos;
        ApplyLook();
    }

    /// <summary>How far right of the asked point the number stands.</summary>
    public float shift => _shift;

    public void SetEnable(bool _enable)
    {
        m_IsEnable = _enable;
        if (m_Anime != null)
            m_Anime.Enabled = _enable;
        SetAlpha(_enable ? 1f : 0f);
    }

    public void OnComplete() => SetEnable(false);

    public override void OnUpdateState()
    {
        if (!m_IsEnable || m_Anime == null)
            return;
        m_Anime.Advance(deltaTime);
        if (m_IsEnable)
            ApplyLook();
    }

    /// <summary>The sprite of the index once its image has loaded; none before.</summary>
    public Sprite? SpriteOf(int _index) => _sprites[_index];

    private void ApplyLook()
    {
        if (m_Anime == null)
            return;
        Owner.Position = _pos + m_Anime.offset;
        Owner.LocalScale = new Vector3(m_Anime.scale, m_Anime.scale, 1f);
        SetColor(m_Anime.color);
    }

    private void SetAlpha(float _alpha)
    {
        if (m_CalcImage != null)
            m_CalcImage.Color = m_CalcImage.Color with { A = _alpha };
        foreach (var image in m_NumImages)
            image.Color = image.Color with { A = _alpha };
    }

    private void SetColor(Color _color)
    {
        if (m_CalcImage != null)
            m_CalcImage.Color = _color;
        foreach (var image in m_NumImages)
            image.Color = _color;
    }

    // Each sprite is made once, as its image lands, so that showing a number allocates nothing.
    private sealed class DigitImage(Sprite?[] _sprites, int _index) : ManagedResource
    {
        public override void OnLoad(Resource _resource)
        {
            base.OnLoad(_resource);
            if (_resource.GetAsset<Texture>() is { } image)
                _sprites[_index] ??= Sprite.FromTexture(image, SpriteName(_index));
        }
    }
}
