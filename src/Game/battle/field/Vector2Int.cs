/*
 * Holds two ints as one value: the arithmetic operators return a new pair, while the setters and
 * Set change the variable in place. Both Equals overloads and != defer to ==, so equality is
 * decided there alone.
 */
namespace Game;

/// <summary>An integer cell coordinate of a battle grid.</summary>
public struct Vector2Int : IEquatable<Vector2Int>
{
    private int m_X;
    private int m_Y;

    public Vector2Int(int _x, int _y)
    {
        m_X = _x;
        m_Y = _y;
    }

    public int x
    {
        readonly get => m_X;
        set => m_X = value;
    }

    public int y
    {
        readonly get => m_Y;
        set => m_Y = value;
    }

    /// <summary>Sets both components.</summary>
    public void Set(int _x, int _y)
    {
        m_X = _x;
        m_Y = _y;
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.m_X + b.m_X, a.m_Y + b.m_Y);

    /// <summary>
    /// Gives the offset leading from b to a: (3, 1) - (1, 4) is (2, -3).
    /// </summary>
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.m_X - b.m_X, a.m_Y - b.m_Y);

    public static Vector2Int operator *(Vector2Int a, int b) => new(a.m_X * b, a.m_Y * b);

    public static Vector2Int operator *(int a, Vector2Int b) => new(a * b.m_X, a * b.m_Y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.m_X, -a.m_Y);

    public static bool operator ==(Vector2Int a, Vector2Int b) => a.m_X == b.m_X && a.m_Y == b.m_Y;

    public static bool operator !=(Vector2Int a, Vector2Int b) => !(a == b);

    public readonly bool Equals(Vector2Int other) => this == other;

    /// <summary>
    /// Null or a boxed value of another type fails the pattern and yields false.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj is Vector2Int other && this == other;

    /// <summary>
    /// Must combine the same components == compares, so that equal cells hash alike.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(m_X, m_Y);

    /// <summary>
    /// The invariant culture keeps the minus sign independent of the user's locale.
    /// </summary>
    public override readonly string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({m_X}, {m_Y})");
}
