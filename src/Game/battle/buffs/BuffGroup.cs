namespace Game;

/// <summary>The category of a buff.</summary>
public enum BuffGroup
{
    Unknown = 0,
    Buff = 1,
    Debuff = 2,
    GoodEffect = 3,
    BadEffect = 4,
    Ability = 5,
}

/// <summary>Member names of <see cref="BuffGroup"/>, exactly as written.</summary>
public abstract class BuffGroupExtention : EnumNames<BuffGroup>
{
    public const int BuffGroupNum = 6;
}
