namespace Game;

/// <summary>The list (tab) of the friend screen a row belongs to.</summary>
public enum FriendListType
{
    Follow = 0,
    Follower = 1,
    Search = 2,
    Friend = 3,
}

/// <summary>Member names of <see cref="FriendListType"/>, exactly as written.</summary>
public static class FriendListTypeExtention
{
    public const int FriendListTypeNum = 4;

    private static readonly EnumNameTable<FriendListType> s_table = EnumNameTable<FriendListType>.FromMembers();

    public static string GetName(FriendListType value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static FriendListType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
