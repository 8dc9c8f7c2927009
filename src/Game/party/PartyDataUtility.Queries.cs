namespace Game;

public static partial class PartyDataUtility
{
    /// <summary>The owned units of the party's members in member order; members the player no longer owns are skipped.</summary>
    public static List<IUnitData> GetPartyUnits(IPartyData _data) =>
        [.. GetPartyUnitDatas(_data).Select(m => Core.userDataManager.GetUnitData(m.unitId)).OfType<IUnitData>()];

    /// <summary>Whether some slot of the party holds the unit.</summary>
    public static bool IsPartyUnit(IPartyData _data, IUnitData _unitData) =>
        GetPartyUnitDatas(_data).Any(m => m.unitId == _unitData.id);

    /// <summary>The party's summed power, hit points, attack and defence over its owned units.</summary>
    public static PartyStatusData CreatePartyStatusData(IPartyData _data)
    {
        var status = new PartyStatusData();
        foreach (var unit in GetPartyUnits(_data))
        {
            status.power += unit.CalcTotalPower();
            status.hp += unit.CalcTotalHp();
            status.atk += unit.CalcTotalAtk();
            status.def += unit.CalcTotalDef();
        }
        return status;
    }

    /// <summary>The lowest free id below the highest in use, else one past the highest; 1 without parties.</summary>
    public static int GetNewPartyId()
    {
        var ids = (Core.userDataManager.GetPartyDatas()?.Select(p => p.Key) ?? []).ToHashSet();
        if (ids.Count == 0)
            return 1;
        var max = ids.Max();
        for (var id = 1; id < max; id++)
        {
            if (!ids.Contains(id))
                return id;
        }
        return max + 1;
    }

    /// <summary>The number of the player's parties of the category.</summary>
    public static int GetPartyNumForCategory(PartyCategory _category) =>
        (Core.userDataManager.GetPartyDatas()?.ToList() ?? []).Count(p => p.partyType == (int)_category);
}
