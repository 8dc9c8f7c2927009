/*
 * Ties a circle's radius to the damage kind dealt inside it. Enums are held as ints and cast
 * unchecked, and the circle type serves as the record's key.
 */
namespace Game;

/// <summary>The circle of a damage record used by passive attacks.</summary>
public class DamageCircleData : IDamageCircleData, IKey
{
    private int m_DamageCircleType;
    private int m_DamageType;
    private float m_Radius;

    public DamageCircleType damageCircleType { get => (DamageCircleType)m_DamageCircleType; set => m_DamageCircleType = (int)value; }

    public DamageType damageType { get => (DamageType)m_DamageType; set => m_DamageType = (int)value; }

    public float radius { get => m_Radius; set => m_Radius = value; }

    /// <summary>
    /// Changes whenever damageCircleType is set; e3SofiaCPassiveSkill1, for example, gives 3.
    /// </summary>
    public int key => m_DamageCircleType;
}
