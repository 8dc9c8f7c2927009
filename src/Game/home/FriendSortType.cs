namespace Game;

/// <summary>The key the friend lists are ordered by; <see cref="Follow"/> is the server's order.</summary>
public enum FriendSortType
{
    Follow = 0,
    Level = 1,
    LoginTime = 2,
    TotalPower = 3,
}
