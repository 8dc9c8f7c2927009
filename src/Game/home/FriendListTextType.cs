namespace Game;

/// <summary>Text ids of the FriendList text sheet; binders store the member names, so the names are data.</summary>
public enum FriendListTextType
{
    Follow = 0,
    Follower = 1,
    FollowList = 2,
    FollowerList = 3,
    Remove = 4,
    DoFollow = 5,
    DoneFollow = 6,
    FollowFowFollow = 7,
    ExecFollow = 8,
    ExecRemoveFollow = 9,
    SearchName = 10,
    SearchId = 11,
    SearchLevel = 12,
    ExecSearch = 13,
    Level = 14,
    LastLogin = 15,
    SortFollow = 16,
    SortPlayerLevel = 17,
    SortLastLogin = 18,
    SortPower = 19,
    LastLoginMinutes = 20,
    LastLoginHours = 21,
    LastLoginDays = 22,
    LastLoginLongAgo = 23,
    AlreadyFollow = 24,
    Friend = 25,
    Search = 26,
    FollowMax = 27,
    Sort = 28,
    TotalPower = 29,
    InputUserName = 30,
    InputId = 31,
    ReccomandUser = 32,
    NameSearchResult = 33,
    IdSearchResult = 34,
    Following = 35,
    F4F = 36,
    NoFriend = 37,
    NoFollow = 38,
    NoFollower = 39,
    NoSerchResult = 40,
}

/// <summary>Member names of <see cref="FriendListTextType"/>, exactly as written.</summary>
public abstract class FriendListTextTypeExtention : EnumNames<FriendListTextType>
{
    public const int FriendListTextTypeNum = 41;
}
