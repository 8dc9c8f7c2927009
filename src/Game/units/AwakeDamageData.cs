/*
 * Stores one master row as plain ints and shows them as DamageType through casts, which accept
 * numbers without an enum member; AwakeDamageCache resolves each to a damage record, or null.
 */
namespace Game;

/// <summary>The damage records that replace a special move's damage at each awakening.</summary>
public class AwakeDamageData : IAwakeDamageData, IKey
{
    private int m_DamageType;
    private int m_Lv1;
    private int m_Lv2;
    private int m_Lv3;
    private int m_Lv4;

    public DamageType damageType { get => (DamageType)m_DamageType; set => m_DamageType = (int)value; }

    public DamageType lv1 { get => (DamageType)m_Lv1; set => m_Lv1 = (int)value; }

    public DamageType lv2 { get => (DamageType)m_Lv2; set => m_Lv2 = (int)value; }

    public DamageType lv3 { get => (DamageType)m_Lv3; set => m_Lv3 = (int)value; }

    public DamageType lv4 { get => (DamageType)m_Lv4; set => m_Lv4 = (int)value; }

    /// <summary>
    /// The base damage type identifies the row, not a unit.
    /// </summary>
    public int key => m_DamageType;
}
