namespace Game;

/// <summary>Another player's unit with the gems it wears: supporters, friends, arena rivals and tower enemies.</summary>
public sealed class EquipUnitData
{
    private UnitData? m_UnitData;
    private MagicGemData[]? m_EquipMagicGems;

    public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

    public MagicGemData[]? equipMagicGems { get => m_EquipMagicGems; set => m_EquipMagicGems = value; }

    /// <summary>
    /// Dresses the unit in the gems that came with it (a slot naming a gem not sent is empty), sums
    /// their bonuses and returns the unit.
    /// </summary>
    public UnitData Equiped()
    {
        var unit = m_UnitData ?? throw new InvalidDataException("The other player's unit record carries no unit (m_UnitData).");
        unit.equipMagicGem = unit.CreateEquipMagicGemList(FindSentGem);
        unit.magicGemEffect = new MagicGemDataEntity(unit);
        return unit;
    }

    private MagicGemData? FindSentGem(int id) => m_EquipMagicGems == null ? null : Array.Find(m_EquipMagicGems, g => g != null && g.id == id);
}
