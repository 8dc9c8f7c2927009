namespace Game;

/// <summary>What the party select window needs of the quest: the working parties, its kind, enemies, cost and whether it was cleared.</summary>
public sealed class PartySelectData(PreBattleData _preBattleData, QuestType _questType, IReadOnlyList<string> _enemyList, int _actPoint, bool _cleared)
{
    public PreBattleData preBattleData { get; } = _preBattleData;

    public QuestType questType { get; } = _questType;

    /// <summary>The quest's shown enemies as lines of text.</summary>
    public IReadOnlyList<string> enemyList { get; } = _enemyList;

    public int actPoint { get; } = _actPoint;

    public bool cleared { get; } = _cleared;
}
