/*
 * Getter-only contract for one gacha's master record; the buttons, unit list tabs and both dates
 * may be null, so readers must check them.
 */
namespace Game;

/// <summary>Read view of <see cref="GachaMData"/>.</summary>
public interface IGachaMData
{
    int gachaMId { get; }

    string selectButton { get; }

    string mainBanner { get; }

    GachaType gachaType { get; }

    GachaDisplayCostType gachaDisplayCostType { get; }

    GachaButtonMData[]? buttons { get; }

    GachaUnitListTabData[]? gachaUnitListTabDatas { get; }

    TimeData? startDate { get; }

    TimeData? endDate { get; }
}
