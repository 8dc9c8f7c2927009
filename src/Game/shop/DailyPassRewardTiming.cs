namespace Game;

/// <summary>When a daily pass item is granted.</summary>
public enum DailyPassRewardTiming
{
    Buy = 1,
    Daily = 2,
}

/// <summary>Member names of <see cref="DailyPassRewardTiming"/>, exactly as written.</summary>
public abstract class DailyPassRewardTimingExtention : EnumNames<DailyPassRewardTiming>
{
    public const int DailyPassRewardTimingNum = 2;
}
