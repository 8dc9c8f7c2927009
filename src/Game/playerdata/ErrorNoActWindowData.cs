namespace Game;

/// <summary>The set-up of a window about missing act points.</summary>
public sealed class ErrorNoActWindowData : IErrorNoActWindowData
{
    public int itemId { get; set; }

    public int haveItemNum { get; set; }
}
