/*
 * Checks rules that need no window: the weighted roulette, the lowered rank of a rarity-5 paper,
 * when the ticket gauge shows, when a shop product is sold out and which image names are accepted.
 * The cases sit on either side of each limit, so an off-by-one in a comparison fails a row. The
 * sold-out cases are given in hours relative to the current time, and the shared clock is reset
 * after each test.
 */
using Content.MasterData;

namespace Game.Tests.Gacha;

/// <summary>The presentation's weighted roulette, the gauge's rules and the shop's sold-out rule.</summary>
public sealed class GachaRulesTests : IDisposable
{
    /// <summary>
    /// The clock is static state, so it is reset here to keep one test's time out of the next.
    /// </summary>
    public void Dispose() => TimeData.ResetClock();

    [Theory]
    [InlineData(0, GachaDoorRankType.Normal)]
    [InlineData(19, GachaDoorRankType.Normal)]
    [InlineData(20, GachaDoorRankType.SuperRare)]
    [InlineData(39, GachaDoorRankType.SuperRare)]
    [InlineData(40, GachaDoorRankType.Legend)]
    [InlineData(99, GachaDoorRankType.Legend)]
    public void TheDoorRouletteFallsOnTheNodeWhoseRateTheNumberEndsIn(int m, GachaDoorRankType expected)
    {
        // Rates add up in the order of adding: Normal covers 0 to 19, SuperRare 20 to 39 and
        // Legend 40 to 99. So 19 still gives Normal and 20 already gives SuperRare.
        var roulette = new Roulette<GachaDoorRankType>();
        roulette.Add(GachaDoorRankType.Normal, 20);
        roulette.Add(GachaDoorRankType.SuperRare, 20);
        roulette.Add(GachaDoorRankType.Legend, 60);

        Assert.Equal(expected, roulette.Pick(m));
        Assert.Equal(100, roulette.list.Sum(n => n.rate));
    }

    // The earlier presentation model: only a rarity-5 paper whose roll is within the upper rate shows a rank lower, marked to upgrade.
    [Theory]
    [InlineData(5, 30, 30, 4, true)]
    [InlineData(5, 31, 30, 5, false)]
    [InlineData(5, 1, 0, 5, false)]
    [InlineData(4, 1, 100, 4, false)]
    public void AnEarlierModelsRarityFivePaperShowsARankLowerWithinItsUpperRate(int rarity, int roll, int upperRate, int shown, bool upgrade)
    {
        // The limit is inclusive: roll 30 at rate 30 shows rank 4 with the upgrade mark, while
        // roll 31 keeps 5. Rarity 4 stays 4 even at rate 100.
        var paper = GachaEventForRank.Create(rarity, roll, upperRate);

        Assert.Equal((rarity, shown, upgrade), (paper.rarity, paper.dispRarity, paper.isUpgrade));
    }

    [Fact]
    public void ARouletteWithoutWeightGivesTheDefaultAndASeededRollRepeats()
    {
        var empty = new Roulette<string>();
        // A rate of 0 leaves nothing to land on, so the roll gives the string default, null,
        // instead of the only entry.
        empty.Add("only", 0);
        Assert.Null(empty.Roll(5));

        var voices = new Roulette<string>();
        foreach (var name in new[] { "a", "b", "c" })
            voices.Add(name, 10);
        Assert.Equal(voices.Roll(1234), voices.Roll(1234));
        Assert.Equal(30, voices.sumRate);
    }

    /// <summary>
    /// Both the page's display type and the draw's cost must fit: a ticket draw on a coin page
    /// shows no gauge, and neither does a coin draw on a box ticket page.
    /// </summary>
    public static TheoryData<GachaDisplayCostType, GachaCostType, bool> GaugeCases => new()
    {
        { GachaDisplayCostType.Coin, GachaCostType.Coin, true },
        { GachaDisplayCostType.Coin, GachaCostType.PayCoin, true },
        { GachaDisplayCostType.Coin, GachaCostType.GachaTicket, false },
        { GachaDisplayCostType.Point, GachaCostType.Point, false },
        { GachaDisplayCostType.BoxGachaTicket, GachaCostType.Coin, false },
    };

    [Theory]
    [MemberData(nameof(GaugeCases))]
    public void TheGaugeIsShownForCoinDrawsOfACoinPageOnly(GachaDisplayCostType display, GachaCostType cost, bool shown)
    {
        var gacha = SampleGacha.Record(SampleGacha.Rare);
        gacha.gachaDisplayCostType = display;

        Assert.Equal(shown, GachaResultWindow.IsEnableGachaTicketGauge(new GachaRollData(gacha, cost, 3, 1, 50)));
    }

    /// <summary>
    /// Columns are the type, purchases left, the end in hours from now (null for no end) and the
    /// expected answer. Limited goes by the end alone: with 0 left and an end 23 hours ago it is
    /// not sold out. TimeAndNumLimit is sold out when either the count or the time has run out.
    /// </summary>
    public static TheoryData<ShopItemType, int, int?, bool> SoldOutCases => new()
    {
        { ShopItemType.None, 0, -100, false },
        { ShopItemType.NumLimit, 0, null, true },
        { ShopItemType.NumLimit, 1, -100, false },
        { ShopItemType.Limited, 0, -23, false },
        { ShopItemType.Limited, 5, -25, true },
        { ShopItemType.Limited, 5, null, false },
        { ShopItemType.TimeAndNumLimit, 1, -25, true },
        { ShopItemType.TimeAndNumLimit, 0, 48, true },
        { ShopItemType.StartDays, 2, 48, false },
    };

    /// <summary>A product counts as expired only a whole day after its end; an absent end never expires.</summary>
    [Theory]
    [MemberData(nameof(SoldOutCases))]
    public void TheSoldOutRuleCountsPurchasesLeftAndWholeDaysPastTheEnd(ShopItemType type, int left, int? endInHours, bool soldOut)
    {
        // An end 25 hours ago is one whole day past and counts as expired; 23 hours ago is not yet
        // a day.
        var end = endInHours is { } hours ? TimeData.CreateTimeData(TimeData.NowTimestamp() + hours * 3600L) : null;

        Assert.Equal(soldOut, ShopUtility.IsSoldOut(type, left, end));
    }

    /// <summary>
    /// An empty name, a parent path, a subfolder and a drive path are each refused; only the bare
    /// file name passes.
    /// </summary>
    [Theory]
    [InlineData("gacha_banner_rare", true)]
    [InlineData("", false)]
    [InlineData("../../secret", false)]
    [InlineData("sub/banner", false)]
    [InlineData("C:\\banner", false)]
    public void OnlyPlainImageNamesFromTheServerBecomeAssetPaths(string name, bool safe) =>
        Assert.Equal(safe, GachaAssetName.IsSafe(name));
}
