namespace Game;

/// <summary>The kind of a unit growth item.</summary>
public enum UnitItemType
{
    AwakeItem = 1,
    Material = 2,
}

/// <summary>Member names of <see cref="UnitItemType"/>, exactly as written.</summary>
public abstract class UnitItemTypeExtention : EnumNames<UnitItemType>
{
    public const int UnitItemTypeNum = 2;
}
