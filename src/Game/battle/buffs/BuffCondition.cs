namespace Game;

/// <summary>What ends or switches a buff.</summary>
public enum BuffCondition
{
    Time = 0,
    HpMore = 1,
    HpLess = 2,
    Wave = 3,
    Battle = 4,
    Instant = 5,
    Attack = 6,
    Damage = 7,
    AttackDifferentEnemy = 8,
    TeamNumMore = 9,
    TeamNumLess = 10,
    TeamNum = 11,
}

/// <summary>Member names of <see cref="BuffCondition"/>, exactly as written.</summary>
public abstract class BuffConditionExtention : EnumNames<BuffCondition>
{
    public const int BuffConditionNum = 12;
}
