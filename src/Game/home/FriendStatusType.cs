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
public abstract class FriendStatusTypeExtention : EnumNames<FriendStatusType>
{
    public const int FriendStatusTypeNum = 4;
}
