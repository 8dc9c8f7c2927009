namespace Game;

/// <summary>The battle presentation's own seeded stream: effects and voices draw from it, never from the fight's.</summary>
public abstract class BattleEffectRandom : SeededStream<BattleEffectRandom>, ISeededStream
{
    public static int DefaultSeed => 0x0EFF;
}
