namespace Game;

/// <summary>The battle logic's own seeded random stream; presentation never draws from it.</summary>
public abstract class BattleRandom : SeededStream<BattleRandom>, ISeededStream
{
    public static int DefaultSeed => 0x0BA7;
}
