/*
 * Numbers the tests that PassiveSkillUtility.CheckCondition switches on. PassiveEffectData stores
 * the condition as an int and casts it to this enum, so renumbering a member changes which test a
 * stored number selects.
 */
namespace Game;

/// <summary>The tests of passive effects.</summary>
public enum PassiveCondition
{
    Always = 0,
    AimCount = 1,
    MoreHp = 2,
    UnderHp = 3,
    Unit = 4,
    FriendUnit = 5,
    EnemyUnit = 6,
    HasPawn = 7,
    Buffed = 8,
    BuffGrouped = 9,
    OnBuffed = 10,
    OnBuffGrouped = 11,
    IsRange = 12,
    IsMelee = 13,
    IsMan = 14,
    IsFemale = 15,
    IsUnitType = 16,
    IsUnit = 17,
    IsPawn = 18,
    UnderMyTeamNum = 19,
    Aim = 20,
    AimMe = 21,
    PawnType = 22,
    MoreParam = 23,
    UnderParam = 24,
    AimMyLeader = 25,
    MyLeaderAim = 26,
    MoreParamInTeam = 27,
    UnderParamInTeam = 28,
    BuffEffectType = 29,
    CharacterAction = 30,
    MyTeamNum = 31,
}

/// <summary>Member names of <see cref="PassiveCondition"/>, exactly as written.</summary>
public abstract class PassiveConditionExtention : EnumNames<PassiveCondition>
{
    /// <summary>
    /// The members run from 0 to 31 without a gap, hence 32; a new member needs this raised by
    /// hand.
    /// </summary>
    public const int PassiveConditionNum = 32;
}
