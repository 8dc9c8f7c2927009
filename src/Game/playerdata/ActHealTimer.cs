namespace Game;

/// <summary>Refills act points on the client between server answers: one point per ACT_HEAL_TIME seconds below the maximum.</summary>
public sealed partial class ActHealTimer : IGameTimer
{
    private ActTimeCounter? m_ActTimeCounter;

    public ActTimeCounter actTimeCounter => m_ActTimeCounter ??= new ActTimeCounter(OnHeal);

    /// <summary>The preferences and the player's record are there and the points are below the maximum.</summary>
    public bool IsActive() => HealTimerReadings.TryGetUserData(out var user) && user.act < user.actMax;

    public void UpdateTimer()
    {
        if (!IsActive())
            return;
        var user = Core.userDataManager.userData;
        actTimeCounter.Count(user.actUseTime, HealTime);
    }

    /// <summary>Seconds until the points are full, after bringing them up to now; 0 when the timer is not active.</summary>
    public long GetRemainingTime()
    {
        if (!IsActive())
            return 0;
        UpdateTimer();
        var user = Core.userDataManager.userData;
        return this.GetHealRemainingTime(user.actUseTime, HealTime, user.actMax - user.act);
    }

    /// <summary>Adds the periods passed, no more than the room left below the maximum.</summary>
    public void OnHeal(int healNum, long healedTime)
    {
        var user = Core.userDataManager.userData;
        if ((long)user.act + healNum >= user.actMax)
            healNum = user.actMax - user.act;
        new ActPointAddCommand(healNum, healedTime).Exec();
    }

    private static int HealTime => Core.dataManager.GetGamePreferenceValue(PreferenceKey.ACT_HEAL_TIME);
}
