namespace Game;

/// <summary>What rivals are matched by.</summary>
public enum MatchingType
{
    Lv = 1,
    Point = 2,
    Rank = 3,
}

/// <summary>The name table of <see cref="MatchingType"/>.</summary>
public abstract class MatchingTypeExtention : EnumNames<MatchingType>;
