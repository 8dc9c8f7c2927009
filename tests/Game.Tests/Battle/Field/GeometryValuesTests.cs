/*
 * Pins the integer arithmetic of the small value types the battlefield code relies on: cell
 * rectangles, cell vectors and facing directions. Each test builds its own values and shares no
 * state, so they run in any order. The direction cases also feed in values outside the enums,
 * which fixes what the fallback branches return.
 */
using Game;

namespace Game.Tests.Battle.Field;

public class GeometryValuesTests
{
    /// <summary>
    /// The size is halved in integers before it is added: x 2 with width 5 gives 2 + 2 = 4. The
    /// negative row tells truncation from flooring, since -3 / 2 is -1 here where a floor would
    /// give -2.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 5, 4, 4, 5)]
    [InlineData(0, 0, -3, -3, -1, -1)]
    [InlineData(3, 0, 3, 1, 4, 0)]
    public void RectCentreHalvesTruncateTowardsZero(int x, int y, int w, int h, int cx, int cy) =>
        Assert.Equal(new Vector2Int(cx, cy), new RectInt(x, y, w, h).center);

    [Fact]
    public void RectHighEdgesAreOnePastTheLastCoveredCell()
    {
        var rect = new RectInt(3, 1, 3, 2);
        Assert.Equal((6, 3), (rect.xMax, rect.yMax));
        Assert.Equal("xMin:3 xMax:6 yMin:1 yMax:3", rect.ToString());
    }

    /// <summary>
    /// The tested rectangle covers 0 to 3 on both axes with the high edge excluded, so touching at
    /// 3 shares no cell.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 2, false)] // shares the edge x = 3
    [InlineData(0, 3, 3, 2, false)] // shares the edge y = 3
    [InlineData(2, 2, 2, 2, true)]
    [InlineData(-1, -1, 5, 5, true)]
    public void RectsOverlapOnlyWithPositiveArea(int x, int y, int w, int h, bool expected) =>
        Assert.Equal(expected, new RectInt(0, 0, 3, 3).Overlap(new RectInt(x, y, w, h)));

    [Fact]
    public void VectorOperatorsWorkComponentWise()
    {
        var a = new Vector2Int(2, -3);
        var b = new Vector2Int(1, 5);
        Assert.Equal(new Vector2Int(3, 2), a + b);
        Assert.Equal(new Vector2Int(1, -8), a - b);
        Assert.Equal(new Vector2Int(6, -9), a * 3);
        Assert.Equal(new Vector2Int(6, -9), 3 * a);
        Assert.Equal(new Vector2Int(-2, 3), -a);
        Assert.True(a != b && a == new Vector2Int(2, -3));
    }

    /// <summary>
    /// The value 7 takes the sign of Right but turns to Right, so only a real Right has Left as its
    /// opposite.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, -1f, Direction.Right)]
    [InlineData(Direction.Right, 1f, Direction.Left)]
    [InlineData((Direction)7, 1f, Direction.Right)]
    public void FacingGivesSignAndOpposite(Direction dir, float sign, Direction opposite)
    {
        Assert.Equal(sign, dir.GetValue());
        Assert.Equal(opposite, dir.Opposite());
    }

    /// <summary>
    /// TargetFront keeps a defined facing and other moves turn it, including the undefined move 5.
    /// An undefined facing ends as Right either way.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, FastSkillParam.FastSkillMove.TargetFront, Direction.Left)]
    [InlineData(Direction.Right, FastSkillParam.FastSkillMove.TargetFront, Direction.Right)]
    [InlineData(Direction.Left, FastSkillParam.FastSkillMove.TargetBack, Direction.Right)]
    [InlineData(Direction.Right, FastSkillParam.FastSkillMove.TargetBack, Direction.Left)]
    [InlineData(Direction.Right, (FastSkillParam.FastSkillMove)5, Direction.Left)]
    [InlineData((Direction)7, FastSkillParam.FastSkillMove.TargetFront, Direction.Right)]
    [InlineData((Direction)7, FastSkillParam.FastSkillMove.TargetBack, Direction.Right)]
    public void DashTurnsUnlessItEndsInFront(Direction dir, FastSkillParam.FastSkillMove move, Direction expected) =>
        Assert.Equal(expected, dir.SkillMoveDir(move));
}
