/*
 * One pattern row: up to three conditions, each with its own switch, plus a candidate set, a
 * frequency and an aim. Enums are stored as ints and cast without checks, and the row only holds
 * values; it evaluates nothing.
 */
namespace Game;

/// <summary>When and at whom the automatic user fires a special move.</summary>
public class AIPatternData : IAIPatternData, IKey
{
    private int m_AIPattern;
    private bool m_IgnoreSP;
    private int m_Target;
    /// <summary>
    /// Holds a condition's row number, not its operand: 13 is HP_LessThan_50, matching the
    /// AIConditionData whose key is 13.
    /// </summary>
    private int m_Condition1;
    private int m_Switch1;
    private int m_Condition2;
    private int m_Switch2;
    private int m_Condition3;
    private int m_Switch3;
    /// <summary>
    /// Left unset, 0 reads as Always, just as an unset switch reads as Equal and an unset aim as
    /// AttackTarget.
    /// </summary>
    private int m_Frequency;
    private int m_ToTarget;

    public AIPattern aIPattern { get => (AIPattern)m_AIPattern; set => m_AIPattern = (int)value; }

    public bool ignoreSP { get => m_IgnoreSP; set => m_IgnoreSP = value; }

    public AITarget target { get => (AITarget)m_Target; set => m_Target = (int)value; }

    public AICondition condition1 { get => (AICondition)m_Condition1; set => m_Condition1 = (int)value; }

    public AISwitch switch1 { get => (AISwitch)m_Switch1; set => m_Switch1 = (int)value; }

    public AICondition condition2 { get => (AICondition)m_Condition2; set => m_Condition2 = (int)value; }

    public AISwitch switch2 { get => (AISwitch)m_Switch2; set => m_Switch2 = (int)value; }

    public AICondition condition3 { get => (AICondition)m_Condition3; set => m_Condition3 = (int)value; }

    public AISwitch switch3 { get => (AISwitch)m_Switch3; set => m_Switch3 = (int)value; }

    public AIFrequency frequency { get => (AIFrequency)m_Frequency; set => m_Frequency = (int)value; }

    public AITo toTarget { get => (AITo)m_ToTarget; set => m_ToTarget = (int)value; }

    public int key => m_AIPattern;
}
