using System.Globalization;

namespace Game;

/// <summary>A rectangle of grid cells, refilled in place every frame so that none is made per frame.</summary>
public class RectInt
{
    private Vector2Int m_Position;
    private Vector2Int m_Size;

    public RectInt()
    {
    }

    public RectInt(Vector2Int _position, Vector2Int _size)
    {
        m_Position = _position;
        m_Size = _size;
    }

    public RectInt(int _x, int _y, int _width, int _height)
    {
        Set(_x, _y, _width, _height);
    }

    /// <summary>The low corner cell.</summary>
    public Vector2Int position
    {
        get => m_Position;
        set => m_Position = value;
    }

    /// <summary>Width and height in cells.</summary>
    public Vector2Int size
    {
        get => m_Size;
        set => m_Size = value;
    }

    public int width
    {
        get => m_Size.x;
        set => m_Size.x = value;
    }

    public int height
    {
        get => m_Size.y;
        set => m_Size.y = value;
    }

    public Vector2Int min => m_Position;

    public Vector2Int max => m_Position + m_Size;

    public int xMin => m_Position.x;

    public int yMin => m_Position.y;

    /// <summary>One past the last covered column.</summary>
    public int xMax => m_Position.x + m_Size.x;

    /// <summary>One past the last covered row.</summary>
    public int yMax => m_Position.y + m_Size.y;

    /// <summary>The centre cell; the halves truncate towards zero.</summary>
    public Vector2Int center => new(m_Position.x + m_Size.x / 2, m_Position.y + m_Size.y / 2);

    /// <summary>The larger of width and height.</summary>
    public int GetSize() => Math.Max(m_Size.x, m_Size.y);

    /// <summary>Sets position and size at once.</summary>
    public void Set(int _x, int _y, int _width, int _height)
    {
        m_Position.Set(_x, _y);
        m_Size.Set(_width, _height);
    }

    /// <summary>Whether the two overlap with positive area; touching edges do not count.</summary>
    public bool Overlap(RectInt _other) =>
        _other.xMax > xMin && _other.xMin < xMax && _other.yMax > yMin && _other.yMin < yMax;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "xMin:{0} xMax:{1} yMin:{2} yMax:{3}", xMin, xMax, yMin, yMax);
}
