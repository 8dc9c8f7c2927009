namespace Game;

/// <summary>Stops following a player.</summary>
public sealed class HomeFriendUnfollowRequest
{
    private int t_member_id;

    public int userId { get => t_member_id; set => t_member_id = value; }
}
