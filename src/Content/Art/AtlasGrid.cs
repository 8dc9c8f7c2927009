namespace Content.Art;

/// <summary>Where an atlas places its sprites: square cells in as square a grid as they fill, row by row from the top left.</summary>
internal static class AtlasGrid
{
    /// <summary>The sheet's size and each sprite's cell, in the order of the names.</summary>
    public static (int Width, int Height, List<(string Name, Rect Rect)> Cells) Lay(IReadOnlyList<string> names, int cell)
    {
        if (names.Count == 0)
            throw new ArgumentException("An atlas needs at least one sprite.", nameof(names));
        var columns = (int)Math.Ceiling(Math.Sqrt(names.Count));
        var rows = (names.Count + columns - 1) / columns;
        var cells = new List<(string, Rect)>(names.Count);
        for (var i = 0; i < names.Count; i++)
            cells.Add((names[i], new Rect(i % columns * cell, i / columns * cell, cell, cell)));
        return (columns * cell, rows * cell, cells);
    }
}
