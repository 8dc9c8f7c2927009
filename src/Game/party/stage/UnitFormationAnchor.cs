namespace Game;

/// <summary>The point a unit stands on in its troop formation template.</summary>
public class UnitFormationAnchor : Component
{
    public int m_Index;

    public int index => m_Index;
}
