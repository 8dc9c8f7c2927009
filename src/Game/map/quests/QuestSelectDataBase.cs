namespace Game;

/// <summary>A quest row of one kind over its master record; what it shows is taken when the row is made.</summary>
public abstract class QuestSelectDataBase<TData>(
    TData data, QuestSelectState state, string questName, int actPoint, bool[]? missionStar, IEnumerable<IDisplayEnemyData>? dispEnemyList, QuestType questType)
    : IQuestSelectData
{
    public TData data { get; } = data;

    public QuestSelectState state { get; } = state;

    public string questName { get; } = questName;

    public int actPoint { get; } = actPoint;

    public bool[]? missionStar { get; } = missionStar;

    public bool diffcult => false;

    public IDisplayEnemyData[] dispEnemyList { get; } = [.. dispEnemyList ?? []];

    public RewardData? reward => null;

    public QuestType questType { get; } = questType;
}
