namespace Game;

/// <summary>The story and hard quest selection of one area, from the stage list to the quest start.</summary>
public class StoryQuestSelectState : QuestSelectFlow
{
    public StoryQuestSelectState(IBehaviour _parent, SceneObject? _transform, IAreaData _area, Difficulty _difficulty, int _presetStageId = 0)
        : base(_parent, _transform, _presetStageId)
    {
        area = _area;
        difficulty = _difficulty;
        selectStageData = Stages().FirstOrDefault(s => s.id == _presetStageId);
    }

    public IAreaData area { get; }

    public Difficulty difficulty { get; private set; }

    public IStageData? selectStageData { get; private set; }

    protected override bool withSupporter => true;

    protected override QuestType questType => QuestType.Story;

    // Every stage list opens on the normal difficulty.
    protected override UIWindowController OpenStageList()
    {
        var list = (StageSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.StageSelectWindow);
        list.Setup(area, Difficulty.Default);
        return list;
    }

    protected override SimpleResult StageListResult(UIWindowController _list)
    {
        var list = (StageSelectController)_list;
        var answer = Answer(list);
        if (answer == SimpleResult.Next)
        {
            selectStageData = list.selectStageData;
            difficulty = list.selectDifficulty;
            selectStageId = selectStageData?.id ?? 0;
        }
        return answer;
    }

    protected override UIWindowController OpenQuestList()
    {
        var list = (QuestSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.QuestSelectWindow);
        list.Setup(area, selectStageData!, difficulty);
        return list;
    }

    protected override (SimpleResult Result, IQuestSelectData? Quest) QuestListResult(UIWindowController _list)
    {
        return QuestListAnswer((QuestSelectController)_list, () => selectStageData = null);
    }

    protected override bool IsClearedQuest(IQuestSelectData _quest) => _quest switch
    {
        QuestSelectData story => Core.userDataManager.IsClearedQuest(story.data),
        HardQuestSelectData hard => Core.userDataManager.IsClearedHardQuest(hard.data),
        _ => false,
    };

    protected override string ResourcePath(IQuestSelectData _quest) => _quest switch
    {
        QuestSelectData story => story.data.resourcePath,
        HardQuestSelectData hard => hard.data.resourcePath,
        _ => "",
    };

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        var (id, beforeStory) = _quest switch
        {
            QuestSelectData story => (story.data.id, story.data.beforeStoryId),
            HardQuestSelectData hard => (hard.data.id, hard.data.beforeStoryId),
            _ => throw new ArgumentException("Not a story or hard quest row.", nameof(_quest)),
        };
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.Quest, area.id, selectStageId, id, difficulty, _quest.state == QuestSelectState.Clear));
        BattleConnectionUtility.StoryQuest(_quest.questName, id, difficulty, beforeStory, _quest.actPoint, selectFriendUserData, _notEnoughAp, false);
    }

    protected override void OnTutorialCommand(TutorialCommand _command) => Core.tutorialManager.SendTutorialCommand(_command, null);

    private IReadOnlyList<IStageData> Stages() => Core.dataManager.cacheStageDatas?.GetValueOrDefault(area) ?? [];
}
