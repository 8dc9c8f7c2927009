namespace Game;

/// <summary>One ground anchor of a side's formation; its index is the 0-based slot.</summary>
public class TroopFormationAnchor : Component
{
    public int m_Index;

    public int index => m_Index;
}
