/*
 * Holds one passive effect record as plain fields and serves it both as a writable object and,
 * through IPassiveEffectData, as a read-only view. The enum values are kept as ints and cast on
 * each get and set, and the effect's own type doubles as its key. Nothing is validated here, so a
 * wrong number shows only where the value is used.
 */
namespace Game;

/// <summary>A passive effect: timing, chance, condition, targets and action.</summary>
public class PassiveEffectData : IPassiveEffectData, IKey
{
    private int m_PassiveEffectType;
    private int m_PassiveTiming;
    private float m_TimingParam;
    private int m_Rate;
    private bool m_Once;
    private int m_PassiveCondition;
    private int m_ConditionTarget;
    private int m_ConditionParam1;
    private int m_ConditionParam2;
    private int m_ConditionParam3;
    private int m_PassiveDo;
    private int m_PassiveDoTarget;
    private int m_Param1;
    private int m_Param2;
    private int m_Param3;
    private int m_Param4;
    private int m_Param5;

    /// <summary>
    /// The cast accepts any int, so a number with no named member passes through unchanged; the
    /// same holds for the other enum properties here.
    /// </summary>
    public PassiveEffectType passiveEffectType { get => (PassiveEffectType)m_PassiveEffectType; set => m_PassiveEffectType = (int)value; }

    public PassiveTiming passiveTiming { get => (PassiveTiming)m_PassiveTiming; set => m_PassiveTiming = (int)value; }

    public float timingParam { get => m_TimingParam; set => m_TimingParam = value; }

    public int rate { get => m_Rate; set => m_Rate = value; }

    public bool once { get => m_Once; set => m_Once = value; }

    /// <summary>
    /// An undefined number is not caught here; PassiveSkillUtility.CheckCondition throws for it
    /// when it tests a subject.
    /// </summary>
    public PassiveCondition passiveCondition { get => (PassiveCondition)m_PassiveCondition; set => m_PassiveCondition = (int)value; }

    public PassiveTarget conditionTarget { get => (PassiveTarget)m_ConditionTarget; set => m_ConditionTarget = (int)value; }

    public int conditionParam1 { get => m_ConditionParam1; set => m_ConditionParam1 = value; }

    public int conditionParam2 { get => m_ConditionParam2; set => m_ConditionParam2 = value; }

    public int conditionParam3 { get => m_ConditionParam3; set => m_ConditionParam3 = value; }

    public PassiveDo passiveDo { get => (PassiveDo)m_PassiveDo; set => m_PassiveDo = (int)value; }

    public PassiveDoTarget passiveDoTarget { get => (PassiveDoTarget)m_PassiveDoTarget; set => m_PassiveDoTarget = (int)value; }

    public int param1 { get => m_Param1; set => m_Param1 = value; }

    public int param2 { get => m_Param2; set => m_Param2 = value; }

    public int param3 { get => m_Param3; set => m_Param3 = value; }

    public int param4 { get => m_Param4; set => m_Param4 = value; }

    public int param5 { get => m_Param5; set => m_Param5 = value; }

    /// <summary>
    /// Follows passiveEffectType, so setting that property also changes the key.
    /// </summary>
    public int key => m_PassiveEffectType;
}
