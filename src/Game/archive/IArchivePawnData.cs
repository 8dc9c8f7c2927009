namespace Game;

/// <summary>Read-only view of <see cref="ArchivePawnData"/>.</summary>
public interface IArchivePawnData
{
    int pawnMId { get; }

    int holdType { get; }
}
