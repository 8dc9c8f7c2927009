namespace Game;

/// <summary>Searches players by name.</summary>
public sealed class HomeFriendSearchNameRequest
{
    private string? name;

    public string? searchName { get => name; set => name = value; }
}
