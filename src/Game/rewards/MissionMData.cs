/*
 * Holds one mission's definition. MissionData finds it by mission id and compares the player's
 * progress with count.
 */
namespace Game;

/// <summary>One mission definition.</summary>
public class MissionMData : IMissionMData, IKey
{
    private int m_MissionId;
    private int m_MissionType;
    private string? m_MissionName;
    private int m_Count;
    /// <summary>
    /// May be null, which the mission views read as no rewards.
    /// </summary>
    private RewardData[]? m_RewardDatas;
    /// <summary>
    /// Zero means no mission follows, and MissionGaugeView relies on that for received missions.
    /// </summary>
    private int m_NextMissionId;
    private int m_SortId;

    public int missionId { get => m_MissionId; set => m_MissionId = value; }

    public MissionType missionType { get => (MissionType)m_MissionType; set => m_MissionType = (int)value; }

    /// <summary>
    /// A missing name reads as an empty string, so labels can take it directly.
    /// </summary>
    public string missionName { get => m_MissionName ?? ""; set => m_MissionName = value; }

    public int count { get => m_Count; set => m_Count = value; }

    public RewardData[]? rewardDatas { get => m_RewardDatas; set => m_RewardDatas = value; }

    public int nextMissionId { get => m_NextMissionId; set => m_NextMissionId = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }

    public int key => m_MissionId;
}
