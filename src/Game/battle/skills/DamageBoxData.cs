/*
 * Ties a box area's length and depth to the damage kind dealt inside it. Both enums are kept as
 * ints and cast on access without a range check, and the box type doubles as the record's key.
 */
namespace Game;

/// <summary>The box of a damage record used without an effect template.</summary>
public class DamageBoxData : IDamageBoxData, IKey
{
    private int m_DamageBoxType;
    private int m_DamageType;
    private float m_Length;
    private float m_Depth;

    public DamageBoxType damageBoxType { get => (DamageBoxType)m_DamageBoxType; set => m_DamageBoxType = (int)value; }

    public DamageType damageType { get => (DamageType)m_DamageType; set => m_DamageType = (int)value; }

    public float length { get => m_Length; set => m_Length = value; }

    public float depth { get => m_Depth; set => m_Depth = value; }

    /// <summary>
    /// Follows damageBoxType, not damageType: OrnisterCleave gives 4, whatever damage it deals.
    /// </summary>
    public int key => m_DamageBoxType;
}
