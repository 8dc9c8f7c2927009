namespace Game;

/// <summary>The size of a unit growth gem.</summary>
public enum GemSize
{
    None = 0,
    S = 1,
    M = 2,
    L = 3,
    XL = 4,
}

/// <summary>Member names of <see cref="GemSize"/>, exactly as written.</summary>
public abstract class GemSizeExtention : EnumNames<GemSize>
{
    public const int GemSizeNum = 5;
}
