/*
 * Holds one projectile kind's settings, with enums kept as ints and cast unchecked both ways, so a
 * number without a member passes through as it is.
 */
namespace Game;

/// <summary>A projectile kind's master record.</summary>
public class BulletData : IBulletData, IKey
{
    private int m_BulletType;
    private string? m_PrefabName;
    private int m_SkillType;
    private int m_FlyType;
    private float m_MoveSpeed;
    private float m_Gravity;
    private bool m_IsRotate;
    private int m_DamageType;

    public BulletType bulletType { get => (BulletType)m_BulletType; set => m_BulletType = (int)value; }

    /// <summary>
    /// A missing name reads as empty, so callers never get null.
    /// </summary>
    public string prefabName { get => m_PrefabName ?? ""; set => m_PrefabName = value; }

    public SkillType skillType { get => (SkillType)m_SkillType; set => m_SkillType = (int)value; }

    public FlyType flyType { get => (FlyType)m_FlyType; set => m_FlyType = (int)value; }

    public float moveSpeed { get => m_MoveSpeed; set => m_MoveSpeed = value; }

    public float gravity { get => m_Gravity; set => m_Gravity = value; }

    public bool isRotate { get => m_IsRotate; set => m_IsRotate = value; }

    public DamageType damageType { get => (DamageType)m_DamageType; set => m_DamageType = (int)value; }

    /// <summary>
    /// The raw number of the kind: a record for Beam has key 2.
    /// </summary>
    public int key => m_BulletType;
}
