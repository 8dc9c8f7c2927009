namespace Game;

/// <summary>The tabs of the friend list.</summary>
public enum FriendListType
{
    Friend = 0,
    Follow = 1,
    Follower = 2,
    Recommend = 3,
    Search = 4,
}

/// <summary>Member names of <see cref="FriendListType"/>, exactly as written.</summary>
public static class FriendListTypeExtention
{
    public const int FriendListTypeNum = 5;

    private static readonly EnumNameTable<FriendListType> s_table = EnumNameTable<FriendListType>.FromMembers();

    public static string GetName(FriendListType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static FriendListType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
