namespace Game;

// What a training yields, how many time cuts it takes and whether its instructor is spent; the training screens and
// the server's training both count with these.
public static class TrainingRules
{
    /// <summary>The course's <paramref name="_mana"/> at <paramref name="_rate"/>, rounded down (a rate of 1.5 yields half as much again).</summary>
    public static int ManaAtRate(int _mana, double _rate) => (int)Math.Floor(_mana * _rate);

    /// <summary>How many items of <paramref name="_hours"/> each cut <paramref name="_remaining"/> seconds whole.</summary>
    public static int CutCount(double _remaining, int _hours)
    {
        var per = (double)(_hours * 3600);
        var count = _remaining / per;
        if (_remaining % per > 0)
            count += 1;
        return (int)count;
    }

    /// <summary>
    /// Whether an instructor has been used on a training: some used item id belongs to a training item of the
    /// instructor kind (the ids are item ids, so they are matched against the records' items).
    /// </summary>
    public static bool IsUsedInstructor(IEnumerable<int>? _usedItemIds, IEnumerable<ITrainingItemData> _records) =>
        _usedItemIds != null && _usedItemIds.Any(id => _records.Any(r => (int)r.itemId == id && r.trainingItemType == TrainingItemType.Instructor));
}
