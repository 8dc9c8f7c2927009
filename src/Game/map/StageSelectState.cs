namespace Game;

/// <summary>What a stage shows in the stage lists of the world map.</summary>
public enum StageSelectState
{
    None = 0,
    New = 1,
    Clear = 2,
    Complete = 3,
}
