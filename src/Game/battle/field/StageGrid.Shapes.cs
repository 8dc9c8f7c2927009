using System.Numerics;

namespace Game;

// The hit-shape queries. They return the shared result stack: read it to the end before the next query.
public partial class StageGrid
{
    // One set for every grid: the oriented-box test keeps its intermediate values here.
    private static Vector2 s_AxisU;
    private static Vector2 s_AxisW;
    private static Vector2 s_Center;
    private static Vector2 s_Point;

    /// <summary>The characters of the side whose body square overlaps the rectangle moved to the position.</summary>
    public Stack<Character> FindInsideBoxTargets(RectInt _cells, Rect _rect, Vector3 _position, CorpsType _side)
    {
        if (!BeginShapeQuery(_cells, _side))
            return m_TempStack2;
        var moved = new Rect(_rect.X + _position.X, _rect.Y + _position.Z, _rect.Width, _rect.Height);
        foreach (var chara in m_TempStack)
        {
            if (CharacterUtility.InsideRect(chara, moved))
                m_TempStack2.Push(chara);
        }
        return m_TempStack2;
    }

    /// <summary>The characters of the side that the circle, placed at the position, reaches.</summary>
    public Stack<Character> FindInsideCircleTargets(RectInt _cells, Circle _circle, Vector3 _position, CorpsType _side)
    {
        if (!BeginShapeQuery(_cells, _side))
            return m_TempStack2;
        // One circle for every query: a new one would be made for every hit.
        var placed = _placedCircle;
        placed.Set(_position.X + _circle.center.X, _position.Z + _circle.center.Y, _circle.radious, _circle.sqrRadious);
        foreach (var chara in m_TempStack)
        {
            if (CharacterUtility.InsideCircle(chara, placed))
                m_TempStack2.Push(chara);
        }
        return m_TempStack2;
    }

    /// <summary>The characters of the hit's side whose body the hit's turned box touches; the collection is not read.</summary>
    public Stack<Character> FindInsideOBBTargets(RectInt _cells, BattleDamage _hit, IEnumerable<WeakReference<Character>>? _list)
    {
        if (!BeginShapeQuery(_cells, _hit.GetCorpsType()))
            return m_TempStack2;
        var q = _hit.rotation;
        var r = _hit.rect;
        var p = _hit.position;
        var u = Vector3.Transform(Vector3.UnitX, q);
        var w = Vector3.Transform(Vector3.UnitZ, q);
        var c = Vector3.Transform(new Vector3(r.Center.X, 0f, r.Center.Y), q);
        s_AxisU = new Vector2(u.X, u.Z);
        s_AxisW = new Vector2(w.X, w.Z);
        s_Center = new Vector2(c.X + p.X, c.Z + p.Z);
        var hu = r.Width * 0.5f;
        var hw = r.Height * 0.5f;
        foreach (var chara in m_TempStack)
        {
            if (chara.anime == null)
                continue;
            s_Point = new Vector2(chara.position.X, chara.position.Z);
            var d = s_Point - s_Center;
            var k = s_Center + s_AxisU * Math.Clamp(Vector2.Dot(d, s_AxisU), -hu, hu) + s_AxisW * Math.Clamp(Vector2.Dot(d, s_AxisW), -hw, hw);
            if ((k - s_Point).LengthSquared() < chara.anime.damageCircle.sqrRadious)
                m_TempStack2.Push(chara);
        }
        return m_TempStack2;
    }

    private bool BeginShapeQuery(RectInt cells, CorpsType side)
    {
        m_TempStack.Clear();
        m_TempStack2.Clear();
        return PushInsideTarget(cells, side, BattleLane.None);
    }
}
