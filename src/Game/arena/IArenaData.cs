/*
 * Carries one arena's standing, rewards and end time to the arena's screens through getters alone.
 */
namespace Game;

/// <summary>Read-only view of <see cref="ArenaData"/>.</summary>
public interface IArenaData
{
    int arenaId { get; }

    int totalWinCount { get; }

    int bestRank { get; }

    int bestPoint { get; }

    int totalBattleCount { get; }

    int nowWinCount { get; }

    /// <summary>
    /// Values below 1 mean unranked and show as "-".
    /// </summary>
    int nowRank { get; }

    int nowPoint { get; }

    int nowBattleCount { get; }

    ArenaRewardData? arenaRewardData { get; }

    TimeData? endTime { get; }

    string? battleBgm { get; }
}
