/*
 * Lists skeleton animations whose member names are the animation names, so renaming a member
 * changes the animation asked for.
 */
namespace Game;

/// <summary>The skeleton animation names of battle and display characters.</summary>
public enum UnitNewMotion
{
    unit_attack01 = 0,
    unit_attack02 = 1,
    unit_back_step = 2,
    /// <summary>
    /// Knockback, like death below, is split into begin, loop and end.
    /// </summary>
    unit_knockback_begin = 3,
    unit_knockback_loop = 4,
    unit_knockback_end = 5,
    unit_dead_begin = 6,
    unit_dead_loop = 7,
    unit_dead_end = 8,
    /// <summary>
    /// Adding 7 to a "before" value gives its skill: 9 leads to unit_skill (16), 15 to unit_skill_7
    /// (22).
    /// </summary>
    unit_skill_before = 9,
    unit_skill_2_before = 10,
    unit_skill_3_before = 11,
    unit_skill_4_before = 12,
    unit_skill_5_before = 13,
    unit_skill_6_before = 14,
    unit_skill_7_before = 15,
    unit_skill = 16,
    unit_skill_2 = 17,
    unit_skill_3 = 18,
    unit_skill_4 = 19,
    unit_skill_5 = 20,
    unit_skill_6 = 21,
    unit_skill_7 = 22,
    unit_ultimate = 23,
    unit_win = 24,
    unit_run = 25,
    unit_wait01 = 26,
    unit_wait02 = 27,
    unit_walk = 28,
    unit_appear = 29,
    unit_down = 30,
}

/// <summary>Member names of <see cref="UnitNewMotion"/>, which are the animation names themselves.</summary>
public abstract class UnitNewMotionExtention : EnumNames<UnitNewMotion>
{
    /// <summary>
    /// Values run from 0 to 30 without gaps, hence 31.
    /// </summary>
    public const int UnitNewMotionNum = 31;
}
