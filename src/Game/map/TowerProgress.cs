/*
 * Pairs a tower id with its cleared floor.
 */
namespace Game;

/// <summary>The cleared floor of one tower.</summary>
public sealed class TowerProgress : ITowerProgress
{
    private int m_TowerId;
    private int m_ClearedFloor;

    /// <summary>
    /// TowerProgressCommand writes this too, because a newly added record starts at zero.
    /// </summary>
    public int towerId { get => m_TowerId; set => m_TowerId = value; }

    public int clearedFloor { get => m_ClearedFloor; set => m_ClearedFloor = value; }
}
