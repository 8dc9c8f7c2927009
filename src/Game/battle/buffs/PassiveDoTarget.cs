/*
 * Numbers the choices of whom a passive action reaches, from the character itself to picks by stat
 * among enemies or friends. PassiveEffectData keeps the choice as an int and casts it to this
 * enum, so a stored number changes its meaning if a member is renumbered.
 */
namespace Game;

/// <summary>Whom a passive action is done to.</summary>
public enum PassiveDoTarget
{
    Self = 0,
    MyPawn = 1,
    MyTeam = 2,
    MySummon = 3,
    MyPartyUnit = 4,
    Attacktarget = 5,
    MyLeaderTarget = 6,
    MyLeaderTargeted = 7,
    Attacker = 8,
    NearEnemy = 9,
    FarEnemy = 10,
    MyLeader = 11,
    MyLeaderAndMe = 12,
    HighestHpEnemy = 13,
    LowestHpEnemy = 14,
    HighestAtkEnemy = 15,
    LowestAtkEnemy = 16,
    HighestDefEnemy = 17,
    LowestDefEnemy = 18,
    HighestSpdEnemy = 19,
    LowestSpdEnemy = 20,
    HighestHpFriend = 21,
    LowestHpFriend = 22,
    HighestAtkFriend = 23,
    LowestAtkFriend = 24,
    HighestDefFriend = 25,
    LowestDefFriend = 26,
    HighestSpdFriend = 27,
    LowestSpdFriend = 28,
    RandomMyParty = 29,
    RandomEnemyParty = 30,
    Summon = 31,
    RemoveBuffFriend = 32,
    RemoveBuffEnemy = 33,
    Passived = 34,
}

/// <summary>Member names of <see cref="PassiveDoTarget"/>, exactly as written.</summary>
public abstract class PassiveDoTargetExtention : EnumNames<PassiveDoTarget>
{
    /// <summary>
    /// The members run from 0 to 34 without a gap, hence 35; raise it with each new member.
    /// </summary>
    public const int PassiveDoTargetNum = 35;
}
