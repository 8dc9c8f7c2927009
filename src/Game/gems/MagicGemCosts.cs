namespace Game;

// What raising and refining a gem costs and what selling one pays, by the master tables; the client's buttons and the server's charge both count with these.
public static class MagicGemCosts
{
    /// <summary>The mana that takes a gem of rarity <paramref name="rare"/> to <paramref name="level"/>; none without a row.</summary>
    public static int? LevelCost(IEnumerable<IMagicGemExpData>? costs, int rare, int level) =>
        costs?.FirstOrDefault(c => c.rare == rare && c.level == level)?.point;

    /// <summary>The mana the gem's next level costs; none at <paramref name="maxLevel"/> or without a row.</summary>
    public static int? NextLevelCost(IEnumerable<IMagicGemExpData>? costs, IMagicGemData gem, int maxLevel) =>
        gem.level >= maxLevel ? null : LevelCost(costs, gem.rare, gem.level + 1);

    /// <summary>The mana refine number <paramref name="refineCount"/> of a gem of rarity <paramref name="rare"/> costs; none without a row.</summary>
    public static int? RefineCost(IEnumerable<IMagicGemRefineExpData>? costs, int rare, int refineCount) =>
        costs?.FirstOrDefault(c => c.rare == rare && c.refineCount == refineCount)?.point;

    /// <summary>The mana the gem's next refine costs; none past the refine limit or without a row.</summary>
    public static int? NextRefineCost(IEnumerable<IMagicGemRefineExpData>? costs, IMagicGemData gem) =>
        gem.refineCount >= ConstDefines.MaxMagicGemRefine ? null : RefineCost(costs, gem.rare, gem.refineCount + 1);

    /// <summary>The mana selling the gem pays, by its rarity and grade; none without a row.</summary>
    public static int? SellPrice(IEnumerable<IMagicGemSellData>? prices, IMagicGemData gem) =>
        prices?.FirstOrDefault(p => p.rare == gem.rare && p.grade == gem.grade)?.sell;
}
