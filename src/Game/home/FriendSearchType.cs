namespace Game;

/// <summary>What the search tab shows: the recommended players or a search result by name or id.</summary>
public enum FriendSearchType
{
    None = 0,
    Name = 1,
    Id = 2,
}
