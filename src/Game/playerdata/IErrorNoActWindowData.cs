namespace Game;

/// <summary>What a window about missing act points shows: the restoring item and how many are held.</summary>
public interface IErrorNoActWindowData
{
    int itemId { get; }

    int haveItemNum { get; }
}
