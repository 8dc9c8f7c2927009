namespace Game;

// What growing a unit costs, by the master tables; the client's cut-back and the server's charge both count with these.
public static partial class UnitDataExtention
{
    /// <summary>
    /// The mana that takes a unit from level <paramref name="from"/> to <paramref name="to"/>: each level's own
    /// cost summed; none when the table lacks a level on the way.
    /// </summary>
    public static long? LevelUpCost(IReadOnlyDictionary<int, IUnitExpData>? levels, int from, int to)
    {
        var cost = 0L;
        for (var level = from + 1; level <= to; level++)
        {
            if (levels == null || !levels.TryGetValue(level, out var row))
                return null;
            cost += row.exp;
        }
        return cost;
    }

    /// <summary>
    /// The materials of an evolution in the row's order, pairs without a positive count left out; with
    /// <paramref name="merge"/> an item named twice is one entry of the summed count.
    /// </summary>
    public static List<(int ItemId, int Count)> EvoMaterials(IEvoExpData row, bool merge = true)
    {
        var list = new List<(int ItemId, int Count)>();
        (int Id, int Num)[] pairs = [(row.itemId, row.num), (row.itemId2, row.num2), (row.itemId3, row.num3), (row.itemId4, row.num4)];
        foreach (var (itemId, num) in pairs)
        {
            if (num <= 0)
                continue;
            var same = merge ? list.FindIndex(m => m.ItemId == itemId) : -1;
            if (same >= 0)
                list[same] = (itemId, list[same].Count + num);
            else
                list.Add((itemId, num));
        }
        return list;
    }

    /// <summary>The drafts that take a squad from <paramref name="from"/> pawns to <paramref name="to"/>; none past the table's eight steps.</summary>
    public static int? DraftCost(IPawnDraftData? drafts, int from, int to)
    {
        if (drafts == null)
            return null;
        int[] steps = [drafts.draft1, drafts.draft2, drafts.draft3, drafts.draft4, drafts.draft5, drafts.draft6, drafts.draft7, drafts.draft8];
        var cost = 0;
        for (var count = from; count < to; count++)
        {
            if (count < 0 || count >= steps.Length)
                return null;
            cost += steps[count];
        }
        return cost;
    }
}
