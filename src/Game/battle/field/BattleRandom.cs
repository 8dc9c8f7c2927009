namespace Game;

/// <summary>The battle logic's own seeded random stream; presentation never draws from it.</summary>
public static class BattleRandom
{
    private const int DefaultSeed = 0x0BA7;

    private static Random s_Stream = new(DefaultSeed);

    /// <summary>Restarts the stream, for example at the start of a battle.</summary>
    public static void SetSeed(int _seed) => s_Stream = new Random(_seed);

    /// <summary>A random integer in [low, high); low when the range is empty.</summary>
    public static int Range(int _low, int _high) => _high <= _low ? _low : s_Stream.Next(_low, _high);
}
