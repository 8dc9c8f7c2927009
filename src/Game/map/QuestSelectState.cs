namespace Game;

/// <summary>What a quest shows in the quest lists of the world map.</summary>
public enum QuestSelectState
{
    None = 0,
    New = 1,
    Clear = 2,
}
