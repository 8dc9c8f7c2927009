namespace Game;

/// <summary>Changes the player's profile comment.</summary>
public sealed class HomeProfileChangeComment
{
    private string? comment;

    public string? changeComment { get => comment; set => comment = value; }
}
