namespace Game;

/// <summary>
/// The shared form of the point timers: between server answers, one point per heal period while the points are
/// below their maximum, counted from the time the points were last used.
/// </summary>
public abstract class PointHealTimer : IGameTimer
{
    /// <summary>The preferences and the player's record are there and the points are below their maximum.</summary>
    public bool IsActive() => TryGetUserData(out var user) && Room(user) > 0;

    public void UpdateTimer()
    {
        if (!IsActive())
            return;
        Counter.Count(UseTime(Core.userDataManager.userData), HealTime);
    }

    /// <summary>Seconds until the points are full, after bringing them up to now; 0 when the timer is not active.</summary>
    public long GetRemainingTime()
    {
        if (!IsActive())
            return 0;
        UpdateTimer();
        var user = Core.userDataManager.userData;
        return this.GetHealRemainingTime(UseTime(user), HealTime, Room(user));
    }

    /// <summary>The counter that reports the periods passed to the kind's heal.</summary>
    protected abstract ActTimeCounter Counter { get; }

    /// <summary>Seconds of one heal period, from the master preferences.</summary>
    protected abstract int HealTime { get; }

    /// <summary>When the points were last used: the periods count from there.</summary>
    protected abstract long UseTime(IUserData _user);

    /// <summary>Points left below the maximum.</summary>
    protected abstract int Room(IUserData _user);

    // What both timers need before they count: the master preferences and the player's record.
    private static bool TryGetUserData(out IUserData user)
    {
        user = null!;
        if (!Core.IsCreated || Core.main.dataManager.gamePreferenceMasterDatas == null)
            return false;
        user = Core.userDataManager.userData;
        return user != null;
    }
}
