namespace Game;

/// <summary>What kind of number a hit or heal shows.</summary>
public enum BattleDamageTipType
{
    Damage = 0,
    Critical = 1,
    Ultimate = 2,
    Weak = 3,
    Dot = 4,
    Heal = 5,
}
