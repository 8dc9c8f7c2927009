namespace Game;

/// <summary>Read-only view of <see cref="ProfileArenaData"/>.</summary>
public interface IProfileArenaData
{
    int totalWinCount { get; }

    int bestRank { get; }

    int totalBattleCount { get; }
}
