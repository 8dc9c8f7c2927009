/*
 * Gives a pawn id and its eight draft costs; PawnDraftCommand prices the next pawn from such a
 * row.
 */
namespace Game;

/// <summary>Read view of <see cref="PawnDraftData"/>.</summary>
public interface IPawnDraftData
{
    int pawnId { get; }

    int draft1 { get; }

    int draft2 { get; }

    int draft3 { get; }

    int draft4 { get; }

    int draft5 { get; }

    int draft6 { get; }

    int draft7 { get; }

    int draft8 { get; }
}
