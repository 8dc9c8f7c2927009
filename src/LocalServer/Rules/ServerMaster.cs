/*
 * Gathers the master data into lookups when it is constructed; the rules then only read them.
 * Tables keyed by one id or level become dictionaries, and the others stay lists. GemRules scans
 * the gem lists for the first row that matches, so row order decides between duplicates.
 */
using Content.MasterData;

namespace LocalServer;

/// <summary>
/// The master tables the server's rules read: the sample master data the client downloads, plus the gem
/// value tables only the server holds. Built once; read-only.
/// </summary>
internal sealed class ServerMaster
{
    public ServerMaster()
    {
        var data = SampleMasterData.Create();
        // A table that is null becomes an empty lookup, but two rows with the same key make
        // ToDictionary throw, and then no ServerMaster is built.
        Units = (data.unitMDatas ?? []).ToDictionary(u => u.unitId);
        Pawns = (data.pawnDatas ?? []).ToDictionary(p => p.pawnId);
        // The cast is needed because IReadOnlyDictionary is not covariant in its value type.
        Drafts = (data.pawnDraftDatas ?? []).ToDictionary(d => d.pawnId, d => (IPawnDraftData)d);
        Paths = data.pawnPathDatas ?? [];
        LevelCosts = (data.unitExpDatas ?? []).ToDictionary(e => e.level, e => (IUnitExpData)e);
        AwakeCosts = (data.awakeExpDatas ?? []).ToDictionary(e => e.baseUnitId);
        EvoCosts = (data.evoExpDatas ?? []).ToDictionary(e => e.unitId);
        GemKinds = (data.magicGemMDatas ?? []).ToDictionary(g => g.id);
        GemLevelCosts = data.magicGemExpDatas ?? [];
        GemRefineCosts = data.magicGemRefineExpDatas ?? [];
        GemSuccessRates = data.magicGemSuccessRateDatas ?? [];
        GemSellPrices = data.magicGemSellDatas ?? [];
        GemMainValues = [.. SampleGemRules.MainValues()];
        GemSubValues = [.. SampleGemRules.SubValues()];
        GemSubRandoms = [.. SampleGemRules.SubValueRandoms()];
        var preferences = SampleMasterData.PreferenceValues;
        MaxAwake = preferences[PreferenceKey.UNIT_MAX_AWAKE];
        GemMaxLevel = preferences[PreferenceKey.MAGIC_GEM_MAX_LV];
    }

    public IReadOnlyDictionary<int, UnitMData> Units { get; }

    public IReadOnlyDictionary<int, PawnData> Pawns { get; }

    public IReadOnlyDictionary<int, IPawnDraftData> Drafts { get; }

    public IReadOnlyList<PawnPathData> Paths { get; }

    public IReadOnlyDictionary<int, IUnitExpData> LevelCosts { get; }

    public IReadOnlyDictionary<int, AwakeExpData> AwakeCosts { get; }

    public IReadOnlyDictionary<int, EvoExpData> EvoCosts { get; }

    public IReadOnlyDictionary<int, MagicGemMData> GemKinds { get; }

    public IReadOnlyList<MagicGemExpData> GemLevelCosts { get; }

    public IReadOnlyList<MagicGemRefineExpData> GemRefineCosts { get; }

    /// <summary>
    /// A row's level is the level being reached: a gem at level 4 is looked up under level 5.
    /// </summary>
    public IReadOnlyList<MagicGemSuccessRateData> GemSuccessRates { get; }

    public IReadOnlyList<MagicGemSellData> GemSellPrices { get; }

    public IReadOnlyList<MagicGemMainValueData> GemMainValues { get; }

    public IReadOnlyList<MagicGemSubValueData> GemSubValues { get; }

    /// <summary>
    /// A rarity without a row here draws from the middle band.
    /// </summary>
    public IReadOnlyList<MagicGemSubValueRandomData> GemSubRandoms { get; }

    public int MaxAwake { get; }

    /// <summary>
    /// From this level on, a gem's main effects show their current value as the next one.
    /// </summary>
    public int GemMaxLevel { get; }

    /// <summary>The level cap of a kind at an awakening count, with this master's awakening maximum.</summary>
    public int LevelCap(UnitMData unit, int awakeNum) => UnitDataExtention.LevelCap(unit.maxLv, unit.limitLv, awakeNum, MaxAwake);
}
