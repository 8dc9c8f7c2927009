namespace Game;

/// <summary>Helpers shared by the game clock's timers.</summary>
public static class IGameTimerExtention
{
    /// <summary>Seconds from now until <paramref name="needPoint"/> more periods have passed since <paramref name="lastHealTime"/>.</summary>
    public static long GetHealRemainingTime(this IGameTimer _timer, long lastHealTime, long oneHealTime, int needPoint) =>
        lastHealTime + (needPoint * oneHealTime) - TimeData.NowTimestamp();
}
