namespace Content.MasterData.Battle;

/// <summary>What levelling, awakening and evolving a unit cost.</summary>
internal static class SampleGrowth
{
    /// <summary>Mana per level, rising with the square of the level, for every level up to the highest cap.</summary>
    public static IEnumerable<UnitExpData> UnitExp()
    {
        var total = 0;
        for (var level = 1; level <= SampleUnits.HighestLevel; level++)
        {
            var exp = level == 1 ? 0 : 10 * level * level + 40 * level;
            total += exp;
            yield return new UnitExpData { level = level, exp = exp, totalExp = total };
        }
    }

    /// <summary>Seals one awakening costs, by the rarity of the line's first form; a fully awakened copy gives half back.</summary>
    public static AwakeExpData AwakeExp(SampleUnits.Line baseForm)
    {
        int[] byRare = [10, 20, 40, 60, 100];
        var exp = byRare[baseForm.Rare - 1];
        return new AwakeExpData { baseUnitId = baseForm.Id, exp = exp, convertExp = exp / 2 };
    }

    /// <summary>Evolution takes gems of the unit's class at its rarity's size and, past rarity 1, smaller ones too.</summary>
    public static EvoExpData EvoExp(SampleUnits.Line form) => new()
    {
        unitId = form.Id,
        itemId = SampleItemsOf.EvoGem(form.Type, form.Rare), num = 5,
        itemId2 = SampleItemsOf.EvoGem(form.Type, form.Rare - 1), num2 = form.Rare > 1 ? 10 : 0,
        itemId3 = 0, num3 = 0, itemId4 = 0, num4 = 0,
        exp = 3000 * form.Rare,
    };
}
