namespace Game;

/// <summary>The older set of character animation names; "unit_wait" is what a loaded skeleton shows first.</summary>
public enum UnitMotion
{
    unit_wait = 0,
    unit_walk = 1,
    unit_attack = 2,
    unit_skill = 3,
    unit_skill_hit = 4,
    unit_dead = 5,
    unit_win = 6,
    unit_damage = 7,
    unit_p_skill = 8,
    unit_no_shadow = 9,
    unit_run = 10,
    unit_back_step = 11,
    unit_appear = 12,
    unit_appear_2 = 13,
    unit_sp_attack = 14,
}

/// <summary>Member names of <see cref="UnitMotion"/>, which are the animation names themselves.</summary>
public abstract class UnitMotionExtention : EnumNames<UnitMotion>
{
    public const int UnitMotionNum = 15;
}
