namespace Game;

/// <summary>What the party select window needs of the quest: the working parties, its kind, shown enemies, cost and whether it was cleared.</summary>
public sealed class PartySelectData(PreBattleData _preBattleData, QuestType _questType, IReadOnlyList<IDisplayEnemyData> _enemyDataList, int _actPoint, bool _cleared)
{
    public PreBattleData preBattleData { get; } = _preBattleData;

    public QuestType questType { get; } = _questType;

    /// <summary>The quest's shown enemies.</summary>
    public IReadOnlyList<IDisplayEnemyData> enemyDataList { get; } = _enemyDataList;

    public int actPoint { get; } = _actPoint;

    public bool cleared { get; } = _cleared;
}
