/*
 * One frequency row, held as ints and exposed as enums through unchecked casts; the key is the row
 * number, not the type.
 */
namespace Game;

/// <summary>A special-move AI frequency rule.</summary>
public class AIFrequencyData : IAIFrequencyData, IKey
{
    private int m_AIFrequency;
    private int m_AIFrequencyType;
    private int m_Value;

    public AIFrequency aIFrequency { get => (AIFrequency)m_AIFrequency; set => m_AIFrequency = (int)value; }

    public AIFrequencyType aIFrequencyType { get => (AIFrequencyType)m_AIFrequencyType; set => m_AIFrequencyType = (int)value; }

    public int value { get => m_Value; set => m_Value = value; }

    /// <summary>
    /// Follows aIFrequency: Rate_50 gives key 7.
    /// </summary>
    public int key => m_AIFrequency;
}
