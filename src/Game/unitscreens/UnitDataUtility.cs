namespace Game;

/// <summary>The shared filter and order of every list of the player's own units.</summary>
public static class UnitDataUtility
{
    /// <summary>
    /// A new list: the units of the kept types and rarities, stably ordered by the settings' key in the
    /// given direction, party members first when the settings ask; the inputs are not changed.
    /// </summary>
    public static List<IUnitData> Sort(IList<IUnitData> units, UnitSortData settings, IList<IPartyData> parties, bool descending)
    {
        ArgumentNullException.ThrowIfNull(units);
        ArgumentNullException.ThrowIfNull(settings);
        IEnumerable<IUnitData> kept = units;
        var types = (int)settings.searchUnitType;
        if (types != 0)
            kept = kept.Where(u => (types & (1 << (int)u.unitType)) != 0);
        var rarities = (int)settings.searchRarity;
        if (rarities != 0)
            kept = kept.Where(u => u.rare >= 1 && (rarities & (1 << (u.rare - 1))) != 0);
        var list = kept.ToList();
        if (Key(settings.sortUnitDataType) is { } key)
        {
            // OrderBy is stable, so equal keys keep the input order in both directions.
            list = descending ? [.. list.OrderByDescending(key)] : [.. list.OrderBy(key)];
        }
        if (settings.priorParty)
        {
            var members = PartyUnitIds(parties);
            list = [.. list.OrderBy(u => members.Contains(u.id) ? 0 : 1)];
        }
        return list;
    }

    /// <summary>Some party has a member entry whose unit has this unit's id.</summary>
    public static bool IsPartyUnit(IUnitData unit, IList<IPartyData> parties)
    {
        ArgumentNullException.ThrowIfNull(unit);
        return PartyUnitIds(parties).Contains(unit.id);
    }

    private static HashSet<int> PartyUnitIds(IList<IPartyData> parties)
    {
        var ids = new HashSet<int>();
        foreach (var party in parties)
        {
            for (var i = 0; i < party.GetUnitNum(); i++)
            {
                if (party.GetUnitData(i) is { } member)
                    ids.Add(member.id);
            }
        }
        return ids;
    }

    private static Func<IUnitData, long>? Key(UnitSortData.SortUnitDataType type) => type switch
    {
        UnitSortData.SortUnitDataType.Rarity => u => u.rare,
        UnitSortData.SortUnitDataType.Level => u => u.level,
        UnitSortData.SortUnitDataType.Power => u => u.CalcTotalPower(),
        UnitSortData.SortUnitDataType.AcquisitionData => u => u.timestamp,
        UnitSortData.SortUnitDataType.HP => u => u.CalcHp(),
        UnitSortData.SortUnitDataType.ATK => u => u.CalcAtk(),
        UnitSortData.SortUnitDataType.DEF => u => u.CalcDef(),
        UnitSortData.SortUnitDataType.AwakeCount => u => u.awakeNum,
        _ => null,
    };
}
