/*
 * Pairs a candidate set with its text; the set's number doubles as the key.
 */
namespace Game;

/// <summary>The description of an AI candidate set.</summary>
public class AITargetData : IAITargetData, IKey
{
    private int m_AITarget;
    private string? m_Description;

    public AITarget aITarget { get => (AITarget)m_AITarget; set => m_AITarget = (int)value; }

    /// <summary>
    /// Null is replaced on reading, never returned.
    /// </summary>
    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public int key => m_AITarget;
}
