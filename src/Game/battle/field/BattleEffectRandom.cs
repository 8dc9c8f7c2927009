namespace Game;

/// <summary>The battle presentation's own seeded stream: effects and voices draw from it, never from the fight's.</summary>
public static class BattleEffectRandom
{
    private const int DefaultSeed = 0x0EFF;

    [ThreadStatic]
    private static Random? s_Stream;

    private static Random Stream => s_Stream ??= new Random(DefaultSeed);

    public static void SetSeed(int _seed) => s_Stream = new Random(_seed);

    /// <summary>A random integer in [low, high); low when the range is empty.</summary>
    public static int Range(int _low, int _high) => Stream.Range(_low, _high);

    /// <summary>A random float in [low, high].</summary>
    public static float Range(float _low, float _high) => Stream.Range(_low, _high);
}
