namespace Game;

/// <summary>The overwrite rule of timed buffs.</summary>
public enum BuffOverwriteBan
{
    None = 0,
    Default = 1,
    OverwriteIfLongTime = 2,
    Overwrite = 3,
}

/// <summary>Member names of <see cref="BuffOverwriteBan"/>, exactly as written.</summary>
public static class BuffOverwriteBanExtention
{
    public const int BuffOverwriteBanNum = 4;

    private static readonly EnumNameTable<BuffOverwriteBan> m_Dict = EnumNameTable<BuffOverwriteBan>.FromMembers();

    public static string GetName(BuffOverwriteBan value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static BuffOverwriteBan GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
