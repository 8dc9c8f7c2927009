namespace Game;

/// <summary>The tests of special-move AI conditions.</summary>
public enum AIConditionType
{
    None = 0,
    Turn = 1,
    HP = 2,
    HPLessThan = 3,
    AliveUnit = 4,
    AliveUnitLessThan = 5,
    Buff = 6,
    BuffNumMoreThan = 7,
}

/// <summary>Member names of <see cref="AIConditionType"/>, exactly as written.</summary>
public abstract class AIConditionTypeExtention : EnumNames<AIConditionType>;
