/*
 * Builds the battle field's graph when the component is created and holds the buffers that path
 * searches work in. CreateStageNode derives the cell sizes from the owner's scale, makes the nodes
 * row by row and joins each to earlier ones through SetEdge. A node's index is x + y * maxX, and
 * the node list, the search buffers and the queue all rely on that numbering. SearchPath reads the
 * cell sizes stored here to turn an attack radius into cells.
 */
using System.Numerics;

namespace Game;

/// <summary>The battle's route graph: one node per cell joined by weighted edges, and the path search over it.</summary>
public partial class RouteGrid : Component
{
    /// <summary>The buffers every search of the grid shares.</summary>
    public class SearchParam
    {
        public SearchParam(int _size)
        {
            shortestPath = new RouteEdge?[_size];
            searchFrontier = new RouteEdge?[_size];
            // Filled with zeros rather than given only a capacity, because the search assigns by
            // index and a List rejects an index beyond its count.
            costToThisNode = new List<double>(new double[_size]);
        }

        public int startNode { get; set; }

        public int endNode { get; set; }

        public RouteEdge?[] shortestPath { get; }

        public RouteEdge?[] searchFrontier { get; }

        public List<double> costToThisNode { get; }
    }

    [TemplateField]
    private GridData m_GridData = new();

    [TemplateField]
    private TemplateDocument? m_NodeTemplate = null;

    private SearchParam? m_SearchParam;

    public GridData gridData => m_GridData;

    public RouteNode[] stageNodeList { get; set; } = Array.Empty<RouteNode>();

    public SearchParam searchParam => m_SearchParam ??= new SearchParam(m_GridData.Size);

    /// <summary>
    /// Only swaps the reference: nodes and buffers already built keep the old dimensions, so call
    /// it before OnCreated.
    /// </summary>
    internal void SetGridData(GridData _data) => m_GridData = _data;

    protected override void OnCreated() => CreateStageNode();

    public int GetNodeNum() => stageNodeList.Length;

    public RouteNode GetLT() => stageNodeList[m_GridData.LT];

    public RouteNode GetRT() => stageNodeList[m_GridData.RT];

    public RouteNode GetLB() => stageNodeList[m_GridData.LB];

    public RouteNode GetRB() => stageNodeList[m_GridData.RB];

    /// <summary>Joins two nodes: node1 gets the edge in the slot, node2 in the opposite slot.</summary>
    public void SetEdge(RouteNode _node1, RouteNode _node2, RouteNodeRirection _dir, float _lengthCost)
    {
        // Both nodes hold the same edge object, so a changed lenghtCost applies in both
        // directions.
        var edge = new RouteEdge(_node1, _node2, _lengthCost);
        _node1.neighbor[(int)_dir] = edge;
        _node2.neighbor[(int)_dir.GetOpposite()] = edge;
    }

    private void CreateStageNode()
    {
        var scale = Owner.LocalScale;
        var cw = m_GridData.cellWidth = scale.X * m_GridData.width / m_GridData.maxX;
        var ch = m_GridData.cellHeight = scale.Z * m_GridData.height / m_GridData.maxY;
        // No slot joins cells of the same column, so a straight climb zigzags: with cw and ch both
        // 1, two rows up cost 2 * d1, about 2.83, while one d3 edge costs about 3.16.
        var d1 = new Vector2(cw, ch).Length();
        var d3 = new Vector2(cw, 3f * ch).Length();
        var maxX = m_GridData.maxX;
        stageNodeList = new RouteNode[m_GridData.Size];
        for (var y = 0; y < m_GridData.maxY; y++)
        {
            for (var x = 0; x < maxX; x++)
            {
                var node = MakeNode();
                node.x = x;
                node.y = y;
                node.index = x + y * maxX;
                node.Owner.LocalPosition = new Vector3(x * cw, 0f, y * ch);
                stageNodeList[node.index] = node;
                // Edges point only to nodes already made, and SetEdge fills the E and N slots from
                // the other end. With maxX 10, node 34 (x 4, y 3) joins 33, 23, 25, 3 and 5.
                if (x >= 1)
                    SetEdge(node, stageNodeList[x - 1 + y * maxX], RouteNodeRirection.W, cw);
                if (x >= 1 && y >= 1)
                    SetEdge(node, stageNodeList[x - 1 + (y - 1) * maxX], RouteNodeRirection.SW, d1);
                if (y >= 1 && x + 1 < maxX)
                    SetEdge(node, stageNodeList[x + 1 + (y - 1) * maxX], RouteNodeRirection.SE, d1);
                if (x >= 1 && y >= 3)
                    SetEdge(node, stageNodeList[x - 1 + (y - 3) * maxX], RouteNodeRirection.SSSW, d3);
                if (y >= 3 && x + 1 < maxX)
                    SetEdge(node, stageNodeList[x + 1 + (y - 3) * maxX], RouteNodeRirection.SSSE, d3);
            }
        }
        m_SearchParam = new SearchParam(m_GridData.Size);
    }

    // The node's look is the template's; without one a bare node object is made.
    private RouteNode MakeNode()
    {
        if (m_NodeTemplate != null)
        {
            var made = World.Templates.Instantiate(m_NodeTemplate, Owner);
            // A template without a RouteNode gets one added, so the caller can rely on a node.
            return made.GetComponent<RouteNode>() ?? made.AddComponent<RouteNode>();
        }
        var obj = World.CreateObject("RouteNode", Owner);
        return obj.AddComponent<RouteNode>();
    }
}
