/*
 * Fits the tower into the general quest selection flow by overriding its steps. The tower itself
 * is the one stage, its floors are the quests, and Start sends the chosen floor to battle.
 * QuestRows puts the floor's record into each row as source, and Start reads the floor number back
 * from it, so the two must stay in step.
 */
using Engine;

namespace Game;

/// <summary>The tower's floors: each cleared floor and the next one can be played, without a supporter; a first clear rewards.</summary>
public class TowerFloorSelectState : QuestSelectFlow
{
    private readonly TowerSelectData m_Data;

    public TowerFloorSelectState(IBehaviour _parent, SceneObject? _transform, TowerSelectData _data)
        : base(_parent, _transform, _data.towerId)
    {
        m_Data = _data;
    }

    protected override bool withSupporter => false;

    protected override QuestType questType => QuestType.Tower;

    protected override string StageTitle() => m_Data.towerStageData?.stageName ?? "";

    protected override IReadOnlyList<StageSelectData> StageRows() =>
        [new StageSelectData(m_Data.towerId, m_Data.towerStageData?.stageName ?? "", StageSelectState.None, true)];

    protected override string QuestTitle(int _stageId)
    {
        var end = m_Data.towerStageData?.endDate;
        // An end on 5 March at 9:00 is appended as "〜3/5 09:00"; without an end date the title
        // stands alone.
        return end == null ? StageTitle() : $"{StageTitle()}  〜{end.Month}/{end.Day} {end.Hour:D2}:{end.Min:D2}";
    }

    protected override IReadOnlyList<IQuestSelectData> QuestRows(int _stageId)
    {
        // With 3 floors cleared the rows are 4, 3, 2, 1: floor 4 marked New, the others Clear.
        var cleared = Core.userDataManager.GetTowerProgress(m_Data.towerId).clearedFloor;
        // The highest floors first, the next one to climb on top, as far as the list shows.
        return [.. m_Data.floors.Select(f => f.towerQuestData!)
            .Where(q => q.floor <= cleared + 1)
            .OrderByDescending(q => q.floor)
            .Select(q => new QuestSelectData(q.id, q.questName, q.act, q.floor <= cleared ? QuestSelectState.Clear : QuestSelectState.New, null, true) { source = q })];
    }

    protected override IReadOnlyList<string> EnemyLines(IQuestSelectData _quest) =>
        EnemyLinesOf(m_Data.floors.FirstOrDefault(f => f.towerQuestData!.id == _quest.questId)?.towerQuestDisplayEnemyDatas, _ => true, e => (e.level, e.unitType));

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        // A row that does not carry a floor record is sent as floor 0.
        var floor = _quest is QuestSelectData { source: TowerQuestData q } ? q.floor : 0;
        BattleConnectionUtility.TowerQuest(_quest.questName, m_Data.towerId, floor, _quest.actPoint, _notEnoughAp, _questClosed, false);
    }
}
