/*
 * Carries an amount of points with the arena it belongs to; the key is simply the arena id.
 */
namespace Game;

/// <summary>Arena points granted in one arena.</summary>
public sealed class ArenaPointData : IArenaPointData, IKey
{
    private int m_ArenaId;
    private int m_ArenaPoint;

    public int arenaId { get => m_ArenaId; set => m_ArenaId = value; }

    public int arenaPoint { get => m_ArenaPoint; set => m_ArenaPoint = value; }

    public int key => m_ArenaId;
}
