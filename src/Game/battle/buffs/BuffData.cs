/*
 * Keeps one effect row as plain numbers and casts to and from the enums on access, so a number
 * that names no enum member is accepted without an error.
 */
namespace Game;

/// <summary>One status effect of the buff master table.</summary>
public class BuffData : IBuffData, IKey
{
    private int m_BuffEffectType;
    private int m_BuffType;
    private int m_BuffGroup;
    private int m_Rate;
    private int m_Condition;
    private float m_ConditionValue;
    private float m_Param0;
    private float m_Param1;
    private int m_NParam1;
    private int m_OverlapCount;
    private int m_BuffOverwriteBan;
    private int m_BuffEffect;

    /// <summary>
    /// BuffController counts a buff under this and buffType when it is added and reads both again
    /// when it is removed, so changing either in between would lower another counter or throw.
    /// </summary>
    public BuffEffectType buffEffectType { get => (BuffEffectType)m_BuffEffectType; set => m_BuffEffectType = (int)value; }

    public BuffType buffType { get => (BuffType)m_BuffType; set => m_BuffType = (int)value; }

    public BuffGroup buffGroup { get => (BuffGroup)m_BuffGroup; set => m_BuffGroup = (int)value; }

    public int rate { get => m_Rate; set => m_Rate = value; }

    public BuffCondition condition { get => (BuffCondition)m_Condition; set => m_Condition = (int)value; }

    public float conditionValue { get => m_ConditionValue; set => m_ConditionValue = value; }

    public float param0 { get => m_Param0; set => m_Param0 = value; }

    public float param1 { get => m_Param1; set => m_Param1 = value; }

    public int nParam1 { get => m_NParam1; set => m_NParam1 = value; }

    public int overlapCount { get => m_OverlapCount; set => m_OverlapCount = value; }

    public BuffOverwriteBan buffOverwriteBan { get => (BuffOverwriteBan)m_BuffOverwriteBan; set => m_BuffOverwriteBan = (int)value; }

    public BuffEffect buffEffect { get => (BuffEffect)m_BuffEffect; set => m_BuffEffect = (int)value; }

    /// <summary>
    /// Follows buffEffectType, not buffType, so rows that share a behaviour still have different
    /// keys as long as their effect types differ.
    /// </summary>
    public int key => m_BuffEffectType;
}
