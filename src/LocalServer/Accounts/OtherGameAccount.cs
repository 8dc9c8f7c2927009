using System.Globalization;

namespace LocalServer;

/// <summary>
/// An account of the maker's other game as the ID service holds it, and what a merge converts it to: its
/// coins and a bonus by its rank as free coins, its gacha tickets as rare gacha tickets. One line of text a converted thing.
/// </summary>
internal sealed record OtherGameAccount(string Name, int Rank, int Coins, int Tickets)
{
    public const int CoinsPerRank = 10;

    /// <summary>The account the ID service's page makes for a player of the other game.</summary>
    public static OtherGameAccount Sample { get; } = new("オルセンデの冒険者", 25, 300, 2);

    /// <summary>Each converted thing with its line; things of no amount are left out.</summary>
    public IEnumerable<(RewardData Reward, string Line)> Conversion()
    {
        if (Coins > 0)
            yield return (new RewardData(RewardType.FreeCoin, 0, Coins, 0, 0, 1), Text("オルセンデのコイン{0}枚 → 無償コイン{0}枚", Coins));
        if (Rank > 0)
            yield return (new RewardData(RewardType.FreeCoin, 0, Rank * CoinsPerRank, 0, 0, 1), Text("ランク{0}のボーナス → 無償コイン{1}枚", Rank, Rank * CoinsPerRank));
        if (Tickets > 0)
            yield return (new RewardData(RewardType.Item, (int)ItemId.RareGachaTicket, Tickets, 0, 0, 1), Text("ガチャチケット{0}枚 → レアガチャチケット{0}枚", Tickets));
    }

    private static string Text(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
