namespace Game;

/// <summary>The point a pawn stands on in its troop formation template; the index is the pawn's 0-based number.</summary>
public class PawnFormationAnchor : Component
{
    public int m_Index;

    public int index => m_Index;
}
