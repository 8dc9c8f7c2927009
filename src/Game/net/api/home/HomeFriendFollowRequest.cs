/*
 * Carries the one member id to follow, exposed as userId.
 */
namespace Game;

/// <summary>Follows a player.</summary>
public sealed class HomeFriendFollowRequest
{
    private int t_member_id;

    public int userId { get => t_member_id; set => t_member_id = value; }
}
