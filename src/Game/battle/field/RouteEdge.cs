namespace Game;

/// <summary>A weighted edge of the route graph, shared by both of its nodes.</summary>
public class RouteEdge
{
    private double m_LengthCost;

    public RouteEdge(RouteNode _node1, RouteNode _node2, double _lengthCost)
    {
        node1 = _node1;
        node2 = _node2;
        m_LengthCost = _lengthCost;
    }

    /// <summary>The node that made the edge.</summary>
    public RouteNode node1 { get; set; }

    /// <summary>The earlier node it was joined to.</summary>
    public RouteNode node2 { get; set; }

    public double weight => m_LengthCost;

    public double lenghtCost
    {
        get => m_LengthCost;
        set => m_LengthCost = value;
    }

    /// <summary>The other end of the edge seen from the node.</summary>
    public RouteNode To(RouteNode _node)
    {
        if (_node == node1)
            return node2;
        if (_node == node2)
            return node1;
        throw new ArgumentException("辺のどちらのノードでもないものが引数に指定されている", nameof(_node));
    }
}
