namespace Game;

/// <summary>How a battle ended, as the end requests report it.</summary>
public enum BattleResult
{
    Lose = 0,
    Win = 1,
    Draw = 2,
}

/// <summary>The name table of <see cref="BattleResult"/>.</summary>
public abstract class BattleResultExtention : EnumNames<BattleResult>
{
    public const int BattleResultNum = 3;
}
