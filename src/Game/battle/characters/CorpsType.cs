namespace Game;

/// <summary>A side of the battle.</summary>
public enum CorpsType
{
    Player = 0,
    Enemy = 1,
    Both = 2,
}

/// <summary>Member names of <see cref="CorpsType"/>, exactly as written.</summary>
public abstract class CorpsTypeExtention : EnumNames<CorpsType>;
