/*
 * Carries daily mission ids only; lasting missions have their own request and endpoint.
 */
namespace Game;

/// <summary>Claims daily missions.</summary>
public sealed class HomeMissionReceiveDailyRequest
{
    private int[]? m_mission_daily_ids;

    public int[]? missionIds { get => m_mission_daily_ids; set => m_mission_daily_ids = value; }
}
