/*
 * Checks how GridData turns world shapes and positions into cells, and cells into flat indices.
 * Areas are widened outwards to whole cells, while a single position is rounded to the nearest
 * cell, so the two conversions can disagree for the same point. The results are written into a
 * rectangle or vector that the caller passes in.
 */
using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.Battle.Field;

public class GridDataTests
{
    /// <summary>
    /// The cell size is overwritten after construction, so the grid stays 10 by 8 cells even when a
    /// cell is 2 wide.
    /// </summary>
    private static GridData Grid(float cell = 1f) => new(10, 8, 10f, 8f) { cellWidth = cell, cellHeight = cell };

    /// <summary>
    /// In the second row x runs from 0.5 to 2.5, which widens to 0 to 3 and gives width 3. The
    /// origin's height of 99 must have no effect.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0, 0, 1, 1)]
    [InlineData(0.5f, 0.5f, 2f, 1f, 0f, 0f, 0, 0, 3, 2)]
    [InlineData(-0.5f, -0.5f, 1f, 1f, 3f, 2f, 2, 1, 2, 2)]
    [InlineData(3f, 0f, 3f, 1f, 0f, 0f, 3, 0, 3, 1)]
    public void RectCoversFloorOfLowToCeilingOfHighEdges(float x, float y, float w, float h, float ox, float oz, int px, int py, int sx, int sy)
    {
        var result = new RectInt();
        Grid().CalcRect(new Rect(x, y, w, h), new Vector3(ox, 99f, oz), result);
        Assert.Equal((px, py, sx, sy), (result.xMin, result.yMin, result.width, result.height));
    }

    [Fact]
    public void CircleCoversTheSquareAroundIt()
    {
        var result = new RectInt();
        Grid(2f).CalcRect(new Circle(1f, 0f, 1.5f), new Vector3(4f, 0f, 3f), result);
        // x from 3.5 to 6.5 and z from 1.5 to 4.5, in cells of 2.
        Assert.Equal((1, 0, 3, 3), (result.xMin, result.yMin, result.width, result.height));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 becomes 2 but 3.5 becomes 4, and -0.5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.5f, 2, 4)]
    [InlineData(1.5f, -0.5f, 2, 0)]
    [InlineData(2.49f, 2.51f, 2, 3)]
    public void RouteCellRoundsHalvesToEven(float x, float z, int cx, int cy)
    {
        var cell = new Vector2Int(9, 9);
        Grid().CalcPos(new Vector3(x, 0f, z), ref cell);
        Assert.Equal(new Vector2Int(cx, cy), cell);
    }

    /// <summary>
    /// Cell (3, 2) is 3 + 2 * 10 = 23. Without the range check (10, 0) would yield 10, which
    /// belongs to cell (0, 1).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(9, 7, 79)]
    [InlineData(3, 2, 23)]
    [InlineData(10, 0, -1)]
    [InlineData(-1, 3, -1)]
    [InlineData(0, 8, -1)]
    public void IndexIsRowMajorAndMinusOneOutside(int x, int y, int index) => Assert.Equal(index, Grid().GetIndex(x, y));

    [Fact]
    public void CornersFollowTheIndexRule()
    {
        var grid = Grid();
        Assert.Equal((0, 9, 70, 79, 80), (grid.LB, grid.RB, grid.LT, grid.RT, grid.Size));
    }
}
