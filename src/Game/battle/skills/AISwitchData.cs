/*
 * Pairs a switch with its text; the switch's number doubles as the key.
 */
namespace Game;

/// <summary>The description of an AI switch.</summary>
public class AISwitchData : IAISwitchData, IKey
{
    private int m_AISwitch;
    private string? m_Description;

    public AISwitch aISwitch { get => (AISwitch)m_AISwitch; set => m_AISwitch = (int)value; }

    /// <summary>
    /// Null is replaced on reading, never returned.
    /// </summary>
    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public int key => m_AISwitch;
}
