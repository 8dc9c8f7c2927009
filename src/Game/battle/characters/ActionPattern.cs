namespace Game;

/// <summary>The AI role of a character.</summary>
public enum ActionPattern
{
    Attacker = 0,
    Tank = 1,
    Healer = 2,
    Buffer = 3,
    Jammer = 4,
    Thief = 5,
}

/// <summary>Member names of <see cref="ActionPattern"/>, exactly as written.</summary>
public abstract class ActionPatternExtention : EnumNames<ActionPattern>
{
    public const int ActionPatternNum = 6;
}
