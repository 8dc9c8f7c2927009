namespace Game;

/// <summary>The battle preferences served by the master data.</summary>
public enum BattlePreferenceKey
{
    SpOnAttack = 1,
    SpOnDamage = 2,
    SpOnAttackHpRate = 3,
    SpOnDamageHpRate = 4,
    SpOnKillEnemyPawn = 5,
    SpOnKillEnemyUnit = 6,
    SpOnKillFriendPawn = 7,
    SpOnKillFriendUnit = 8,
    ArenaTime = 9,
    BossInterval = 10,
    TypeDamageRate = 11,
    SpMax = 12,
}

/// <summary>Member names of <see cref="BattlePreferenceKey"/>, exactly as written.</summary>
public abstract class BattlePreferenceKeyExtention : EnumNames<BattlePreferenceKey>;
