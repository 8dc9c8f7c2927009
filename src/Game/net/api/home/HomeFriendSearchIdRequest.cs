namespace Game;

/// <summary>Searches a player by member id.</summary>
public sealed class HomeFriendSearchIdRequest
{
    private int id;

    public int userId { get => id; set => id = value; }
}
