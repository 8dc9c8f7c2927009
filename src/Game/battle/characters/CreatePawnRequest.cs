namespace Game;

/// <summary>A request for one pawn of a unit; carries the leader's unit data and side.</summary>
public class CreatePawnRequest : CreateUnitRequest
{
    /// <summary>The unit the pawn follows.</summary>
    public WeakReference<Character>? leaderUnit { get; set; }

    /// <summary>The leader's pawn formation.</summary>
    public UnitFormationData? formation { get; set; }

    /// <summary>The pawn's place in the formation, from 0.</summary>
    public int pawnIndex { get; set; }
}
