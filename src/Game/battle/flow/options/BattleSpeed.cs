namespace Game;

/// <summary>The battle's speed setting (stored in the battle options).</summary>
public enum BattleSpeed
{
    Default = 0,
    Fast = 1,
    Fastest = 2,
}

public static class BattleSpeedExtension
{
    /// <summary>The time scale of a speed; any other value runs at 1.</summary>
    public static float GetValue(this BattleSpeed speed) => speed switch
    {
        BattleSpeed.Fast => 1.25f,
        BattleSpeed.Fastest => 1.5f,
        _ => 1f,
    };

    /// <summary>The speed the speed button switches to next.</summary>
    public static BattleSpeed GetNext(this BattleSpeed speed) => speed switch
    {
        BattleSpeed.Default => BattleSpeed.Fast,
        BattleSpeed.Fast => BattleSpeed.Fastest,
        _ => BattleSpeed.Default,
    };
}
