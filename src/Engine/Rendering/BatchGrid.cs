/*
 * Gives each drawn command a level such that a command overlapping an earlier one with another key
 * lands above it, while equal keys may share a level. Begin must run before the first Insert and
 * again to start afresh. Insert reads all the cells under the bounds through LevelOver, then
 * records the command in them through Add, which passes displaced entries to Fold.
 */
namespace Engine;

/// <summary>
/// Screen cells that remember the commands placed over them, to find the overlaps that decide a
/// command's batching level. Each cell keeps its last few commands exactly and folds older ones
/// into a summary (highest level and its key), which can only raise a level, never break the order.
/// </summary>
internal sealed class BatchGrid
{
    private const float CellSize = 64f;
    private const int Slots = 8;
    /// <summary>
    /// Marks a fold holding several keys at its top level; it works only while no caller passes -1
    /// as a key.
    /// </summary>
    private const int Mixed = -1;

    private int _columns;
    private int _rows;
    /// <summary>
    /// A cell is current only when its stamp equals this number, so Begin empties the whole grid by
    /// raising it, without clearing arrays.
    /// </summary>
    private int _generation;
    private int[] _cellGeneration = [];
    private int[] _cellCount = [];
    private int[] _cellNext = [];
    private int[] _foldLevel = [];
    private int[] _foldKey = [];
    private Rect[] _slotBounds = [];
    private int[] _slotLevel = [];
    private int[] _slotKey = [];

    public void Begin(System.Numerics.Vector2 target)
    {
        // Rounded up so a partial cell counts: a width of 130 gives 3 columns. At least 1 keeps
        // the clamps in Insert valid for an empty target.
        var columns = Math.Max(1, (int)MathF.Ceiling(target.X / CellSize));
        var rows = Math.Max(1, (int)MathF.Ceiling(target.Y / CellSize));
        if (columns != _columns || rows != _rows)
        {
            _columns = columns;
            _rows = rows;
            var cells = columns * rows;
            _cellGeneration = new int[cells];
            _cellCount = new int[cells];
            _cellNext = new int[cells];
            _foldLevel = new int[cells];
            _foldKey = new int[cells];
            _slotBounds = new Rect[cells * Slots];
            _slotLevel = new int[cells * Slots];
            _slotKey = new int[cells * Slots];
            _generation = 0;
        }
        _generation++;
    }

    /// <summary>Places a command and returns its level.</summary>
    public int Insert(Rect bounds, int key)
    {
        // Bounds outside the target are clamped into the edge cells, so they still take part in
        // the ordering.
        var x0 = Math.Clamp((int)(bounds.XMin / CellSize), 0, _columns - 1);
        var x1 = Math.Clamp((int)(bounds.XMax / CellSize), 0, _columns - 1);
        var y0 = Math.Clamp((int)(bounds.YMin / CellSize), 0, _rows - 1);
        var y1 = Math.Clamp((int)(bounds.YMax / CellSize), 0, _rows - 1);

        var level = 0;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
                level = Math.Max(level, LevelOver(y * _columns + x, bounds, key));
        }
        // A second pass, because the level is final only after every cell was read. Add also
        // relies on LevelOver having reset stale cells.
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
                Add(y * _columns + x, bounds, key, level);
        }
        return level;
    }

    private int LevelOver(int cell, Rect bounds, int key)
    {
        if (_cellGeneration[cell] != _generation)
        {
            _cellGeneration[cell] = _generation;
            _cellCount[cell] = 0;
            _cellNext[cell] = 0;
            _foldLevel[cell] = -1;
            return 0;
        }
        var level = 0;
        // The fold keeps no bounds, so it counts as overlapping everything in the cell. With level
        // 3 and key 5 folded, key 5 starts at 3 and any other key at 4.
        if (_foldLevel[cell] >= 0)
            level = _foldKey[cell] == key ? _foldLevel[cell] : _foldLevel[cell] + 1;
        var baseSlot = cell * Slots;
        for (var i = 0; i < _cellCount[cell]; i++)
        {
            var s = baseSlot + i;
            if (_slotBounds[s].Overlaps(bounds))
                level = Math.Max(level, _slotKey[s] == key ? _slotLevel[s] : _slotLevel[s] + 1);
        }
        return level;
    }

    private void Add(int cell, Rect bounds, int key, int level)
    {
        var baseSlot = cell * Slots;
        int s;
        if (_cellCount[cell] < Slots)
        {
            s = baseSlot + _cellCount[cell]++;
        }
        else
        {
            // The slots form a ring once full: the ninth command replaces slot 0, the tenth slot
            // 1, so the oldest is folded first.
            s = baseSlot + _cellNext[cell];
            _cellNext[cell] = (_cellNext[cell] + 1) % Slots;
            Fold(cell, _slotLevel[s], _slotKey[s]);
        }
        _slotBounds[s] = bounds;
        _slotLevel[s] = level;
        _slotKey[s] = key;
    }

    private void Fold(int cell, int level, int key)
    {
        // A lower level can be dropped: it asks for at most one level more, which the higher fold
        // already demands.
        if (level > _foldLevel[cell])
        {
            _foldLevel[cell] = level;
            _foldKey[cell] = key;
        }
        else if (level == _foldLevel[cell] && _foldKey[cell] != key)
        {
            // With two keys at the top level, any newcomer differs from at least one, so all must
            // go one above.
            _foldKey[cell] = Mixed;
        }
    }
}
