namespace Game;

// The gem caches: copies of other units whose gems this screen moved, and where each detached gem came from.
public partial class UnitDetailDispData
{
    /// <summary>Copies of other units whose gems were moved in this screen.</summary>
    public List<UnitData> magicGemEquipUnitList { get; } = [];

    /// <summary>For each gem detached in this screen, the unit it was taken from.</summary>
    public Dictionary<IMagicGemData, IUnitData> cacheDetachMagicGemUnitDatas { get; } = new(ReferenceEqualityComparer.Instance);

    public void ClearMagicGemData()
    {
        magicGemEquipUnitList.Clear();
        cacheDetachMagicGemUnitDatas.Clear();
    }

    /// <summary>The copy to change for the unit <paramref name="_id"/>: the shown unit's, one made earlier, or a new one kept from now on.</summary>
    public UnitData GetMagicGemEquipUnitData(int _id)
    {
        if (unitData != null && unitData.id == _id)
            return unitData;
        if (magicGemEquipUnitList.Find(u => u.id == _id) is { } copy)
            return copy;
        var made = Core.userDataManager.DuplicateUnitDataByUnitDetail(_id)
            ?? throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ユニットID{0} がない!", _id));
        magicGemEquipUnitList.Add(made);
        return made;
    }

    public void SetUnitDataDetachedMagicGem(IMagicGemData _magicGem, IUnitData _unitData) => cacheDetachMagicGemUnitDatas[_magicGem] = _unitData;

    public IUnitData? GetUnitDataDetachedMagicGem(IMagicGemData _magicGem) =>
        cacheDetachMagicGemUnitDatas.TryGetValue(_magicGem, out var unit) ? unit : null;

    /// <summary>Who wears the gem as this screen sees it: the shown copy, nobody once detached here, else the player's data.</summary>
    public IUnitData? GetUnitDataEquipedMagicGem(IMagicGemData _magicGem)
    {
        if (unitData != null && unitData.GetEquipMagicGemList().Any(g => ReferenceEquals(g, _magicGem)))
            return unitData;
        foreach (var copy in magicGemEquipUnitList)
        {
            if (copy.GetEquipMagicGemList().Any(g => ReferenceEquals(g, _magicGem)))
                return copy;
        }
        if (cacheDetachMagicGemUnitDatas.ContainsKey(_magicGem))
            return null;
        return Core.userDataManager.GetUnitDataEquipedMagicGem(_magicGem);
    }
}
