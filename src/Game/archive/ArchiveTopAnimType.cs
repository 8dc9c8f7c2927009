namespace Game;

/// <summary>The top window's book animations; each name is both the animator's trigger and its state.</summary>
public enum ArchiveTopAnimType
{
    OpenUnit = 0,
    CloseUnit = 1,
    OpenPawn = 2,
    ClosePawn = 3,
    OpenStory = 4,
    CloseStory = 5,
}
