using System.Globalization;

namespace Game;

/// <summary>The player's state of one mission.</summary>
public sealed class MissionData : IMissionData, IKey
{
    private int m_MissionMId;
    private int m_NowCount;
    private bool m_IsGot;
    [WireClasses(typeof(MissionMData))]
    private IMissionMData? m_MissionMData;

    public int missionMId { get => m_MissionMId; set => m_MissionMId = value; }

    public int nowCount { get => m_NowCount; set => m_NowCount = value; }

    public bool isGot { get => m_IsGot; set => m_IsGot = value; }

    public int key => m_MissionMId;

    /// <summary>The mission's master record, looked up on first read and kept.</summary>
    public IMissionMData missionMData
    {
        get
        {
            if (m_MissionMData == null)
            {
                if (Core.dataManager.missionDatas is not { } table || !table.TryGetValue(m_MissionMId, out var found))
                    throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "ミッションID{0} がない!", m_MissionMId));
                m_MissionMData = found;
            }
            return m_MissionMData;
        }
    }

    /// <summary>Not yet received and the count reached.</summary>
    public bool CanReceive() => CanReceive(this, missionMData);

    /// <summary>Not yet received and the count of <paramref name="master"/> reached; the server, which has no client master, asks this too.</summary>
    public static bool CanReceive(IMissionData mission, IMissionMData master) => !mission.isGot && mission.nowCount >= master.count;

    public bool CanReceive(MissionType type) => missionMData.missionType == type && CanReceive();

    public int ReminingCount() => missionMData.count - m_NowCount;

    public float ReminingRate() => missionMData.count < 1 ? 0f : (float)m_NowCount / missionMData.count;
}
