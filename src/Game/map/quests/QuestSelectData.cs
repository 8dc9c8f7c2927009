namespace Game;

/// <summary>A quest row as the lists build it from a master record and the player's progress.</summary>
public sealed record QuestSelectData(int questId, string questName, int actPoint, QuestSelectState state, bool[]? missions, bool opened) : IQuestSelectData
{
    /// <summary>The master record the row was made from.</summary>
    public object? source { get; init; }
}
