/*
 * Describes one past arena battle and whether, and for what needBp, it can be answered; name, date
 * and units may be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="ArenaRevengeData"/>.</summary>
public interface IArenaRevengeData
{
    int historyId { get; }

    string? userName { get; }

    int userLv { get; }

    int arenaRank { get; }

    int totalPower { get; }

    int historyResultType { get; }

    bool revengeable { get; }

    int needBp { get; }

    TimeData? battleDate { get; }

    EquipUnitData[]? equipUnitDatas { get; }
}
