namespace Game;

/// <summary>The player data's friend holder. It stays empty: the friend screens take their lists from the server.</summary>
public sealed class FriendDataManager
{
}
