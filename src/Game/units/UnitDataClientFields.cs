namespace Game;

/// <summary>
/// The fields of a unit that the client derives for itself: the cached master record, the worn-gem
/// list and the summed gem bonuses. They never travel with the record.
/// </summary>
public abstract class UnitDataClientFields
{
    // Private fields of a base class are left out of the packed map, so the wire record keeps exactly
    // the server's fields while the client keeps these beside them.
    private IUnitMData? m_UnitMData;
    private List<IMagicGemData?>? m_EquipMagicGem;
    private MagicGemDataEntity? m_MagicGemEffect;

    private protected UnitDataClientFields()
    {
    }

    private protected IUnitMData? cachedUnitMData
    {
        get => m_UnitMData;
        set => m_UnitMData = value;
    }

    private protected List<IMagicGemData?>? derivedEquipMagicGem
    {
        get => m_EquipMagicGem;
        set => m_EquipMagicGem = value;
    }

    private protected MagicGemDataEntity? derivedMagicGemEffect
    {
        get => m_MagicGemEffect;
        set => m_MagicGemEffect = value;
    }
}
