namespace Game;

/// <summary>The kinds of point a healing item restores.</summary>
public enum HealItemType
{
    Act = 1,
    Bp = 2,
    Ep = 3,
}

/// <summary>Member names of <see cref="HealItemType"/>, exactly as written.</summary>
public abstract class HealItemTypeExtention : EnumNames<HealItemType>
{
    public const int HealItemTypeNum = 3;
}
