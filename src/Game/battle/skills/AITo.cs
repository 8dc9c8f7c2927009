namespace Game;

/// <summary>Where an automatic special move is aimed.</summary>
public enum AITo
{
    AttackTarget = 0,
    FindTarget = 1,
}

/// <summary>Member names of <see cref="AITo"/>, exactly as written.</summary>
public abstract class AIToExtention : EnumNames<AITo>;
