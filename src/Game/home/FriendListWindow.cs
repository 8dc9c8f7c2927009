namespace Game;

/// <summary>The list window of friends, follows, followers and players to follow.</summary>
public class FriendListWindow : ListWindow
{
}
