namespace Game;

/// <summary>Read-only view of <see cref="PawnHistory"/>.</summary>
public interface IPawnHistory
{
    int pawnId { get; }

    int pawnNum { get; }
}
