/*
 * Carries lasting mission ids, under a different field name from the daily request.
 */
namespace Game;

/// <summary>Claims lasting missions.</summary>
public sealed class HomeMissionReceiveTotalRequest
{
    private int[]? m_mission_total_ids;

    public int[]? missionIds { get => m_mission_total_ids; set => m_mission_total_ids = value; }
}
