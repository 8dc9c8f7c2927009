namespace Game;

/// <summary>How another player relates to the local player.</summary>
public enum FriendStatusType
{
    Follow = 1,
    Follower = 2,
    Friend = 3,
    Other = 4,
}

/// <summary>The name table of <see cref="FriendStatusType"/>.</summary>
public static class FriendStatusTypeExtention
{
    public const int FriendStatusTypeNum = 4;

    private static readonly EnumNameTable<FriendStatusType> s_table = EnumNameTable<FriendStatusType>.FromMembers();

    public static string GetName(FriendStatusType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static FriendStatusType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
