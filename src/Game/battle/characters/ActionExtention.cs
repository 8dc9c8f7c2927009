namespace Game;

/// <summary>Member names of <see cref="Character.Action"/>, exactly as written.</summary>
public abstract class ActionExtention : EnumNames<Character.Action>
{
    public const int ActionNum = 23;
}
