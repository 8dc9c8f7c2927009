namespace LocalServer;

/// <summary>
/// What a gem's level-up, refine and bonus draw, from the master tables and the server's own random
/// stream. Each rule changes the given gem record and nothing else; the caller stores it.
/// </summary>
internal static class GemRules
{
    /// <summary>Which third of a sub effect's range a draw lands in.</summary>
    public enum Band
    {
        Low = 0,
        Middle = 1,
        High = 2,
    }

    /// <summary>The percent chance that the next level-up succeeds (certain without a row).</summary>
    public static int SuccessRate(ServerMaster master, MagicGemData gem) =>
        master.GemSuccessRates.FirstOrDefault(r => r.rare == gem.rare && r.level == gem.level + 1)?.rate ?? 100;

    /// <summary>
    /// One level-up draw: on success the level rises, the main values follow and at the sub-effect levels
    /// a sub effect is added (below the grade the level allows) or one is raised. True on success.
    /// </summary>
    public static bool LevelUp(ServerMaster master, MagicGemData gem, IDrawRandom random)
    {
        if (random.Next(100) >= SuccessRate(master, gem))
            return false;
        gem.level++;
        SetMainValues(master, gem);
        if (!MagicGemSubEffects.TouchedAt(gem.level))
            return true;
        var subs = gem.subEffects ?? [];
        if (MagicGemSubEffects.GainedAt(gem.level, gem.grade) && gem.grade < ConstDefines.MaxMagicGemGrade && FreeSubTypes(master, gem, -1).Count > 0)
        {
            var type = Pick(FreeSubTypes(master, gem, -1), random);
            gem.subEffects = [.. subs, new MagicGemEffectData(type, DrawSubValue(master, gem.rare, type, random), 0f)];
            gem.grade++;
        }
        else if (subs.Length > 0)
        {
            var raised = subs[random.Next(subs.Length)];
            raised.value = Round(raised.value + DrawSubValue(master, gem.rare, raised.type, random));
        }
        return true;
    }

    /// <summary>Re-rolls sub effect <paramref name="index"/> (1-based): a type no other sub effect has, and a fresh value.</summary>
    public static void Refine(ServerMaster master, MagicGemData gem, int index, IDrawRandom random)
    {
        var sub = gem.subEffects![index - 1];
        var type = Pick(FreeSubTypes(master, gem, index - 1), random);
        sub.type = type;
        sub.value = DrawSubValue(master, gem.rare, type, random);
        gem.refineCount++;
    }

    /// <summary>Raises sub effect <paramref name="index"/> (1-based) by one more draw of its range.</summary>
    public static void Bonus(ServerMaster master, MagicGemData gem, int index, IDrawRandom random)
    {
        var sub = gem.subEffects![index - 1];
        sub.value = Round(sub.value + DrawSubValue(master, gem.rare, sub.type, random));
        gem.bonusPowerupCount++;
    }

    /// <summary>A value of the sub effect's range at the rarity, in the third the band rates choose.</summary>
    public static float DrawSubValue(ServerMaster master, int rare, int type, IDrawRandom random)
    {
        var range = master.GemSubValues.FirstOrDefault(v => v.rare == rare && v.magicGemEffectType == type)
            ?? throw new InvalidOperationException($"No sub value range for effect {type} at rarity {rare}.");
        var band = DrawBand(master, rare, random);
        var third = (range.max - range.min) / 3f;
        return Round(range.min + third * ((int)band + random.Next(1_000_000) / 1_000_000f));
    }

    public static Band DrawBand(ServerMaster master, int rare, IDrawRandom random)
    {
        var rates = master.GemSubRandoms.FirstOrDefault(r => r.rare == rare);
        var roll = random.Next(100);
        if (rates == null)
            return Band.Middle;
        if (roll < rates.rateLow)
            return Band.Low;
        return roll >= 100 - rates.rateHigh ? Band.High : Band.Middle;
    }

    /// <summary>Sets each main effect's value for the gem's level and the value the next level gives.</summary>
    public static void SetMainValues(ServerMaster master, MagicGemData gem)
    {
        foreach (var main in gem.mainEffects ?? [])
        {
            main.value = MainValue(master, main.type, gem.rare, gem.level) ?? main.value;
            main.nextValue = gem.level >= master.GemMaxLevel ? main.value : MainValue(master, main.type, gem.rare, gem.level + 1) ?? main.value;
        }
    }

    public static float? MainValue(ServerMaster master, int type, int rare, int level) =>
        master.GemMainValues.FirstOrDefault(v => v.magicGemEffectType == type && v.rare == rare && v.level == level)?.value;

    /// <summary>The sub types the rarity offers that no sub effect holds, leaving out the one at <paramref name="except"/>.</summary>
    private static List<int> FreeSubTypes(ServerMaster master, MagicGemData gem, int except)
    {
        var subs = gem.subEffects ?? [];
        var held = subs.Where((_, i) => i != except).Select(s => s.type).ToHashSet();
        return [.. master.GemSubValues.Where(v => v.rare == gem.rare && !held.Contains(v.magicGemEffectType)).Select(v => v.magicGemEffectType).Distinct()];
    }

    private static int Pick(List<int> types, IDrawRandom random) => types[random.Next(types.Count)];

    private static float Round(float value) => MathF.Round(value, 1);
}
