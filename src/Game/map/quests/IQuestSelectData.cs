namespace Game;

/// <summary>One row of a quest list: the quest, its act cost, its state and stars, and whether it can be chosen.</summary>
public interface IQuestSelectData
{
    int questId { get; }

    string questName { get; }

    int actPoint { get; }

    QuestSelectState state { get; }

    /// <summary>The three clear-mission flags; none for kinds without missions.</summary>
    bool[]? missions { get; }

    bool opened { get; }
}
