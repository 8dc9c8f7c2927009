/*
 * One condition row, held as ints and exposed as enums through unchecked casts, so an undefined
 * number is kept as it is.
 */
namespace Game;

/// <summary>A special-move AI condition: its test and operand.</summary>
public class AIConditionData : IAIConditionData, IKey
{
    private int m_AICondition;
    private int m_AIConditionType;
    private int m_Value;

    public AICondition aICondition { get => (AICondition)m_AICondition; set => m_AICondition = (int)value; }

    public AIConditionType aIConditionType { get => (AIConditionType)m_AIConditionType; set => m_AIConditionType = (int)value; }

    public int value { get => m_Value; set => m_Value = value; }

    /// <summary>
    /// Follows aICondition: HP_LessThan_50 gives key 13.
    /// </summary>
    public int key => m_AICondition;
}
