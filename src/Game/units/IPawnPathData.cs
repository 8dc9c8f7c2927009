/*
 * Describes a parent-to-child edge, from which PawnCCCommand takes the pawn kinds and the item
 * cost.
 */
namespace Game;

/// <summary>Read view of <see cref="PawnPathData"/>.</summary>
public interface IPawnPathData
{
    int id { get; }

    int baseUnitId { get; }

    int parent { get; }

    int child { get; }

    PawnRank pawnRank { get; }

    int itemId { get; }

    int itemNum { get; }
}
