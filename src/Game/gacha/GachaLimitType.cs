namespace Game;

/// <summary>How often a gacha may be drawn.</summary>
public enum GachaLimitType
{
    None = 1,
    Daily = 2,
    TermOnce = 3,
}

/// <summary>Member names of <see cref="GachaLimitType"/>, exactly as written.</summary>
public abstract class GachaLimitTypeExtention : EnumNames<GachaLimitType>
{
    public const int GachaLimitTypeNum = 3;
}
