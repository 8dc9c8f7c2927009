namespace Game;

/// <summary>A request for one pawn of an enemy; carries the leader's enemy data and no drop.</summary>
public class CreateEnemyPawnRequest : CreateEnemyRequest
{
    /// <summary>The enemy the pawn follows.</summary>
    public WeakReference<Character>? leaderUnit { get; set; }

    /// <summary>The leader's pawn formation.</summary>
    public UnitFormationData? formation { get; set; }

    /// <summary>The pawn's place in the formation, from 0.</summary>
    public int pawnIndex { get; set; }
}
