namespace Content.MasterData;

/// <summary>
/// The gem value tables only the server reads: each kind's main effect by rarity and level, the range of
/// each sub effect by rarity, and how often a drawn sub value lands in the low, middle or high third.
/// </summary>
public static class SampleGemRules
{
    /// <summary>The sub effects a gem may carry: the unit-only and pawn-only kinds.</summary>
    public static readonly int[] SubEffectTypes = [.. Enumerable.Range((int)MagicGemEffectType.UnitHp, (int)MagicGemEffectType.PawnSpd - (int)MagicGemEffectType.UnitHp + 1)];

    /// <summary>The main effect of a gem kind: kind k raises both sides' stat of effect type k.</summary>
    public static int MainEffectTypeOf(int magicGemId) => magicGemId;

    /// <summary>The main value of a kind at a rarity and level.</summary>
    public static IEnumerable<MagicGemMainValueData> MainValues() =>
        from kind in Enumerable.Range(1, 6)
        from rare in Enumerable.Range(1, ConstDefines.MaxMagicGemRare)
        from level in Enumerable.Range(1, SampleIds.MagicGemMaxLevel)
        select new MagicGemMainValueData
        {
            id = (kind * 10 + rare) * 100 + level,
            magicGemEffectType = MainEffectTypeOf(kind),
            rare = rare,
            level = level,
            value = MathF.Round(MainBase(kind) * rare * (1f + 0.25f * (level - 1)), 1),
        };

    /// <summary>The range of each sub effect at each rarity; flat kinds range wider than percentages.</summary>
    public static IEnumerable<MagicGemSubValueData> SubValues() =>
        from type in SubEffectTypes
        from rare in Enumerable.Range(1, ConstDefines.MaxMagicGemRare)
        let flat = type is >= (int)MagicGemEffectType.UnitHp and <= (int)MagicGemEffectType.UnitDef
        select new MagicGemSubValueData
        {
            id = type * 10 + rare,
            magicGemEffectType = type,
            rare = rare,
            min = flat ? 30f * rare : 1f * rare,
            max = flat ? 90f * rare : 3f * rare,
        };

    /// <summary>Percent chances of the low and the high third; the rest lands in the middle. Rarer gems draw higher.</summary>
    public static IEnumerable<MagicGemSubValueRandomData> SubValueRandoms() =>
        Enumerable.Range(1, ConstDefines.MaxMagicGemRare).Select(rare => new MagicGemSubValueRandomData
        {
            id = rare,
            rare = rare,
            rateLow = 50 - 8 * rare,
            rateHigh = 10 + 5 * rare,
        });

    private static float MainBase(int kind) => kind switch
    {
        1 or 2 or 3 => 2f,
        4 => 1f,
        5 => 1f,
        _ => 3f,
    };
}
