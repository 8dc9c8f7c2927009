/*
 * Holds four separate lists of players, all of the same element type, and one follower count.
 */
namespace Game;

/// <summary>The friend lists; the follower count is the total shown.</summary>
public sealed class HomeFriendDataResponse
{
    private FriendListUserData[]? m_FriendDatas;
    private FriendListUserData[]? m_FollowDatas;
    private FriendListUserData[]? m_FollowerDatas;
    private FriendListUserData[]? m_RecommendUserDatas;
    /// <summary>
    /// Stored by itself and not computed from followerDatas, so changing that array does not update
    /// it; 0 until set.
    /// </summary>
    private int m_FollowerNum;

    public FriendListUserData[]? friendDatas { get => m_FriendDatas; set => m_FriendDatas = value; }

    public FriendListUserData[]? followDatas { get => m_FollowDatas; set => m_FollowDatas = value; }

    public FriendListUserData[]? followerDatas { get => m_FollowerDatas; set => m_FollowerDatas = value; }

    public FriendListUserData[]? recommendUserDatas { get => m_RecommendUserDatas; set => m_RecommendUserDatas = value; }

    public int followerNum { get => m_FollowerNum; set => m_FollowerNum = value; }
}
