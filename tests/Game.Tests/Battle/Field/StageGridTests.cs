/*
 * Checks how a stage grid files characters into cells one world unit wide and finds them again by
 * area, by nearest target and by shape. Each test makes a grid, places characters by world x and
 * z, files them with Store and only then searches. Many expectations rest on gather order, which
 * runs outwards from the centre of the searched cells: the area list reads it backwards, the shape
 * hits read it forwards.
 */
using System.Numerics;
using Engine;
using Game;
using static Game.Tests.Battle.Field.FieldFixture;

namespace Game.Tests.Battle.Field;

public class StageGridTests
{
    private readonly FieldFixture _field = new();

    [Fact]
    public void ABodyOverSeveralCellsIsFiledInEachAndGatheredOnce()
    {
        var grid = _field.CreateStageGrid(10, 10);
        var wide = Chara(CorpsType.Enemy, 3.5f, 3.5f, bodyRadius: 1.2f);
        Store(grid, wide);
        // The body spans x and z from 2.3 to 4.7: cells 2..4 on both axes.
        Assert.Equal((2, 2, 5, 5), (wide.collisionGrid.xMin, wide.collisionGrid.yMin, wide.collisionGrid.xMax, wide.collisionGrid.yMax));
        // The maximum is exclusive, so 2 to 5 means three cells on each axis and 3 × 3 = 9 in all.
        // The search below passes the body as its own searcher, which does not leave it out.
        Assert.Equal(9, grid.collisionNodeList.Count(n => n.charaList.Count == 1));
        var found = grid.SearchAllTarget(wide, CorpsType.Enemy, new RectInt(0, 0, 8, 8));
        Assert.Equal(new[] { wide }, found);
    }

    [Fact]
    public void AreaWalkVisitsNeighboursInOffsetOrderAndReachesPastTheHighEdges()
    {
        var grid = _field.CreateStageGrid(12, 12);
        // Listed in the order the walk must reach them: the centre (3 + 4 / 2, 3 + 4 / 2) = (5,
        // 5), its eight neighbours, then (7, 5) two columns out.
        var cells = new[] { (5, 5), (6, 5), (6, 6), (6, 4), (5, 6), (4, 6), (4, 5), (4, 4), (5, 4), (7, 5) };
        var charas = cells.Select(c => Chara(CorpsType.Player, c.Item1 + 0.5f, c.Item2 + 0.5f, 0.1f)).ToArray();
        Store(grid, charas.Reverse().ToArray());
        var found = grid.SearchAllTarget(charas[0], CorpsType.Player, new RectInt(3, 3, 4, 4))!;
        // Reading order is the gather order reversed; (7, 5) lies on column xMax and is still walked.
        Assert.Equal(charas.Reverse(), found);
    }

    [Theory]
    [InlineData(-3, -3, 2, 2, false)]
    [InlineData(-2, 1, 3, 1, true)] // centre (-1, 1) is outside; start (0, 1) still walks the row
    public void AreaWalkStartsAtAnInGridCellOrFindsNothing(int x, int y, int w, int h, bool found)
    {
        var grid = _field.CreateStageGrid(4, 4);
        var chara = Chara(CorpsType.Enemy, 0.5f, 1.5f, 0.1f);
        Store(grid, chara);
        var rect = new RectInt(x, y, w, h);
        Assert.Equal(found, grid.HasTarget(chara, CorpsType.Enemy, rect));
        // With no cell inside the grid the answer is the rectangle's own centre, here (-3 + 1, -3
        // + 1) = (-2, -2), so a caller can get a position outside the grid.
        Assert.Equal(found ? new Vector2Int(0, 1) : rect.center, grid.SearchEnablePosition(rect));
    }

    [Fact]
    public void NearestSearchPrefersFrontCellsAndTheLaterGatheredOnTies()
    {
        var grid = _field.CreateStageGrid(12, 12);
        var self = Chara(CorpsType.Player, 5.5f, 5.5f);
        self.StoreCollisionGrid(grid);
        // The search cells are 3..7 with centre (5, 5); searching enemies, the front cells are (5, 5) and column 6.
        var front = Chara(CorpsType.Enemy, 6.5f, 4.5f, 0.1f);
        // This foe is about 0.72 away and the front one about 1.41, but it stands in cell (4, 5),
        // which is no front cell, so the farther one must win.
        var nearerElsewhere = Chara(CorpsType.Enemy, 4.9f, 5.9f, 0.1f);
        Store(grid, self, nearerElsewhere, front);
        var param = new SearchParam(CorpsType.Enemy);
        Assert.Same(front, grid.SearchTarget(self, param));

        var tieA = Chara(CorpsType.Enemy, 3.5f, 3.5f, 0.1f);
        var tieB = Chara(CorpsType.Enemy, 7.5f, 7.5f, 0.1f);
        // Both foes are 2 off on each axis and outside the front cells. The case relies on this
        // filing replacing the earlier one, as the front foe would otherwise win again.
        Store(grid, self, tieA, tieB);
        var gatheredLater = grid.SearchAllTarget(self, CorpsType.Enemy, self.searchGrid)![0];
        Assert.Same(gatheredLater, grid.SearchTarget(self, param));
        // The two foes differ only in position, so this option has nothing to choose by and must
        // settle the tie the same way.
        param.searchOption = SearchParam.SearchOption.PrioritizeLowDef;
        Assert.Same(gatheredLater, grid.SearchTarget(self, param));
    }

    [Fact]
    public void ALivingForcedTargetWinsAndADeadOneIsIgnored()
    {
        var grid = _field.CreateStageGrid(20, 20);
        var self = Chara(CorpsType.Player, 2.5f, 2.5f);
        var inRange = Chara(CorpsType.Enemy, 3.5f, 2.5f);
        var taunter = Chara(CorpsType.Enemy, 18.5f, 18.5f);
        Store(grid, self, inRange, taunter);
        // The taunter stands far outside the cells around the searcher, so it can be returned only
        // because it is forced. The dead flag is set later without filing again, so it must be
        // read at search time.
        var param = new SearchParam(CorpsType.Enemy) { forceTarget = taunter.GetRef() };
        Assert.Same(taunter, grid.SearchTarget(self, param));
        taunter.AddCharaFlag(Character.CharaFlag.Dead);
        Assert.Same(inRange, grid.SearchTarget(self, param));
    }

    [Theory]
    [InlineData(CorpsType.Enemy, BattleLane.None, true)]
    [InlineData(CorpsType.Enemy, BattleLane.Top, true)]
    [InlineData(CorpsType.Enemy, BattleLane.Bottom, false)]
    [InlineData(CorpsType.Both, BattleLane.None, false)]
    [InlineData(CorpsType.Player, BattleLane.None, false)]
    public void SearchKeepsToTheSideAndLane(CorpsType side, BattleLane lane, bool found)
    {
        var grid = _field.CreateStageGrid(10, 10);
        var self = Chara(CorpsType.Player, 4.5f, 4.5f);
        var foe = Chara(CorpsType.Enemy, 5.5f, 4.5f);
        foe.param.firstLane = BattleLane.Top;
        Store(grid, self, foe);
        self.AddCharaFlag(Character.CharaFlag.Hide); // hidden, so a search of its own side finds nobody
        var param = new SearchParam(side) { searchLane = lane, searchOption = SearchParam.SearchOption.PrioritizeUnit };
        // Lane None sets no limit, so it finds the foe in Top just as Top does. Both does not
        // stand for either side here: that search finds nobody.
        Assert.Equal(found ? foe : null, grid.SearchTarget(self, param));
    }

    [Fact]
    public void NobodyFoundGivesNoneForListsAndAnEmptyStackForShapes()
    {
        var grid = _field.CreateStageGrid(10, 10);
        var self = Chara(CorpsType.Player, 4.5f, 4.5f);
        Store(grid, self);
        // The list search answers null and not an empty list, so its callers must check for null
        // before reading it.
        Assert.Null(grid.SearchAllTarget(self, CorpsType.Enemy, self.searchGrid));
        Assert.Empty(grid.FindInsideCircleTargets(self.searchGrid, new Circle(0f, 0f, 3f), self.position, CorpsType.Enemy));
    }

    /// <summary>
    /// The reach is the root of 3² + 4² = 25, that is 5, and not the 3 + 4 = 7 at which two circles
    /// touch. A distance of exactly 5 still hits, while 5.01² = 25.1 misses.
    /// </summary>
    [Theory]
    [InlineData(5.0f, true)]
    [InlineData(5.01f, false)]
    public void CircleHitReachesBySumOfSquaredRadii(float distance, bool hit)
    {
        var grid = _field.CreateStageGrid(20, 20);
        var foe = Chara(CorpsType.Enemy, 5f + distance, 5f, bodyRadius: 4f);
        Store(grid, foe);
        var cells = new RectInt(0, 0, 19, 19);
        // The circle's centre is an offset on x and z from the given position: (4 + 1, 3 + 2) =
        // (5, 5), so the foe lies exactly the tested distance away along x.
        var result = grid.FindInsideCircleTargets(cells, new Circle(1f, 2f, 3f), new Vector3(4f, 0f, 3f), CorpsType.Enemy);
        Assert.Equal(hit, result.Contains(foe));
    }

    [Fact]
    public void ACrowdedAreaHitFindsEveryoneWithoutAllocating()
    {
        var grid = _field.CreateStageGrid(10, 10);
        var crowd = Enumerable.Range(0, 40).Select(i => Chara(CorpsType.Enemy, 3.5f + i % 4, 3.5f + i / 4 % 4, 0.1f)).ToArray();
        Store(grid, crowd);
        // A first search over the same cells whose circle reaches a few of them: the walk has been made once.
        var cells = new RectInt(0, 0, 9, 9);
        Assert.NotEmpty(grid.FindInsideCircleTargets(cells, new Circle(0f, 0f, 0.1f), new Vector3(3.5f, 0f, 3.5f), CorpsType.Enemy));
        var wide = new Circle(0f, 0f, 9f);
        // The first search had only a few hits, so room for all forty must already be there. Keep
        // anything that allocates out of the lines between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = grid.FindInsideCircleTargets(cells, wide, new Vector3(5f, 0f, 5f), CorpsType.Enemy).Count;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(crowd.Length, found);
    }

    [Fact]
    public void ShapeHitsReadInGatherOrder()
    {
        var grid = _field.CreateStageGrid(10, 10);
        var a = Chara(CorpsType.Enemy, 5.5f, 5.5f, 0.1f);
        var b = Chara(CorpsType.Enemy, 6.5f, 5.5f, 0.1f);
        Store(grid, a, b);
        // The walk starts at the centre cell (6, 5), so b is gathered before a.
        var hits = grid.FindInsideBoxTargets(new RectInt(5, 5, 2, 1), new Rect(-1f, -1f, 3f, 2f), new Vector3(5f, 0f, 5f), CorpsType.Enemy);
        Assert.Equal(new[] { b, a }, hits);
    }

    [Theory]
    [InlineData(0f, 6.4f, 5.0f, true)]   // box x 4..6, z 2..8; 0.4 from its side
    [InlineData(0f, 6.6f, 5.0f, false)]
    [InlineData(90f, 6.6f, 5.0f, true)]  // turned a quarter: x 2..8, z 4..6
    [InlineData(90f, 5.0f, 6.6f, false)]
    public void TurnedBoxHitsByNearestPointAgainstTheBody(float degrees, float x, float z, bool hit)
    {
        var grid = _field.CreateStageGrid(12, 12);
        var foe = Chara(CorpsType.Player, x, z, bodyRadius: 0.5f);
        Store(grid, foe);
        // The rectangle is centred on the position, so a quarter turn either way just swaps its
        // half sizes 1 and 3. At z 6.6 the turned box ends at 6, and the gap of 0.6 is more than
        // the body's 0.5.
        var damage = new BattleDamage(CorpsType.Player)
        {
            position = new Vector3(5f, 0f, 5f),
            rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f),
            rect = new Rect(-1f, -3f, 2f, 6f),
        };
        Assert.Equal(hit, grid.FindInsideOBBTargets(new RectInt(0, 0, 11, 11), damage, null).Contains(foe));
    }
}
