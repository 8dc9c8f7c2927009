using System.Numerics;

namespace Game;

/// <summary>The geometry of a uniform grid of cells on the ground plane.</summary>
public class GridData
{
    [TemplateField]
    private int m_MaxX;

    [TemplateField]
    private int m_MaxY;

    [TemplateField]
    private float m_Width;

    [TemplateField]
    private float m_Height;

    public GridData()
    {
    }

    public GridData(int _maxX, int _maxY, float _width, float _height)
    {
        m_MaxX = _maxX;
        m_MaxY = _maxY;
        m_Width = _width;
        m_Height = _height;
    }

    public int maxX => m_MaxX;

    public int maxY => m_MaxY;

    public float width => m_Width;

    public float height => m_Height;

    /// <summary>Width of one cell in world units; written at set-up.</summary>
    public float cellWidth { get; set; }

    /// <summary>Depth of one cell in world units; written at set-up.</summary>
    public float cellHeight { get; set; }

    public int Size => m_MaxX * m_MaxY;

    public int LB => 0;

    public int RB => m_MaxX - 1;

    public int LT => m_MaxX * m_MaxY - m_MaxX;

    public int RT => m_MaxX * m_MaxY - 1;

    /// <summary>The cell index, or −1 outside the grid.</summary>
    public int GetIndex(int _x, int _y) =>
        _x >= 0 && _x < m_MaxX && _y >= 0 && _y < m_MaxY ? _x + _y * m_MaxX : -1;

    /// <summary>Fills the cells covered by the rectangle moved by (offset.x, offset.z).</summary>
    public void CalcRect(Rect _rect, Vector3 _offset, RectInt _result) =>
        Fill(_offset.X + _rect.XMin, _offset.Z + _rect.YMin, _offset.X + _rect.XMax, _offset.Z + _rect.YMax, _result);

    /// <summary>Fills the cells covered by the square around the circle moved by (offset.x, offset.z).</summary>
    public void CalcRect(Circle _circle, Vector3 _offset, RectInt _result)
    {
        var cx = _circle.center.X + _offset.X;
        var cz = _circle.center.Y + _offset.Z;
        Fill(cx - _circle.radious, cz - _circle.radious, cx + _circle.radious, cz + _circle.radious, _result);
    }

    /// <summary>The route cell of a position: nearest integers, exact halves to even.</summary>
    public void CalcPos(Vector3 _pos, ref Vector2Int _result) =>
        _result.Set((int)MathF.Round(_pos.X / cellWidth, MidpointRounding.ToEven), (int)MathF.Round(_pos.Z / cellHeight, MidpointRounding.ToEven));

    private void Fill(float xLow, float zLow, float xHigh, float zHigh, RectInt result)
    {
        var x0 = (int)MathF.Floor(xLow / cellWidth);
        var y0 = (int)MathF.Floor(zLow / cellHeight);
        var x1 = (int)MathF.Ceiling(xHigh / cellWidth);
        var y1 = (int)MathF.Ceiling(zHigh / cellHeight);
        result.Set(x0, y0, x1 - x0, y1 - y0);
    }
}
