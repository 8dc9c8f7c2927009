namespace Game;

/// <summary>Asks for the home top with the units and pawns selected in the archive's books.</summary>
public sealed class HomeSceneDataRequest
{
    private int[]? m_unit_ids;
    private int[]? m_pawn_ids;

    public int[]? unitIds { get => m_unit_ids; set => m_unit_ids = value; }

    public int[]? pawnIds { get => m_pawn_ids; set => m_pawn_ids = value; }
}
