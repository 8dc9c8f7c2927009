/*
 * Numbers the patterns; AIPatternData stores the same number and returns it as its key.
 * Renumbering a member makes a stored number mean another pattern, so existing values must stay
 * fixed.
 */
namespace Game;

/// <summary>The special-move AI patterns.</summary>
public enum AIPattern
{
    None = 0,
    EnemyTurn5 = 1,
    EnemyTurn6 = 2,
    EnemyTurn7 = 3,
    EnemyTurn8 = 4,
    EnemyTurn9 = 5,
    EnemyTurn10 = 6,
    EnemyTurn12 = 7,
    EnemyTurn15 = 8,
    EnemyTurn20 = 9,
    EnemyHeal = 10,
    EnemyDisenchant = 11,
    BullHeal = 12,
    BullDisenchant = 13,
    BullBuff = 14,
    BullAttack = 15,
    BullDebuff = 16,
    BullTaunt = 17,
    Golem1 = 18,
    Golem2 = 19,
    Golem3 = 20,
    Griffon = 21,
    Lamia = 22,
    BattleStart1 = 23,
    HPLess50 = 24,
    Alfred = 25,
}

/// <summary>Member names of <see cref="AIPattern"/>, exactly as written.</summary>
public abstract class AIPatternExtention : EnumNames<AIPattern>;
