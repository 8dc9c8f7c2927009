namespace Game;

/// <summary>The friend lists as the server last answered them, for the friend screens and the supporter choice.</summary>
public sealed class FriendDataManager
{
    public FriendListUserData[] friendDatas { get; private set; } = [];

    public FriendListUserData[] followDatas { get; private set; } = [];

    public FriendListUserData[] followerDatas { get; private set; } = [];

    public FriendListUserData[] recommendUserDatas { get; private set; } = [];

    public int followerNum { get; private set; }

    public void Set(HomeFriendDataResponse _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        friendDatas = _data.friendDatas ?? [];
        followDatas = _data.followDatas ?? [];
        followerDatas = _data.followerDatas ?? [];
        recommendUserDatas = _data.recommendUserDatas ?? [];
        followerNum = _data.followerNum;
    }

    /// <summary>Takes a follow answer; the recommendations stay, with the followed player's relation updated.</summary>
    public void Set(HomeFriendFollowResponse _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        friendDatas = _data.friendDatas ?? [];
        followDatas = _data.followDatas ?? [];
        followerDatas = _data.followerDatas ?? [];
        followerNum = _data.followerNum;
        foreach (var user in recommendUserDatas)
            user.friendStatusType = StatusOf(user.tMemberId);
    }

    /// <summary>The relation of that player to the local one.</summary>
    public FriendStatusType StatusOf(int _userId) =>
        friendDatas.Any(u => u.tMemberId == _userId) ? FriendStatusType.Friend
        : followDatas.Any(u => u.tMemberId == _userId) ? FriendStatusType.Follow
        : followerDatas.Any(u => u.tMemberId == _userId) ? FriendStatusType.Follower
        : FriendStatusType.Other;

    /// <summary>How many the player follows (friends included).</summary>
    public int FollowCount() => friendDatas.Length + followDatas.Length;
}
