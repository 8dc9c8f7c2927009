namespace Game;

/// <summary>One weighted state of a <see cref="Roulette{T}"/>.</summary>
public sealed class RouletteNode<T>(T state, int rate)
{
    public T state { get; } = state;

    public int rate { get; } = rate;
}

/// <summary>A weighted pick among states, seeded from the frame clock as the presentation is.</summary>
public sealed class Roulette<T>
{
    private readonly List<RouletteNode<T>> m_List = [];

    public IReadOnlyList<RouletteNode<T>> list => m_List;

    public int sumRate { get; private set; }

    public void Add(T state, int rate) => m_List.Add(new RouletteNode<T>(state, rate));

    public void Clear()
    {
        m_List.Clear();
        sumRate = 0;
    }

    /// <summary>A state drawn by its weight; the default value when nothing can be drawn.</summary>
    public T? Roll() => Roll(Core.main.World.Time.FrameCount + 10000 * (int)Core.main.World.Time.DeltaTime);

    public T? Roll(int seed)
    {
        sumRate = m_List.Sum(n => n.rate);
        if (sumRate <= 0)
            return default;
        return Pick(new Random(seed).Next(sumRate));
    }

    /// <summary>The state of a drawn number in [0, <see cref="sumRate"/>): the first node after whose rate the number falls below 0.</summary>
    public T? Pick(int m)
    {
        foreach (var node in m_List)
        {
            m -= node.rate;
            if (m < 0)
                return node.state;
        }
        return default;
    }
}
