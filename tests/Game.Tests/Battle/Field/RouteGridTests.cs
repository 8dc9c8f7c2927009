using System.Numerics;
using Game;
using static Game.Tests.Battle.Field.FieldFixture;

namespace Game.Tests.Battle.Field;

public class RouteGridTests
{
    private readonly FieldFixture _field = new();

    private static string Slots(RouteNode node) =>
        string.Concat(Enumerable.Range(0, 10).Select(i => node.neighbor[i] == null ? '.' : 'x'));

    [Theory]
    [InlineData(0, 0, "x...x...x.")]     // E, NE, NNNE
    [InlineData(1, 3, "xxxx..xx..")]     // all but NE, NW, NNNE, NNNW
    [InlineData(3, 1, ".x.x.x....")]     // right column, row 1: W, SW, NW; NNNW would leave the grid
    public void EdgesJoinRowNeighboursAndRowsOneAndThreeAwayOneColumnAside(int x, int y, string slots)
    {
        var grid = _field.CreateRouteGrid(4, 4);
        Assert.Equal(slots, Slots(grid.stageNodeList[x + y * 4]));
    }

    [Fact]
    public void EachEdgeIsSharedByBothEndsInOppositeSlots()
    {
        var grid = _field.CreateRouteGrid(4, 4);
        var a = grid.stageNodeList[0];
        var b = grid.stageNodeList[1 + 3 * 4];
        var edge = a.neighbor[(int)RouteNodeRirection.NNNE]!;
        Assert.Same(edge, b.neighbor[(int)RouteNodeRirection.SSSW]);
        Assert.Same(b, edge.To(a));
        Assert.Same(edge, a.SearchEdge(b));
        Assert.Throws<ArgumentException>(() => edge.To(grid.stageNodeList[5]));
    }

    /// <summary>A mover at S whose path search is aimed straight at the end cell E.</summary>
    private (Character mover, List<Vector2Int> path) Walk(RouteGrid grid, Vector2Int s, Vector2Int target, float attackRadius = 1f, RangeType range = RangeType.Melee)
    {
        var mover = Chara(CorpsType.Player, s.x * grid.gridData.cellWidth, s.y * grid.gridData.cellHeight);
        mover.param.rangeType = range;
        mover.anime!.attackCircle.SetRadious(attackRadius);
        mover.SetAI(new CharacterAI(mover));
        var foe = Chara(CorpsType.Enemy, target.x * grid.gridData.cellWidth, target.y * grid.gridData.cellHeight);
        mover.StoreRouteGrid(grid);
        foe.StoreRouteGrid(grid);
        foe.StoreRouteGrid(grid); // preRoutePos is the cell before the last store
        grid.SearchPath(mover, foe);
        return (mover, mover.ai!.shortestPathList.Select(n => new Vector2Int(n.x, n.y)).ToList());
    }

    [Theory]
    // b = 1 and c = 1: the end cell is one column in front of the target, on the mover's row.
    [InlineData(0, 0, 5, 0, "1,0 2,0 3,0 4,0")]
    [InlineData(0, 0, 4, 4, "1,1 2,2 3,3")]            // baseY clamps to the target's rows: three diagonals
    [InlineData(0, 0, 1, 3, "1,1 0,2")]                // an end in the mover's own column is reached by a zig-zag
    [InlineData(6, 3, 1, 3, "5,3 4,3 3,3 2,3")]         // approached from the right
    public void PathsAreShortestAndEndInFrontOfTheTarget(int sx, int sy, int gx, int gy, string expected)
    {
        var grid = _field.CreateRouteGrid(8, 8);
        var (mover, path) = Walk(grid, new Vector2Int(sx, sy), new Vector2Int(gx, gy));
        Assert.Equal(expected, string.Join(' ', path.Select(p => $"{p.x},{p.y}")));
        Assert.Same(mover.ai!.targetNode, mover.ai.shortestPathList[^1]);
    }

    [Fact]
    public void TwoDiagonalsBeatTheDetourAndThreeRowsTakeOneLongEdge()
    {
        // Straight cost checks on the graph itself: (0,0)→(0,2) costs 2·d1, (0,0)→(1,3) is one NNNE edge.
        var grid = _field.CreateRouteGrid(4, 4, 1f, 1f);
        var d1 = new Vector2(1f, 1f).Length();
        var d3 = new Vector2(1f, 3f).Length();
        var nodes = grid.stageNodeList;
        Assert.Equal(d1, nodes[0].SearchEdge(nodes[5])!.weight, 5);
        Assert.Equal(d3, nodes[0].SearchEdge(nodes[13])!.weight, 5);
        Assert.Null(nodes[0].SearchEdge(nodes[4])); // no edge within a column
    }

    [Fact]
    public void MeleeEndCellScanTestsColumnsAwayFromTheTargetAndRowsAroundTheMover()
    {
        var grid = _field.CreateRouteGrid(12, 12);
        var tested = new List<Vector2Int>();
        // Block the cells before each one in turn: the scan must then stop exactly at that cell.
        var order = new[] { new Vector2Int(9, 5), new(9, 6), new(9, 4), new(8, 5), new(8, 6), new(8, 4) };
        var blocker = Chara(CorpsType.Enemy, 0f, 0f);
        foreach (var cell in order)
        {
            foreach (var node in grid.stageNodeList)
                node.enemy.onCharacterList.Clear();
            foreach (var other in order.TakeWhile(c => c != cell))
                grid.stageNodeList[other.x + other.y * 12].enemy.onCharacterList.AddFirst(blocker.GetRef());
            Assert.True(grid.SearchEndValue(true, false, 9, 5, 1, 2, 2, 2, out var found));
            tested.Add(found);
        }
        Assert.Equal(order, tested);
    }

    [Theory]
    [InlineData(true, false, "playerPawn", true)]
    [InlineData(true, true, "playerPawn", false)]
    [InlineData(false, false, "enemyPawn", true)]
    [InlineData(false, false, "playerPawn", false)]
    [InlineData(true, false, "player", false)]
    [InlineData(true, false, "enemy", false)]
    public void NonPawnsIgnoreOnlyTheirOwnSidesPawns(bool isPlayer, bool isPawn, string standing, bool free)
    {
        var node = _field.CreateRouteGrid(2, 2).stageNodeList[0];
        var info = (RouteNode.OnRouteCharacterInfo)typeof(RouteNode).GetField(standing)!.GetValue(node)!;
        info.onCharacterList.AddFirst(Chara(CorpsType.Enemy, 0f, 0f).GetRef());
        Assert.Equal(free, node.IsTargetEnable(isPlayer, isPawn));
    }

    [Fact]
    public void AnEndCellTakenBySameKindBlocksButOtherSidesHeadingThereDoNot()
    {
        var node = _field.CreateRouteGrid(2, 2).stageNodeList[0];
        var heading = Chara(CorpsType.Enemy, 0f, 0f);
        node.enemy.targetCharacterList.AddFirst(heading.GetRef());
        Assert.True(node.IsTargetEnable(true, false));
        Assert.False(node.IsTargetEnable(false, false));
        heading.BehaviourOnDestroy(); // a gone character no longer holds the cell
        Assert.True(node.IsTargetEnable(false, false));
    }

    [Fact]
    public void AMoverInTheTargetsColumnApproachesFromTheRight()
    {
        var grid = _field.CreateRouteGrid(10, 10);
        var (mover, _) = Walk(grid, new Vector2Int(4, 2), new Vector2Int(4, 6));
        Assert.Equal(5, mover.ai!.targetNode!.x);
    }

    [Fact]
    public void AMoverOfTheSameKindTakesTheNextFreeEndCellUntilTheFirstLetsGo()
    {
        var grid = _field.CreateRouteGrid(8, 8);
        var (first, _) = Walk(grid, new Vector2Int(0, 0), new Vector2Int(5, 0));
        var end = first.ai!.targetNode!;
        Assert.Equal((4, 0), (end.x, end.y));
        var (second, _) = Walk(grid, new Vector2Int(0, 0), new Vector2Int(5, 0));
        Assert.Equal((3, 0), (second.ai!.targetNode!.x, second.ai.targetNode.y));
        first.ai.InitSearchPath();
        Assert.Empty(first.ai.shortestPathList);
        Assert.True(end.IsTargetEnable(true, false));
    }

    [Fact]
    public void NoFreeEndCellOrAMoverOutsideTheGridLeavesThePathEmpty()
    {
        // One column: every end column lies outside the grid.
        var (blocked, path) = Walk(_field.CreateRouteGrid(1, 6), new Vector2Int(0, 0), new Vector2Int(0, 5), range: RangeType.Range);
        Assert.Empty(path);
        Assert.Null(blocked.ai!.targetNode);

        var (outside, none) = Walk(_field.CreateRouteGrid(8, 8), new Vector2Int(-4, 2), new Vector2Int(5, 2));
        Assert.Empty(none);
        Assert.Null(outside.ai!.targetNode);
    }
}
