namespace Game;

/// <summary>Whose state a passive condition tests.</summary>
public enum PassiveTarget
{
    Self = 0,
    MyLeader = 1,
    AttackTarget = 2,
    Attacker = 3,
}

/// <summary>Member names of <see cref="PassiveTarget"/>, exactly as written.</summary>
public abstract class PassiveTargetExtention : EnumNames<PassiveTarget>
{
    public const int PassiveTargetNum = 4;
}
