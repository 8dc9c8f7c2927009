namespace Game;

/// <summary>The special-point amounts of the battle; defaults until <see cref="Setup"/> reads the battle preferences.</summary>
public static partial class BattleSpUtility
{
    public static float onAttackRate { get; set; } = 0.02f;

    public static float onDamageRate { get; set; } = 0.02f;

    public static float onDamageAdjust { get; set; } = 0.5f;

    /// <summary>Gain when a foe pawn dies.</summary>
    public static float defeatPawn { get; set; } = 1f;

    /// <summary>Gain when a pawn of the own side dies.</summary>
    public static float defeatedPawn { get; set; } = 2f;

    /// <summary>Gain when a foe that is not a pawn dies.</summary>
    public static float defeatUnit { get; set; } = 2f;

    /// <summary>Gain when a character of the own side that is not a pawn dies.</summary>
    public static float defeatedUnit { get; set; } = 4f;

    /// <summary>Replaces the amounts with the battle preferences of the master data.</summary>
    public static void Setup()
    {
        onAttackRate = PreferenceKeyExtention.GetValue(BattlePreferenceKey.SpOnAttackHpRate);
        onDamageRate = PreferenceKeyExtention.GetValue(BattlePreferenceKey.SpOnDamageHpRate);
        defeatPawn = PreferenceKeyExtention.GetValue(BattlePreferenceKey.SpOnKillEnemyPawn);
        defeatUnit = PreferenceKeyExtention.GetValue(BattlePreferenceKey.SpOnKillEnemyUnit);
        defeatedPawn = PreferenceKeyExtention.GetValue(BattlePreferenceKey.SpOnKillFriendPawn);
        defeatedUnit = PreferenceKeyExtention.GetValue(BattlePreferenceKey.SpOnKillFriendUnit);
    }
}
