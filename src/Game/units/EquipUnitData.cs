namespace Game;

/// <summary>Another player's unit with the gems it wears: supporters, friends, arena rivals and tower enemies.</summary>
public sealed class EquipUnitData
{
    private UnitData? m_UnitData;
    private MagicGemData[]? m_EquipMagicGems;

    public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

    public MagicGemData[]? equipMagicGems { get => m_EquipMagicGems; set => m_EquipMagicGems = value; }
}
