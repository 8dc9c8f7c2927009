/*
 * Numbers the moments at which the hooks of PassiveSkillUtility run a character's passive effects,
 * with member names supplied through EnumNames.
 */
namespace Game;

/// <summary>The battle event that can fire a passive effect.</summary>
public enum PassiveTiming
{
    None = 0,
    OnBattleStart = 1,
    OnWaveStart = 2,
    OnSearchTarget = 3,
    OnTargetEnemy = 4,
    PreNormalAttack = 5,
    NormalAttack = 6,
    NormalDamage = 7,
    BeforeSkill = 8,
    AfterSkill = 9,
    BeforeUltimate = 10,
    AfterUltimate = 11,
    /// <summary>
    /// Attack and Damage run before a hit is applied, OnAttacked and OnDamaged after it; in both
    /// pairs the attacker's timing comes first.
    /// </summary>
    Attack = 12,
    OnAttacked = 13,
    Damage = 14,
    OnDamaged = 15,
    OnLeaderDamaged = 16,
    OnCritical = 17,
    OnCriticaled = 18,
    DefeatEnemy = 19,
    OnDead = 20,
    OnMyPawnDead = 21,
    OnMySummonDead = 22,
    OnChangeHp = 23,
    OnHeal = 24,
    OnSecond = 25,
    Buffed = 26,
    OnBuffed = 27,
    OnLeaderBuffed = 28,
    OnAfterLeaderSkill = 29,
    OnAvoid = 30,
    OnSummoned = 31,
    OnLeaderSummoned = 32,
    OnPassiveSkill = 33,
    OnLeaderChangeHp = 34,
    Heal = 35,
    OnSetTarget = 36,
}

/// <summary>Member names of <see cref="PassiveTiming"/>, exactly as written.</summary>
public abstract class PassiveTimingExtention : EnumNames<PassiveTiming>
{
    /// <summary>
    /// One more than the highest value, OnSetTarget at 36, because the values start at 0 and have
    /// no gaps.
    /// </summary>
    public const int PassiveTimingNum = 37;
}
