/*
 * Pairs the edge slots so that RouteGrid.SetEdge can store one edge at both ends.
 */
namespace Game;

/// <summary>The opposite of each edge slot.</summary>
public static class RouteNodeDirectionExtension
{
    public const int Num = 10;

    /// <summary>
    /// The pairs must stay symmetric, E to W and W to E, or an edge would land in the wrong slot of
    /// its second node. A direction without an entry makes GetOpposite throw.
    /// </summary>
    private static readonly Dictionary<RouteNodeRirection, RouteNodeRirection> m_Dict = new()
    {
        { RouteNodeRirection.NNNE, RouteNodeRirection.SSSW },
        { RouteNodeRirection.SSSW, RouteNodeRirection.NNNE },
        { RouteNodeRirection.SSSE, RouteNodeRirection.NNNW },
        { RouteNodeRirection.NNNW, RouteNodeRirection.SSSE },
        { RouteNodeRirection.NE, RouteNodeRirection.SW },
        { RouteNodeRirection.SW, RouteNodeRirection.NE },
        { RouteNodeRirection.E, RouteNodeRirection.W },
        { RouteNodeRirection.W, RouteNodeRirection.E },
        { RouteNodeRirection.SE, RouteNodeRirection.NW },
        { RouteNodeRirection.NW, RouteNodeRirection.SE },
    };

    public static RouteNodeRirection GetOpposite(this RouteNodeRirection _dir) => m_Dict[_dir];
}
