namespace Game;

/// <summary>One entry of the unit list: the unit and whether it is marked as a party member.</summary>
public sealed class UnitListScrollData(IUnitData _unitData)
{
    public IUnitData unitData { get; } = _unitData;

    public bool party { get; set; }
}
