using Engine;

namespace Game;

/// <summary>The story and hard quest selection of one area, from the stage list to the quest start.</summary>
public class StoryQuestSelectState : QuestSelectFlow
{
    public StoryQuestSelectState(IBehaviour _parent, SceneObject? _transform, IAreaData _area, Difficulty _difficulty, int _presetStageId = 0)
        : base(_parent, _transform, _presetStageId)
    {
        area = _area;
        difficulty = _difficulty;
    }

    public IAreaData area { get; }

    public Difficulty difficulty { get; private set; }

    protected override bool withSupporter => true;

    protected override QuestType questType => QuestType.Story;

    protected override string StageTitle() => difficulty == Difficulty.Hard ? area.areaName + " 【高難度】" : area.areaName;

    protected override IReadOnlyList<StageSelectData> StageRows()
    {
        var manager = Core.userDataManager;
        var hard = difficulty == Difficulty.Hard;
        return [.. Stages().Select(s => new StageSelectData(
            s.id,
            hard ? s.hardStageName : s.stageName,
            hard ? manager.GetHardStageSelectState(s) : manager.GetStageSelectState(s),
            hard ? manager.IsOpenedHardStage(s) : MapOpenRule.IsOpenedStage(s))
        {
            hasReward = manager.HasNotReceivedRewardInStage(s, hard),
        })];
    }

    protected override string QuestTitle(int _stageId) => Stage(_stageId) is { } stage ? (difficulty == Difficulty.Hard ? stage.hardStageName : stage.stageName) : "";

    protected override IReadOnlyList<IQuestSelectData> QuestRows(int _stageId)
    {
        var manager = Core.userDataManager;
        if (Stage(_stageId) is not { } stage)
            return [];
        if (difficulty == Difficulty.Hard)
        {
            return [.. (Core.dataManager.cacheHardQuestDatas?.GetValueOrDefault(stage) ?? []).Select(q => new QuestSelectData(
                q.id, q.questName, q.act, manager.GetHardQuestSelectState(q), manager.GetHardMissionClear(q), manager.IsOpenedHardQuest(q)) { source = q })];
        }
        return [.. (Core.dataManager.cacheQuestDatas?.GetValueOrDefault(stage) ?? []).Select(q => new QuestSelectData(
            q.id, q.questName, q.act, manager.GetQuestSelectState(q), manager.GetMissionClear(q), MapOpenRule.IsOpenedQuest(q)) { source = q })];
    }

    protected override IReadOnlyList<string> EnemyLines(IQuestSelectData _quest) => difficulty == Difficulty.Hard
        ? EnemyLinesOf(Core.dataManager.hardQuestDisplayEnemyDatas?.Values, e => e.questId == _quest.questId, e => (e.level, e.unitType))
        : EnemyLinesOf(Core.dataManager.questDisplayEnemyDatas?.Values, e => e.questId == _quest.questId, e => (e.level, e.unitType));

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.Quest, area.id, selectStageId, _quest.questId, difficulty, _quest.state == QuestSelectState.Clear));
        var beforeStory = _quest is QuestSelectData { source: IQuestData quest } ? quest.beforeStoryId : 0;
        BattleConnectionUtility.StoryQuest(_quest.questName, _quest.questId, difficulty, beforeStory, _quest.actPoint, selectFriendUserData, _notEnoughAp, false);
    }

    protected override IReadOnlyList<IDisplayEnemyData> DisplayEnemies(IQuestSelectData _quest) => difficulty == Difficulty.Hard
        ? [.. (Core.dataManager.hardQuestDisplayEnemyDatas?.Values ?? []).Where(e => e.questId == _quest.questId).OfType<IDisplayEnemyData>()]
        : [.. (Core.dataManager.questDisplayEnemyDatas?.Values ?? []).Where(e => e.questId == _quest.questId).OfType<IDisplayEnemyData>()];

    protected override void SetupProgress(QuestSelectController _list, int _stageId)
    {
        if (Stage(_stageId) is not { } stage)
            return;
        var hard = difficulty == Difficulty.Hard;
        var table = hard ? Core.dataManager.cacheMissionHardStageDatas : Core.dataManager.cacheMissionStageDatas;
        var boxes = (table?.GetValueOrDefault(stage) ?? [])
            .Select(b => (ITreasureBoxData)new QuestTreasureBoxData(b, Core.userDataManager.GetMissionStageUserData(b.id))).ToList();
        var stars = Core.userDataManager.GetStageStars(stage, hard, out var maxStars);
        _list.SetupProgress(boxes, stars, maxStars);
    }

    protected override void SetupStageList(StageSelectController _list) => _list.SetupStageList(difficulty, Core.userDataManager.IsOpenedHard(area));

    protected override void OnChangeDifficulty(Difficulty _difficulty) => difficulty = _difficulty;

    protected override void OnTutorialCommand(TutorialCommand _command) => Core.tutorialManager.SendTutorialCommand(_command, null);

    private IReadOnlyList<IStageData> Stages() => Core.dataManager.cacheStageDatas?.GetValueOrDefault(area) ?? [];

    private IStageData? Stage(int _stageId) => Stages().FirstOrDefault(s => s.id == _stageId);
}
