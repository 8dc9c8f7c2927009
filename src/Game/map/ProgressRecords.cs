namespace Game;

/// <summary>The player's progress records by id: the one the server's answer is written into.</summary>
internal static class ProgressRecords
{
    /// <summary>The stored record of the id, added empty when the player has none yet.</summary>
    public static T Of<T>(OrderedDictionary<int, T> _records, int _id) where T : new()
    {
        if (!_records.TryGetValue(_id, out var record))
            _records[_id] = record = new T();
        return record;
    }
}
