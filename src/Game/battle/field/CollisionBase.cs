namespace Game;

/// <summary>A hit area authored on a skill effect: it names the damage it deals and fires once per activation.</summary>
public class CollisionBase : Component
{
    [TemplateField]
    private string m_DamageTypeName = string.Empty;

    [TemplateField]
    private DamageType m_DamageType;

    [TemplateField]
    private bool m_DisableCollisionDisp = false;

    [TemplateField]
    private bool m_SelfPos = false;

    /// <summary>The damage's name, for authoring only.</summary>
    public string damageTypeName => m_DamageTypeName;

    public DamageType damageType
    {
        get => m_DamageType;
        set => m_DamageType = value;
    }

    /// <summary>Shows no target-area marker on the ground.</summary>
    public bool disableCollisionDisp
    {
        get => m_DisableCollisionDisp;
        set => m_DisableCollisionDisp = value;
    }

    /// <summary>Placed at the skill's user instead of where the template puts it.</summary>
    public bool selfPos
    {
        get => m_SelfPos;
        set => m_SelfPos = value;
    }

    /// <summary>The collision has produced its hit in this activation.</summary>
    public bool onetime { get; set; }

    /// <summary>Each activation of the effect object arms the collision again.</summary>
    protected override void OnEnabled() => onetime = false;

    /// <summary>The damage record this collision deals.</summary>
    public virtual IDamageData? GetDamageType() => UnitDataExtention.GetDamageData(m_DamageType);
}
