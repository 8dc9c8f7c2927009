namespace Game;

// What both point timers need before they count: the master preferences and the player's record.
internal static class HealTimerReadings
{
    public static bool TryGetUserData(out IUserData user)
    {
        user = null!;
        if (!Core.IsCreated || Core.main.dataManager.gamePreferenceMasterDatas == null)
            return false;
        user = Core.userDataManager.userData;
        return user != null;
    }
}
