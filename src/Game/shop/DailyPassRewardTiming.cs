namespace Game;

/// <summary>When a daily pass item is granted.</summary>
public enum DailyPassRewardTiming
{
    Buy = 1,
    Daily = 2,
}

/// <summary>Member names of <see cref="DailyPassRewardTiming"/>, exactly as written.</summary>
public static class DailyPassRewardTimingExtention
{
    public const int DailyPassRewardTimingNum = 2;

    private static readonly EnumNameTable<DailyPassRewardTiming> m_Dict = EnumNameTable<DailyPassRewardTiming>.FromMembers();

    public static string GetName(DailyPassRewardTiming value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static DailyPassRewardTiming GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
