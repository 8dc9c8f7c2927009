/*
 * Checks where linear and grid layouts put children, and which preferred sizes labels and nested
 * groups report. Tests build boxes under a UiScene canvas, configure a layout component on the
 * parent, run it, and read window pixels back through UiScene.ScreenRect. Linear layouts run
 * through a direct Rebuild call, while the grid is laid out by a host frame. The groups sit at the
 * window's origin at scale 1, so expected positions are also offsets inside the group.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class LayoutTests
{
    public static TheoryData<string, Action<LinearLayout>, (float W, float H, float Flex)[], Rect[]> LinearCases => new()
    {
        {
            "vertical, own sizes, padding and spacing", l =>
            {
                // The first two numbers pad horizontally and the last two vertically: x starts at
                // 10, y at 5, and the second child lands at 5 + 30 + 4 = 39.
                l.Padding = new UiPadding(10, 10, 5, 5);
                l.Spacing = 4;
            },
            [(100, 30, 0), (50, 20, 0)], [new(10, 5, 100, 30), new(10, 39, 50, 20)]
        },
        {
            "vertical, width controlled, centred", l =>
            {
                // Without flex or expansion a controlled width is the preferred one, so centring
                // gives x = (260 − 100) / 2 = 80 and (260 − 50) / 2 = 105.
                l.ControlChildWidth = true;
                l.ChildAlignment = BoxAlignment.TopCenter;
            },
            [(100, 30, 0), (50, 20, 0)], [new(80, 0, 100, 30), new(105, 30, 50, 20)]
        },
        {
            "horizontal, sizes controlled, flexible shares", l =>
            {
                l.Axis = LayoutAxis.Horizontal;
                // Preferred widths and the gap use 110 of 260; the other 150 splits 1:3 into 37.5
                // and 112.5, giving 87.5 and 162.5. Across the axis, flexible children fill the
                // height of 100.
                l.ControlChildWidth = l.ControlChildHeight = true;
                l.Spacing = 10;
            },
            [(50, 20, 1), (50, 40, 3)], [new(0, 0, 87.5f, 100), new(97.5f, 0, 162.5f, 100)]
        },
        {
            "horizontal, expanded, bottom right", l =>
            {
                l.Axis = LayoutAxis.Horizontal;
                // Expansion shares the spare 260 − 60 = 200 equally even at zero flex, giving 120
                // and 140. Height is not controlled, so it stays 20 and y is 80.
                l.ControlChildWidth = l.ExpandChildWidth = true;
                l.ChildAlignment = BoxAlignment.BottomRight;
            },
            [(20, 20, 0), (40, 20, 0)], [new(0, 80, 120, 20), new(120, 80, 140, 20)]
        },
        {
            "vertical, too little room: between min and preferred", l =>
            {
                // Minimums total 40 and preferences 160, so a height of 100 lies (100 − 40) / (160
                // − 40) = half way, and each child gets 20 + 60 / 2 = 50.
                l.ControlChildHeight = true;
                l.Padding = new UiPadding(0, 0, 0, 0);
            },
            [(10, 80, 0), (10, 80, 0)], [new(0, 0, 10, 50), new(0, 50, 10, 50)]
        },
    };

    [Theory]
    [MemberData(nameof(LinearCases))]
    public void LinearLayoutPlacesChildren(string name, Action<LinearLayout> setup, (float W, float H, float Flex)[] children, Rect[] expected)
    {
        // The group is 260×100; each child prefers (W, H) with a minimum of 20 on both axes.
        var scene = new UiScene();
        var group = scene.Box("group", new Rect(0, 0, 260, 100));
        var layout = group.AddComponent<LinearLayout>();
        setup(layout);
        // Select is lazy: without the ToArray at the end, no child would exist when the layout is
        // rebuilt.
        var rects = children.Select((c, i) =>
        {
            var child = scene.Box($"c{i}", new Rect(0, 0, c.W, c.H), group);
            var item = child.AddComponent<LayoutItem>();
            item.MinWidth = item.MinHeight = 20;
            item.PreferredWidth = c.W;
            item.PreferredHeight = c.H;
            item.FlexibleWidth = item.FlexibleHeight = c.Flex;
            return child.GetComponent<UiRect>()!;
        }).ToArray();

        layout.Rebuild();

        Assert.True(expected.Length == rects.Length, name);
        for (var i = 0; i < rects.Length; i++)
            Assert.Equal(expected[i], Round(UiScene.ScreenRect(rects[i])));
    }

    /// <summary>
    /// Cells step by 50 + 10 across and 40 + 10 down. The flexible case wraps its fourth child to
    /// (0, 50); with two rows filled vertically, the third child opens a new column at x = 60.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, LayoutAxis.Horizontal, 4, "0,0 60,0 120,0 0,50")]
    [InlineData(GridConstraint.FixedColumnCount, 2, LayoutAxis.Horizontal, 4, "0,0 60,0 0,50 60,50")]
    [InlineData(GridConstraint.FixedRowCount, 2, LayoutAxis.Vertical, 3, "0,0 0,50 60,0")]
    public void GridLayoutFillsCellsFromTheTopLeft(GridConstraint constraint, int count, LayoutAxis startAxis, int children, string expected)
    {
        // A 170-wide group fits three 50-wide cells 10 apart.
        var scene = new UiScene();
        var group = scene.Box("grid", new Rect(0, 0, 170, 200));
        var grid = group.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(50, 40);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        grid.StartAxis = startAxis;
        var rects = Enumerable.Range(0, children).Select(i => scene.Box($"c{i}", new Rect(0, 0, 1, 1), group).GetComponent<UiRect>()!).ToArray();
        scene.Box("ignored", new Rect(0, 0, 5, 5), group).AddComponent<LayoutItem>().IgnoreLayout = true;

        scene.Host.Step();

        var placed = string.Join(" ", rects.Select(r => UiScene.ScreenRect(r)).Select(r => $"{r.X:0},{r.Y:0}"));
        Assert.Equal(expected, placed);
        Assert.All(rects, r => Assert.Equal(new Vector2(50, 40), r.RectSize));
    }

    [Fact]
    public void LabelsAndNestedGroupsReportPreferredSizes()
    {
        var scene = new UiScene();
        var outer = scene.Box("outer", new Rect(0, 0, 500, 500));
        var column = outer.AddComponent<LinearLayout>();
        column.ControlChildHeight = true;
        column.Spacing = 5;
        var label = scene.Box("label", new Rect(0, 0, 300, 10), outer).AddComponent<Label>();
        label.FontSize = 20;
        label.Text = "ab\ncd";
        var row = scene.Box("row", new Rect(0, 0, 300, 10), outer);
        var rowLayout = row.AddComponent<LinearLayout>();
        rowLayout.Axis = LayoutAxis.Horizontal;
        rowLayout.Padding = new UiPadding(0, 0, 3, 3);
        scene.Box("icon", new Rect(0, 0, 30, 30), row).AddComponent<LayoutItem>().PreferredHeight = 30;

        column.Rebuild();

        // Two lines at font size 20 take 48, so the row starts at 48 + 5 = 53. Its height is the
        // icon's 30 plus 3 + 3 of padding. Widths are not controlled and stay 300.
        Assert.Equal(new Rect(0, 0, 300, 48), Round(UiScene.ScreenRect(label.Rect)));
        Assert.Equal(new Rect(0, 53, 300, 36), Round(UiScene.ScreenRect(row.GetComponent<UiRect>()!)));
        Assert.Equal(2 * 0.55f * 20, label.PreferredWidth, 3);
    }

    /// <summary>
    /// Rounding lets whole rectangles be compared exactly despite float error.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
