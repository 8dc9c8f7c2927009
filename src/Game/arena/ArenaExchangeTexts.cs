using System.Globalization;

namespace Game;

/// <summary>The texts the exchange's offers share: exchanges left, the end date and the medal cost.</summary>
public static class ArenaExchangeTexts
{
    public static string Count(int left) =>
        string.Format(CultureInfo.InvariantCulture, MiscText.GetText(ArenaTextType.ExchangeCount), left);

    public static void SetTermAndCost(Label? term, Label? cost, IArenaExchangeItemData e)
    {
        term.SetText(e.endTime is { } end ? string.Format(CultureInfo.InvariantCulture, MiscText.GetText(ArenaTextType.ExchangeTerm), end.Year, end.Month, end.Day) : "");
        cost.SetText(string.Format(CultureInfo.InvariantCulture, "x{0}", e.cost));
    }
}
