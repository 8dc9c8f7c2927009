namespace Game;

/// <summary>Refills battle points on the client between server answers: one point per BP_HEAL_TIME seconds below BP_MAX.</summary>
public sealed class BpHealTimer : IGameTimer
{
    private ActTimeCounter? m_ActTimer;

    public ActTimeCounter actTimer => m_ActTimer ??= new ActTimeCounter(OnHeal);

    /// <summary>The preferences and the player's record are there and the points are below BP_MAX.</summary>
    public bool IsActive() => HealTimerReadings.TryGetUserData(out var user) && user.bp < BpMax;

    public void UpdateTimer()
    {
        if (!IsActive())
            return;
        var user = Core.userDataManager.userData;
        actTimer.Count(user.bpUseTime, HealTime);
    }

    /// <summary>Seconds until the points are full, after bringing them up to now; 0 when the timer is not active.</summary>
    public long GetRemainingTime()
    {
        if (!IsActive())
            return 0;
        UpdateTimer();
        var user = Core.userDataManager.userData;
        return this.GetHealRemainingTime(user.bpUseTime, HealTime, BpMax - user.bp);
    }

    /// <summary>Adds the periods passed; the heal keeps the points within 0 and BP_MAX.</summary>
    public void OnHeal(int healNum, long healedTime)
    {
        // More than the room left changes nothing in the result but could overflow the sum.
        var room = BpMax - Core.userDataManager.userData.bp;
        if (room > 0 && healNum > room)
            healNum = room;
        new BpHealCommand(healNum, healedTime).Exec();
    }

    private static int HealTime => Core.dataManager.GetGamePreferenceValue(PreferenceKey.BP_HEAL_TIME);

    private static int BpMax => Core.dataManager.GetGamePreferenceValue(PreferenceKey.BP_MAX);
}
