/*
 * Finds the cheapest route for a mover and appends its cells to the mover's shortestPathList.
 * SearchPath picks the end cell and then calls Search, which works in the grid's shared
 * SearchParam buffers, so one search must finish before the next starts. Costs grow outward from
 * the end cell, so the route can be read from the mover forwards without reversing it.
 */
namespace Game;

// Dijkstra from the end cell back to the mover, restricted to the window around both.
public partial class RouteGrid
{
    private void Search(CharacterAI ai, Vector2Int s, Vector2Int e)
    {
        var data = m_GridData;
        // Low bounds are inclusive and high bounds exclusive: s.x 5 and e.x 8 give xl 3 and xh 10,
        // so columns 3 to 9.
        var xl = Math.Max(Math.Min(s.x, e.x) - 2, 0);
        var xh = Math.Min(Math.Max(s.x, e.x) + 2, data.maxX);
        var yl = Math.Max(Math.Min(s.y, e.y) - 2, 0);
        var yh = Math.Min(Math.Max(s.y, e.y) + 2, data.maxY);
        var param = searchParam;
        var path = param.shortestPath;
        var frontier = param.searchFrontier;
        var cost = param.costToThisNode;
        // Only the window is reset; cells outside may hold an earlier search's values, and the
        // bounds test on m keeps them out.
        for (var y = yl; y < yh; y++)
        {
            for (var x = xl; x < xh; x++)
            {
                var i = x + y * data.maxX;
                path[i] = null;
                frontier[i] = null;
                cost[i] = 0d;
            }
        }
        param.startNode = data.GetIndex(s.x, s.y);
        param.endNode = data.GetIndex(e.x, e.y);
        if (param.startNode == -1)
            return;
        ai.AttachTargetNode(stageNodeList[param.endNode]);
        using (var queue = new IndexedPriorityQLow<double>(cost, data.Size))
        {
            queue.insert(param.endNode);
            while (!queue.empty())
            {
                var n = queue.Pop();
                // Must come before the break, because the final walk starts from path[startNode].
                path[n] = frontier[n];
                if (n == param.startNode)
                    break;
                var node = stageNodeList[n];
                foreach (var edge in node.neighbor)
                {
                    if (edge?.node1 == null || edge.node2 == null)
                        continue;
                    var m = edge.To(node);
                    if (m.x < xl || m.x >= xh || m.y < yl || m.y >= yh)
                        continue;
                    var nc = cost[n] + edge.lenghtCost;
                    if (frontier[m.index] == null)
                    {
                        // The queue orders nodes by this cost list, so the cost is written before
                        // the insert.
                        cost[m.index] = nc;
                        queue.insert(m.index);
                        frontier[m.index] = edge;
                    }
                    else if (nc < cost[m.index] && path[m.index] == null)
                    {
                        cost[m.index] = nc;
                        queue.ChangePriority(m.index);
                        frontier[m.index] = edge;
                    }
                }
            }
        }
        // Adds nothing when start and end coincide or the start was not reached; otherwise the
        // list omits the mover's own cell and finishes with the end cell.
        var k = param.startNode;
        while (k != param.endNode && path[k] is { } step)
        {
            var next = step.To(stageNodeList[k]);
            ai.shortestPathList.Add(next);
            k = next.index;
        }
    }
}
