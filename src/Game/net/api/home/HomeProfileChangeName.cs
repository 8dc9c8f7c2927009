namespace Game;

/// <summary>Changes the player's name.</summary>
public sealed class HomeProfileChangeName
{
    private string? name;

    public string? changeName { get => name; set => name = value; }
}
