namespace Game;

/// <summary>How a defence went, from the defender's side.</summary>
public enum ArenaHistoryResultType
{
    Win = 1,
    Draw = 2,
    LoseNoRevenge = 3,
    LoseRevengeSuccess = 4,
    LoseRevengeFailed = 5,
}

/// <summary>The name table of <see cref="ArenaHistoryResultType"/>.</summary>
public abstract class ArenaHistoryResultTypeExtention : EnumNames<ArenaHistoryResultType>
{
    public const int ArenaHistoryResultTypeNum = 5;
}
