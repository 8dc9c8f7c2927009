/*
 * Exposes one ranking row through getters alone; the user name is the only value that may be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="ArenaRankingUserData"/>.</summary>
public interface IArenaRankingUserData
{
    int userId { get; }

    int rank { get; }

    int point { get; }

    int unitMId { get; }

    int unitLevel { get; }

    string? userName { get; }

    int countryLevel { get; }
}
