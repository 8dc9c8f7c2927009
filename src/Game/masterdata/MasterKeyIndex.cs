namespace Game;

/// <summary>
/// The keys of a master table in table order and a hash index over them: a bucket per key or so, chained
/// through one array, with the keys mixed so that ids in steps (100, 200, ...) spread as well as ids in a row.
/// </summary>
internal sealed class MasterKeyIndex
{
    private readonly int[] _keys;
    private readonly int[] _buckets; // 1 + the position of the last key in the bucket, 0 for none
    private readonly int[] _next; // 1 + the position of the key before it in its bucket, 0 for none
    private readonly int _shift;

    private MasterKeyIndex(int[] keys, int bits)
    {
        _keys = keys;
        _buckets = new int[1 << bits];
        _next = new int[keys.Length];
        _shift = 32 - bits;
    }

    public int Count => _keys.Length;

    /// <summary>
    /// The index of the keys, position by position; none, and the key, if a key comes twice. The index keeps
    /// the array.
    /// </summary>
    public static MasterKeyIndex? TryCreate(int[] keys, out int repeated)
    {
        var bits = 1;
        while (bits < 30 && 1 << bits < keys.Length)
            bits++;
        var index = new MasterKeyIndex(keys, bits);
        for (var i = 0; i < keys.Length; i++)
        {
            var bucket = index.Bucket(keys[i]);
            if (index.Find(keys[i], bucket) >= 0)
            {
                repeated = keys[i];
                return null;
            }
            index._next[i] = index._buckets[bucket];
            index._buckets[bucket] = i + 1;
        }
        repeated = 0;
        return index;
    }

    public int KeyAt(int position) => _keys[position];

    /// <summary>The position of the key, or -1.</summary>
    public int Find(int key) => Find(key, Bucket(key));

    private int Find(int key, int bucket)
    {
        for (var at = _buckets[bucket] - 1; at >= 0; at = _next[at] - 1)
        {
            if (_keys[at] == key)
                return at;
        }
        return -1;
    }

    // Fibonacci hashing: the top bits of the key times 2^32 / golden ratio.
    private int Bucket(int key) => (int)(unchecked((uint)key * 2654435769u) >> _shift);
}
