namespace Game;

/// <summary>The story book's two tabs.</summary>
public enum ArchiveStoryTabType
{
    Main = 0,
    Event = 1,
}
