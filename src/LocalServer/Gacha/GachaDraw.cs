namespace LocalServer;

/// <summary>The draw rules: a weighted pick with replacement, and a pick from a box without replacement.</summary>
internal static class GachaDraw
{
    /// <summary>The index of the entry drawn, each with probability weight / sum of weights.</summary>
    public static int Weighted(IReadOnlyList<int> weights, IDrawRandom random)
    {
        var sum = 0L;
        foreach (var w in weights)
        {
            if (w < 0)
                throw new ArgumentException("A weight is negative.", nameof(weights));
            sum += w;
        }
        if (sum is <= 0 or > int.MaxValue)
            throw new ArgumentException("The weights must add up to a positive whole number.", nameof(weights));
        var m = random.Next((int)sum);
        for (var i = 0; i < weights.Count; i++)
        {
            m -= weights[i];
            if (m < 0)
                return i;
        }
        throw new InvalidOperationException("The draw fell past the last entry.");
    }

    /// <summary>
    /// Draws one prize out of the box: an entry with probability remaining / all remaining, and takes it out.
    /// -1, and the box unchanged, when it is empty.
    /// </summary>
    public static int FromBox(int[] remaining, IDrawRandom random)
    {
        if (remaining.Sum() <= 0)
            return -1;
        var index = Weighted(remaining, random);
        remaining[index]--;
        return index;
    }
}
