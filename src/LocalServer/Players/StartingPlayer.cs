using Content.MasterData;

namespace LocalServer;

/// <summary>
/// A new player's state: the sample player's record, units and items, with each unit's pawns as the
/// client settles them for a new unit (the kind's default pawn at its least count).
/// </summary>
internal sealed record StartingPlayer(
    string Name,
    bool Pre,
    int CountryLevel,
    int CountryExp,
    int GachaPoint,
    int ManaPoint,
    int CoinPay,
    int CoinFree,
    int Act,
    int ActMax,
    int Bp,
    int SupportUnitMId,
    IReadOnlyList<StartingPlayer.Unit> Units,
    IReadOnlyList<(int ItemId, int Amount)> Items,
    IReadOnlyList<MagicGemData> Gems)
{
    /// <summary>The sample player on the sample master data; a sample that names a missing record stops the start.</summary>
    public static StartingPlayer FromSamples()
    {
        var master = SampleMasterData.Create();
        var units = SamplePlayer.Units.Select(u =>
        {
            var unit = Single(master.unitMDatas, x => x.unitId == u.UnitId, "unit", u.UnitId);
            var pawn = Single(master.pawnDatas, x => x.pawnId == unit.defaultPawnId, "pawn", unit.defaultPawnId);
            return new Unit(u.UnitId, u.Level, pawn.pawnId, pawn.pawnMinNum);
        }).ToList();
        foreach (var item in SamplePlayer.Items)
            Single(master.itemMDatas, x => x.itemId == item.ItemId, "item", item.ItemId);
        if (SamplePlayer.Items.DistinctBy(i => i.ItemId).Count() != SamplePlayer.Items.Count)
            throw new InvalidOperationException("The sample player lists an item twice; give each item once with its whole count.");
        if (!units.Any(u => u.UnitMId == SamplePlayer.SupportUnitId))
            throw new InvalidOperationException($"The sample player's supporter {SamplePlayer.SupportUnitId} is none of its starting units.");
        return new StartingPlayer(
            SamplePlayer.UserName,
            SamplePlayer.Pre,
            SamplePlayer.CountryLevel,
            SamplePlayer.CountryExp,
            SamplePlayer.GachaPoint,
            SamplePlayer.ManaPoint,
            SamplePlayer.CoinPay,
            SamplePlayer.CoinFree,
            SamplePlayer.Act,
            SamplePlayer.ActMax,
            SamplePlayer.Bp,
            SamplePlayer.SupportUnitId,
            units,
            [.. SamplePlayer.Items.Select(i => (i.ItemId, i.Count))],
            [.. SamplePlayer.Gems.Select(Gem)]);
    }

    /// <summary>A starting gem with its kind's main value at its level and each sub effect at the low end of its range.</summary>
    private static MagicGemData Gem(SamplePlayer.StartingGem g)
    {
        var mains = SampleGemRules.MainValues().ToList();
        float Main(int level) => mains.Single(v => v.magicGemEffectType == SampleGemRules.MainEffectTypeOf(g.MagicGemId) && v.rare == g.Rare && v.level == level).value;
        var atCap = g.Level >= SampleIds.MagicGemMaxLevel;
        var subs = SampleGemRules.SubValues().ToList();
        return new MagicGemData
        {
            magicGemId = g.MagicGemId,
            rare = g.Rare,
            level = g.Level,
            grade = g.SubEffectTypes.Count + 1,
            mainEffects = [new MagicGemEffectData(SampleGemRules.MainEffectTypeOf(g.MagicGemId), Main(g.Level), Main(atCap ? g.Level : g.Level + 1))],
            subEffects = [.. g.SubEffectTypes.Select(t => new MagicGemEffectData(t, subs.Single(v => v.magicGemEffectType == t && v.rare == g.Rare).min, 0f))],
        };
    }

    private static T Single<T>(IEnumerable<T>? records, Func<T, bool> match, string what, int id) =>
        (records ?? []).FirstOrDefault(match)
        ?? throw new InvalidOperationException($"The sample player needs the {what} {id}, which the sample master data lacks.");

    /// <summary>A starting unit: its kind, level and the pawns it leads.</summary>
    internal sealed record Unit(int UnitMId, int Level, int PawnId, int PawnNum);
}
