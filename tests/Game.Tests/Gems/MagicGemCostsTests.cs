namespace Game.Tests.Gems;

/// <summary>The gem cost rule the power-up screen prices with and the server charges by.</summary>
public sealed class MagicGemCostsTests
{
    private const int Cap = 3;

    // Rarity 2 only; a level row and a refine row past the limits that the rule must never price.
    private static readonly MagicGemExpData[] Levels =
    [
        new() { id = 202, rare = 2, level = 2, point = 100 },
        new() { id = 203, rare = 2, level = 3, point = 400 },
        new() { id = 204, rare = 2, level = 4, point = 900 },
    ];

    private static readonly MagicGemRefineExpData[] Refines =
    [
        .. Enumerable.Range(1, ConstDefines.MaxMagicGemRefine + 1).Select(n => new MagicGemRefineExpData { id = 20 + n, rare = 2, refineCount = n, point = 500 * n }),
    ];

    [Theory]
    [InlineData(2, 1, 0, 100, 500)]
    [InlineData(2, 2, 2, 400, 1500)]
    [InlineData(2, Cap, ConstDefines.MaxMagicGemRefine, null, null)]
    [InlineData(3, 1, 0, null, null)]
    public void TheNextStepCostsItsRowAndNothingAtTheLimitsOrWithoutARow(int rare, int level, int refines, int? levelCost, int? refineCost)
    {
        var gem = new MagicGemData { rare = rare, level = level, refineCount = refines };

        Assert.Equal(levelCost, MagicGemCosts.NextLevelCost(Levels, gem, Cap));
        Assert.Equal(refineCost, MagicGemCosts.NextRefineCost(Refines, gem));
        Assert.Null(MagicGemCosts.NextLevelCost(null, gem, Cap));
        Assert.Null(MagicGemCosts.NextRefineCost(null, gem));
    }

    // Two rows of one rarity and two of one grade, so that a price read by rarity or grade alone picks the wrong row.
    private static readonly MagicGemSellData[] Prices =
    [
        new() { id = 1, rare = 2, grade = 1, sell = 100 },
        new() { id = 2, rare = 2, grade = 2, sell = 250 },
        new() { id = 3, rare = 3, grade = 1, sell = 400 },
    ];

    [Theory]
    [InlineData(2, 1, 100)]
    [InlineData(2, 2, 250)]
    [InlineData(3, 1, 400)]
    [InlineData(3, 2, null)]
    public void ASalePaysTheRowOfTheGemsRarityAndGrade(int rare, int grade, int? price)
    {
        var gem = new MagicGemData { rare = rare, grade = grade };

        Assert.Equal(price, MagicGemCosts.SellPrice(Prices, gem));
        Assert.Null(MagicGemCosts.SellPrice(null, gem));
    }
}
