namespace Game;

/// <summary>Read-only view of <see cref="ArenaPointData"/>.</summary>
public interface IArenaPointData
{
    int arenaId { get; }

    int arenaPoint { get; }
}
