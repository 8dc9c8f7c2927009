/*
 * Exposes a mission's progress beside its master record and answers whether its reward can be
 * received.
 */
namespace Game;

/// <summary>Read-only view of <see cref="MissionData"/>.</summary>
public interface IMissionData
{
    int missionMId { get; }

    int nowCount { get; }

    bool isGot { get; }

    IMissionMData missionMData { get; }

    

    /// <summary>
    /// False when the mission is of another type, even if its reward is waiting.
    /// </summary>
    bool CanReceive(MissionType type);
}
