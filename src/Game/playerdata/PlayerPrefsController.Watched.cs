namespace Game;

public static partial class PlayerPrefsController
{
    /// <summary>Remembers the one tower whose completion window was shown.</summary>
    public static void SaveWatchedTowerComplete(int towerId, bool watched) =>
        WritePacked(PlayerPrefsKeys.towerComplete, new WatchedTowerComplete { towerId = towerId, watched = watched });

    /// <summary>Whether the completion window of this tower was shown; a record of another tower is dropped.</summary>
    public static bool LoadWatchedTowerComplete(int towerId) =>
        LoadWatchedFor<WatchedTowerComplete>(PlayerPrefsKeys.towerComplete, towerId, static stored => (stored.towerId, stored.watched));

    public static void DeletedWatchedTowerComplete() => Store.Delete(PlayerPrefsKeys.towerComplete);

    /// <summary>Remembers, for one last-area value, that the all-cleared message was shown.</summary>
    public static void SaveWatchedQuestComplete(int _lastQuestId, bool _watched) =>
        WritePacked(PlayerPrefsKeys.questComplete, new WatchedQuestComplete { lastQuestId = _lastQuestId, watched = _watched });

    /// <summary>Whether the message was shown for this last-area value; a record of another value is dropped.</summary>
    public static bool LoadWatchedQuestComplete(int _lastQuestId) =>
        LoadWatchedFor<WatchedQuestComplete>(PlayerPrefsKeys.questComplete, _lastQuestId, static stored => (stored.lastQuestId, stored.watched));

    public static void DeleteWatchedQuestComplete() => Store.Delete(PlayerPrefsKeys.questComplete);

    // A mark kept for one id at a time: the mark when it is that id's, else false, and a mark of another id is dropped.
    private static bool LoadWatchedFor<T>(string key, int id, Func<T, (int id, bool watched)> read)
        where T : class
    {
        if (ReadPacked<T>(key) is not { } stored)
            return false;
        var (storedId, watched) = read(stored);
        if (storedId == id)
            return watched;
        Store.Delete(key);
        return false;
    }

    /// <summary>The stored mark of a tower's completion window.</summary>
    public sealed class WatchedTowerComplete
    {
        public int towerId;
        public bool watched;
    }

    /// <summary>The stored mark of the all-cleared message for one last-area value.</summary>
    public sealed class WatchedQuestComplete
    {
        public int lastQuestId;
        public bool watched;
    }
}
