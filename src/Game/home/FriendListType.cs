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
public abstract class FriendListTypeExtention : EnumNames<FriendListType>
{
    public const int FriendListTypeNum = 4;
}
