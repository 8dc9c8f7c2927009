/*
 * Groups one arena's ranking rows into three lists, any of which may be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="ArenaRankingData"/>.</summary>
public interface IArenaRankingData
{
    int arenaId { get; }

    ArenaRankingUserData[]? topRankArenaDatas { get; }

    ArenaRankingUserData[]? friendArenaDatas { get; }

    ArenaRankingUserData[]? nearArenaDatas { get; }
}
