namespace Game;

/// <summary>One cell of the route graph: its edges, and who stands on it or heads for it.</summary>
public class RouteNode : Component
{
    /// <summary>The characters of one side and kind standing on the node or ending their path on it.</summary>
    public class OnRouteCharacterInfo
    {
        private readonly LinkedList<WeakReference<Character>> m_OnCharacterList = new();
        private readonly LinkedList<WeakReference<Character>> m_TargetCharacterList = new();

        public LinkedList<WeakReference<Character>> onCharacterList => m_OnCharacterList;

        public LinkedList<WeakReference<Character>> targetCharacterList => m_TargetCharacterList;
    }

    public const int m_NeighborNum = 10;

    private readonly RouteEdge?[] m_Neighbor = new RouteEdge?[m_NeighborNum];

    public readonly OnRouteCharacterInfo player = new();
    public readonly OnRouteCharacterInfo playerPawn = new();
    public readonly OnRouteCharacterInfo enemy = new();
    public readonly OnRouteCharacterInfo enemyPawn = new();

    /// <summary>The edges by slot; empty slots at the grid's borders.</summary>
    public RouteEdge?[] neighbor => m_Neighbor;

    public int index { get; set; }

    public int x { get; set; }

    public int y { get; set; }

    /// <summary>The first edge in slot order joining this node to the other, or none.</summary>
    public RouteEdge? SearchEdge(RouteNode _node)
    {
        foreach (var edge in m_Neighbor)
        {
            if (edge != null && ((edge.node1 == this && edge.node2 == _node) || (edge.node2 == this && edge.node1 == _node)))
                return edge;
        }
        return null;
    }

    public LinkedList<WeakReference<Character>> GetOnCharacterList(bool _isPlayer, bool _isPawn) => Info(_isPlayer, _isPawn).onCharacterList;

    public LinkedList<WeakReference<Character>> GetTargetCharacterList(bool _isPlayer, bool _isPawn) => Info(_isPlayer, _isPawn).targetCharacterList;

    /// <summary>Whether a mover of the side and kind may end its path here.</summary>
    public bool IsTargetEnable(bool _isPlayer, bool _isPawn)
    {
        if (HasAny(player.onCharacterList) || HasAny(enemy.onCharacterList))
            return false;
        // A non-pawn ignores the pawns of its own side; everything else blocks.
        if (HasAny(playerPawn.onCharacterList) && !(_isPlayer && !_isPawn))
            return false;
        if (HasAny(enemyPawn.onCharacterList) && !(!_isPlayer && !_isPawn))
            return false;
        return !HasAny(Info(_isPlayer, _isPawn).targetCharacterList);
    }

    // Entries of characters that are gone never block a cell.
    private static bool HasAny(LinkedList<WeakReference<Character>> list)
    {
        foreach (var reference in list)
        {
            if (reference.GetTarget() != null)
                return true;
        }
        return false;
    }

    private OnRouteCharacterInfo Info(bool isPlayer, bool isPawn) =>
        isPlayer ? (isPawn ? playerPawn : player) : (isPawn ? enemyPawn : enemy);
}
