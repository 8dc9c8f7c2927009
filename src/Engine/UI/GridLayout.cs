/*
 * Lays out a group's children as equal cells. Grid turns the child count, the constraint and the
 * rectangle into columns and rows; GetLayoutSizes reports the room that grid takes, and Arrange
 * places each child in it. Both work the grid out afresh from the current rectangle, so a flexible
 * grid's reported size depends on the width or height it has at that moment.
 */
using System.Numerics;

namespace Engine;

/// <summary>Places the children in cells of <see cref="CellSize"/>, from the top left, row by row (or column by column).</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Horizontal fills each row before the next; vertical fills each column.</summary>
    public LayoutAxis StartAxis { get; set; } = LayoutAxis.Horizontal;

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>Columns (or rows) for the fixed constraints.</summary>
    public int ConstraintCount { get; set; } = 2;

    public override LayoutSizes GetLayoutSizes()
    {
        var (columns, rows) = Grid(UiRect.Of(this).Rect, Children().Count);
        var size = new Vector2(
            Padding.Horizontal + columns * CellSize.X + Math.Max(columns - 1, 0) * Spacing.X,
            Padding.Vertical + rows * CellSize.Y + Math.Max(rows - 1, 0) * Spacing.Y);
        // Minimum equals preferred because cells keep their size, and zero flexible asks for no
        // spare room.
        return new LayoutSizes(size, size, Vector2.Zero);
    }

    protected override void Arrange(Rect rect, IReadOnlyList<UiRect> children)
    {
        var (columns, rows) = Grid(rect, children.Count);
        if (columns == 0 || rows == 0)
            return;
        var block = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        var left = Padding.Left + (inner.X - block.X) * ChildAlignment.Horizontal();
        var top = Padding.Top + (inner.Y - block.Y) * ChildAlignment.Vertical();
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns filled row by row, child 4 lands in column 1, row 1.
            var (column, row) = StartAxis == LayoutAxis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            Place(children[i], left + column * (CellSize.X + Spacing.X), top + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }

    private (int Columns, int Rows) Grid(Rect rect, int count)
    {
        if (count == 0)
            return (0, 0);
        // At least one, since Ceil divides by it.
        var fixedCount = Math.Max(ConstraintCount, 1);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return (Math.Min(fixedCount, count), Ceil(count, fixedCount));
            case GridConstraint.FixedRowCount:
                return (Ceil(count, fixedCount), Math.Min(fixedCount, count));
        }
        if (StartAxis == LayoutAxis.Horizontal)
        {
            // A row of n cells has n - 1 gaps, so one gap is added before dividing: an unpadded
            // width of 320 with cells of 100 and spacing 10 gives 330 / 110 = 3. The 0.001 keeps
            // float rounding from losing a cell that just fits.
            var fit = Math.Max(1, (int)MathF.Floor((rect.Width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
            var columns = Math.Min(fit, count);
            return (columns, Ceil(count, columns));
        }
        var fitRows = Math.Max(1, (int)MathF.Floor((rect.Height - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
        var rows = Math.Min(fitRows, count);
        return (Ceil(count, rows), rows);
    }

    private static int Ceil(int a, int b) => (a + b - 1) / b;
}
