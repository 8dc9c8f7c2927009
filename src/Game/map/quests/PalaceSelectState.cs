using Engine;

namespace Game;

/// <summary>The palace selection: the palaces, their floors in order, then the start without a supporter.</summary>
public class PalaceSelectState : QuestSelectFlow
{
    public PalaceSelectState(IBehaviour _parent, SceneObject? _transform, int _presetStageId = 0)
        : base(_parent, _transform, _presetStageId)
    {
    }

    protected override bool withSupporter => false;

    protected override QuestType questType => QuestType.Palace;

    protected override string StageTitle() => "魔宮";

    protected override IReadOnlyList<StageSelectData> StageRows() =>
        [.. (Core.dataManager.palaceStageDatas?.Values ?? []).Select(p => new StageSelectData(p.id, p.stageName, StageSelectState.None, true))];

    protected override string QuestTitle(int _stageId) => Core.dataManager.palaceStageDatas?.GetValueOrDefault(_stageId)?.stageName ?? "";

    protected override IReadOnlyList<IQuestSelectData> QuestRows(int _stageId)
    {
        var manager = Core.userDataManager;
        return Core.dataManager.palaceStageDatas?.GetValueOrDefault(_stageId) is { } palace
            ? [.. (Core.dataManager.cachePalaceQuestDatas?.GetValueOrDefault(palace) ?? []).Select(q =>
                new QuestSelectData(q.id, q.questName, q.actPoint, manager.GetPalaceQuestSelectState(q), null, manager.IsOpenedPalaceQuest(q)) { source = q })]
            : [];
    }

    protected override IReadOnlyList<string> EnemyLines(IQuestSelectData _quest) =>
        EnemyLinesOf(Core.dataManager.palaceQuestDisplayEnemyDatas?.Values, e => e.palaceQuestId == _quest.questId, e => (e.level, e.unitType));

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.PalaceQuest, 1, selectStageId, _quest.questId));
        BattleConnectionUtility.PalaceQuest(_quest.questName, _quest.questId, _quest.actPoint, _notEnoughAp, false);
    }
}
