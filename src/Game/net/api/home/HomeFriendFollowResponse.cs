/*
 * Carries the three friend lists and follower count that replace those of HomeFriendDataResponse.
 * It has no recommended players, so a caller must keep that list from the earlier answer.
 */
namespace Game;

/// <summary>The friend lists after a follow or unfollow.</summary>
public sealed class HomeFriendFollowResponse
{
    private FriendListUserData[]? m_FriendDatas;
    private FriendListUserData[]? m_FollowDatas;
    private FriendListUserData[]? m_FollowerDatas;
    private int m_FollowerNum;

    public FriendListUserData[]? friendDatas { get => m_FriendDatas; set => m_FriendDatas = value; }

    public FriendListUserData[]? followDatas { get => m_FollowDatas; set => m_FollowDatas = value; }

    public FriendListUserData[]? followerDatas { get => m_FollowerDatas; set => m_FollowerDatas = value; }

    public int followerNum { get => m_FollowerNum; set => m_FollowerNum = value; }
}
