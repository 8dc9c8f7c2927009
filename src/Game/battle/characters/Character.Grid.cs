using System.Numerics;

namespace Game;

// The character's cells on the collision grid and the route graph, stored once per frame.
public partial class Character
{
    private Vector3 m_GridPos;
    private Vector2Int m_PreRoutePos;
    private Vector2Int m_RoutePos;

    /// <summary>The cells covered by the body circle.</summary>
    public RectInt collisionGrid { get; } = new();

    /// <summary>The cells covered by the attack circle.</summary>
    public RectInt attackGrid { get; } = new();

    /// <summary>The cells covered by the search rectangle.</summary>
    public RectInt searchGrid { get; } = new();

    /// <summary>The route cell stored by the last route store.</summary>
    public Vector2Int routePos => m_RoutePos;

    /// <summary>The route cell stored by the store before the last.</summary>
    public Vector2Int preRoutePos => m_PreRoutePos;

    /// <summary>Refills the three cell rectangles and files the character in every in-grid cell of its body.</summary>
    public void StoreCollisionGrid(StageGrid _grid)
    {
        if (anime == null)
            return;
        var data = _grid.gridData;
        m_GridPos = position - _grid.Owner.Position;
        data.CalcRect(anime.damageCircle, m_GridPos, collisionGrid);
        data.CalcRect(anime.attackCircle, m_GridPos, attackGrid);
        data.CalcRect(anime.searchRect, m_GridPos, searchGrid);
        var nodes = _grid.collisionNodeList;
        var self = GetRef();
        for (var y = collisionGrid.yMin; y < collisionGrid.yMax; y++)
        {
            for (var x = collisionGrid.xMin; x < collisionGrid.xMax; x++)
            {
                var index = data.GetIndex(x, y);
                if (index != -1)
                    nodes[index].charaList.Add(self);
            }
        }
    }

    /// <summary>Moves the route cell on and registers the character on the node under it.</summary>
    public void StoreRouteGrid(RouteGrid _grid)
    {
        m_PreRoutePos = m_RoutePos;
        _grid.gridData.CalcPos(position - _grid.Owner.Position, ref m_RoutePos);
        var index = _grid.gridData.GetIndex(m_RoutePos.x, m_RoutePos.y);
        if (index != -1)
            ai?.AttachRouteNode(_grid.stageNodeList[index]);
    }
}
