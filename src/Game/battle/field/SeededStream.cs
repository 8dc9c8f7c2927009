namespace Game;

/// <summary>The default seed of a <see cref="SeededStream{TSelf}"/>.</summary>
public interface ISeededStream
{
    static abstract int DefaultSeed { get; }
}

/// <summary>
/// A seeded random stream of its own, taken through the class that derives from it
/// (<c>BattleRandom.Range</c>): a stream per deriving class, and one per thread of each.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1000", Justification = "The statics are the point: each stream's class takes them through its base.")]
public abstract class SeededStream<TSelf> where TSelf : SeededStream<TSelf>, ISeededStream
{
    // A battle runs on one thread, so two battles on two threads never draw each other's numbers.
    [ThreadStatic]
    private static Random? s_Stream;

    /// <summary>Not made: the class only carries its statics.</summary>
    protected SeededStream()
    {
    }

    private static Random Stream => s_Stream ??= new Random(TSelf.DefaultSeed);

    /// <summary>Restarts the stream, for example at the start of a battle.</summary>
    public static void SetSeed(int _seed) => s_Stream = new Random(_seed);

    /// <summary>A random integer in [low, high); low when the range is empty.</summary>
    public static int Range(int _low, int _high) => Stream.Range(_low, _high);

    /// <summary>A random float in [low, high].</summary>
    public static float Range(float _low, float _high) => Stream.Range(_low, _high);
}
