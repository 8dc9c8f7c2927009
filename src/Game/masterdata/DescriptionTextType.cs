namespace Game;

/// <summary>Text ids of the Description text sheet; binders store the member names, so the names are data.</summary>
public enum DescriptionTextType
{
    None = 0,
    PowerupPoint = 1,
    Coin = 2,
    GachaPoint = 3,
    ArenaPoint = 4,
}

/// <summary>Member names of <see cref="DescriptionTextType"/>, exactly as written.</summary>
public abstract class DescriptionTextTypeExtention : EnumNames<DescriptionTextType>
{
    public const int DescriptionTextTypeNum = 5;
}
