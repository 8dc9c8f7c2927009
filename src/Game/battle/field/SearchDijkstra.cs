namespace Game;

/// <summary>
/// A search over a route grid kept for its shape: the route search runs in <see cref="RouteGrid"/>, so its
/// two searches do nothing and nothing makes one.
/// </summary>
public sealed class SearchDijkstra
{
    private readonly RouteGrid? m_Grid;
    private readonly int m_iSource;
    private readonly List<double> m_CostToThisNode = [];
    private readonly List<int> m_ShortestPathTree = [];
    private readonly List<int> m_SearchFrontier = [];

    public SearchDijkstra(RouteGrid? _grid, int _source)
    {
        m_Grid = _grid;
        m_iSource = _source;
    }

    public RouteGrid? grid => m_Grid;

    public int source => m_iSource;

    public IReadOnlyList<double> costToThisNode => m_CostToThisNode;

    public IReadOnlyList<int> shortestPathTree => m_ShortestPathTree;

    public IReadOnlyList<int> searchFrontier => m_SearchFrontier;

    public void Search()
    {
    }

    public void Search(int _target)
    {
    }
}
