namespace Game;

/// <summary>A quest row of a quest list: its state, name, act cost, mission stars, shown enemies and kind.</summary>
public interface IQuestSelectData
{
    QuestSelectState state { get; }

    string questName { get; }

    int actPoint { get; }

    /// <summary>The three clear-mission flags; none for kinds without missions.</summary>
    bool[]? missionStar { get; }

    bool diffcult { get; }

    IDisplayEnemyData[] dispEnemyList { get; }

    RewardData? reward { get; }

    QuestType questType { get; }
}
