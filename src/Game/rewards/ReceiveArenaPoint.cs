/*
 * Holds one arena entry of a grant; if arenaPointData is null, ReceiveItemsOperator skips it and
 * ReceiveItemsData reports 0 points.
 */
namespace Game;

/// <summary>Arena points gained by a grant.</summary>
public sealed class ReceiveArenaPoint : IReceiveData
{
    private ArenaPointData? m_ArenaPointData;
    private int m_SortId;

    public ArenaPointData? arenaPointData { get => m_ArenaPointData; set => m_ArenaPointData = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
