/*
 * Carries search results as an array, even for a search by id.
 */
namespace Game;

/// <summary>The players found.</summary>
public sealed class HomeFriendSearchResponse
{
    private FriendListUserData[]? m_SearchUserDatas;

    public FriendListUserData[]? searchUserDatas { get => m_SearchUserDatas; set => m_SearchUserDatas = value; }
}
