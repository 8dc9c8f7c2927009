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
