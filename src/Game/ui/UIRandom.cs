namespace Game;

/// <summary>The presentation stream of UI decorations; never read by game logic.</summary>
internal static class UIRandom
{
    private const int Seed = 0x5EED;

    [ThreadStatic]
    private static Random? s_stream;

    public static Random Stream => s_stream ??= new Random(Seed);
}
