/*
 * Numbers the condition rows that AIPatternData refers to and AIConditionData uses as its key. A
 * member's value is a row number, not its operand: Turn12 is 7.
 */
namespace Game;

/// <summary>The special-move AI condition rows.</summary>
public enum AICondition
{
    None = 0,
    Turn5 = 1,
    Turn6 = 2,
    Turn7 = 3,
    Turn8 = 4,
    Turn9 = 5,
    Turn10 = 6,
    Turn12 = 7,
    Turn15 = 8,
    Turn20 = 9,
    HP_MAX = 10,
    HP_LessThan_10 = 11,
    HP_LessThan_25 = 12,
    HP_LessThan_50 = 13,
    HP_LessThan_75 = 14,
    AliveUnit_3 = 15,
    AliveUnit_LessThan_1 = 16,
    AliveUnit_LessThan_2 = 17,
    AliveUnit_LessThan_3 = 18,
    AliveUnit_LessThan_5 = 19,
    NoBuff = 20,
    Buff_MoreThan_1 = 21,
    Buff_MoreThan_3 = 22,
    /// <summary>
    /// Numbered after the buff rows, so numeric order is not turn order.
    /// </summary>
    Turn2 = 23,
    Turn3 = 24,
    Turn4 = 25,
}

/// <summary>Member names of <see cref="AICondition"/>, exactly as written.</summary>
public abstract class AIConditionExtention : EnumNames<AICondition>;
