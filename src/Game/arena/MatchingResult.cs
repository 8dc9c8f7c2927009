namespace Game;

/// <summary>An arena battle's outcome, numbered as the end report sends it.</summary>
public enum MatchingResult
{
    Lose = 0,
    Win = 1,
    Draw = 2,
}

/// <summary>The name table of <see cref="MatchingResult"/>.</summary>
public abstract class MatchingResultExtention : EnumNames<MatchingResult>;
