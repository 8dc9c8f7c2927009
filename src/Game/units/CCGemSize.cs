namespace Game;

/// <summary>The size of a pawn class-change gem.</summary>
public enum CCGemSize
{
    None = 0,
    M = 1,
    L = 2,
}

/// <summary>Member names of <see cref="CCGemSize"/>, exactly as written.</summary>
public abstract class CCGemSizeExtention : EnumNames<CCGemSize>
{
    public const int CCGemSizeNum = 3;
}
