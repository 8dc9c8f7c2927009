using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>A draw's roll watched card by card, as a person new to it taps through it, and the units its result shows.</summary>
internal static class DrawCards
{
    /// <summary>The roll's first tap, then a tap on each card until <paramref name="done"/>; the unit each card named, by its slot.</summary>
    public static SortedDictionary<int, string> TapEach(ClientRun client, Func<bool> done)
    {
        var cards = new SortedDictionary<int, string>();
        client.Tap(() => client.Find<GachaRollWindow>()?.m_TapArea, "the roll's first tap");
        client.TapUntil(() =>
        {
            var roll = client.Find<GachaRollWindow>();
            if (client.Find<GetUnitWindow>() is not { } card)
                return roll?.m_TapArea;
            cards[roll!.dispItemCount - 1] = card.m_UnitName!.Text;
            return card.m_TapArea;
        }, done, "the roll's cards, one by one", 120);
        return cards;
    }

    /// <summary>The unit each icon of a result shows, by the art it shows.</summary>
    public static List<string> Shown(IEnumerable<GachaResultUnitIconWindow> icons) => [.. icons.Select(i => Name(i.m_UnitIcon!.iconData!.resourceId))];

    /// <summary>A unit's name by its master id, which is also its art's id in the sample.</summary>
    public static string Name(int unitMId) => Game.Core.dataManager.unitMDatas![unitMId].characterName;
}
