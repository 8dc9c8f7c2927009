namespace Game;

public static partial class PlayerPrefsController
{
    /// <summary>Remembers the one tower whose completion window was shown.</summary>
    public static void SaveWatchedTowerComplete(int towerId, bool watched) =>
        WritePacked(PlayerPrefsKeys.towerComplete, new WatchedTowerComplete { towerId = towerId, watched = watched });

    /// <summary>Whether the completion window of this tower was shown; a record of another tower is dropped.</summary>
    public static bool LoadWatchedTowerComplete(int towerId)
    {
        var stored = ReadPacked<WatchedTowerComplete>(PlayerPrefsKeys.towerComplete);
        if (stored is null)
            return false;
        if (stored.towerId == towerId)
            return stored.watched;
        Store.Delete(PlayerPrefsKeys.towerComplete);
        return false;
    }

    public static void DeletedWatchedTowerComplete() => Store.Delete(PlayerPrefsKeys.towerComplete);

    /// <summary>Remembers, for one last-area value, that the all-cleared message was shown.</summary>
    public static void SaveWatchedQuestComplete(int _lastQuestId, bool _watched) =>
        WritePacked(PlayerPrefsKeys.questComplete, new WatchedQuestComplete { lastQuestId = _lastQuestId, watched = _watched });

    /// <summary>Whether the message was shown for this last-area value; a record of another value is dropped.</summary>
    public static bool LoadWatchedQuestComplete(int _lastQuestId)
    {
        var stored = ReadPacked<WatchedQuestComplete>(PlayerPrefsKeys.questComplete);
        if (stored is null)
            return false;
        if (stored.lastQuestId == _lastQuestId)
            return stored.watched;
        Store.Delete(PlayerPrefsKeys.questComplete);
        return false;
    }

    public static void DeleteWatchedQuestComplete() => Store.Delete(PlayerPrefsKeys.questComplete);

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
