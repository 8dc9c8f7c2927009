namespace Game;

/// <summary>The special rules of a special arena.</summary>
public enum ArenaSpecialType
{
    SpeedUp = 1,
    ReduceHp = 2,
    HealUp = 3,
    LowRarityStatusUp = 4,
}

/// <summary>The name table of <see cref="ArenaSpecialType"/>.</summary>
public abstract class ArenaSpecialTypeExtention : EnumNames<ArenaSpecialType>;
