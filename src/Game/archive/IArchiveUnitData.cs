namespace Game;

/// <summary>Read-only view of <see cref="ArchiveUnitData"/>.</summary>
public interface IArchiveUnitData
{
    int unitMId { get; }

    int holdType { get; }
}
