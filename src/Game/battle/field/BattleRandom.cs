namespace Game;

/// <summary>The battle logic's own seeded random stream; presentation never draws from it.</summary>
public static class BattleRandom
{
    private const int DefaultSeed = 0x0BA7;

    // One stream per thread: a battle runs on one thread, so two battles on two threads never draw each other's numbers.
    [ThreadStatic]
    private static Random? s_Stream;

    private static Random Stream => s_Stream ??= new Random(DefaultSeed);

    /// <summary>Restarts the stream, for example at the start of a battle.</summary>
    public static void SetSeed(int _seed) => s_Stream = new Random(_seed);

    /// <summary>A random integer in [low, high); low when the range is empty.</summary>
    public static int Range(int _low, int _high) => Stream.Range(_low, _high);

    /// <summary>A random float in [low, high].</summary>
    public static float Range(float _low, float _high) => Stream.Range(_low, _high);
}
