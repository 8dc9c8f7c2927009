namespace Game;

/// <summary>A defence-history row's unit: its place on the row, the unit with its gems, and the icon showing it.</summary>
public sealed class RevengeUnitInfo(int _idx, UnitData _unitData, ArenaRevengeItemUnitIcon _icon)
{
    public int idx { get; } = _idx;

    public UnitData unitData { get; } = _unitData;

    public ArenaRevengeItemUnitIcon arenaRevengeUnitIcon { get; } = _icon;
}
