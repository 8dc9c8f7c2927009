/*
 * Supplies the story and hard specific steps of the quest selection that the base class runs:
 * which window opens, how its answer is read and how the battle is launched. The choice travels
 * through shared properties: StageListResult stores stage, difficulty and stage id, then
 * OpenQuestList and Start read them. Story and hard rows go through the same methods and are told
 * apart by the runtime type of the row.
 */
namespace Game;

/// <summary>The story and hard quest selection of one area, from the stage list to the quest start.</summary>
public class StoryQuestSelectState : QuestSelectFlow
{
    // 0 stage list, 1 quest list, 2 supporter, 3 party, 4 start, 5 done, 6 no act points; the story has no help and
    // no closed quest, which come after.
    private static readonly State[] s_numbering =
        [State.StageSelect, State.QuestSelect, State.Supporter, State.Party, State.Start, State.Done, State.NoActPoint, State.Help, State.QuestClosed];

    /// <summary>The selection of the tapped area under the map; with a stage given, it starts at that stage's quest list.</summary>
    public StoryQuestSelectState(MapController _parent, IAreaData _area, IStageData? _stage, Difficulty _difficulty, MapConnection.Response.Supports? _supports)
        : base(_parent, _parent.refTransform, _stage?.id ?? 0)
    {
        // Without a stage the base constructor gets id 0, the same fallback StageListResult uses
        // for a missing stage.
        area = _area;
        difficulty = _difficulty;
        selectStageData = _stage;
        supports = _supports;
    }

    protected override IReadOnlyList<State> numbering => s_numbering;

    public IAreaData area { get; }

    public Difficulty difficulty { get; private set; }

    public IStageData? selectStageData { get; private set; }

    protected override bool withSupporter => true;

    protected override QuestType questType => QuestType.Story;

    // Every stage list opens on the normal difficulty.
    protected override UIWindowController OpenStageList()
    {
        var list = (StageSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.StageSelectWindow);
        // The difficulty property is not touched here; it keeps its earlier value until the list
        // answers Next, so the two can differ while the list is open.
        list.Setup(area, Difficulty.Default);
        return list;
    }

    protected override SimpleResult StageListResult(UIWindowController _list)
    {
        var list = (StageSelectController)_list;
        var answer = Answer(list);
        // Only Next copies the choice. On other answers the stage, difficulty and id stay as they
        // were. The difficulty is read from the list because its switch may have changed it since
        // opening.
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
        // Needs a chosen stage: it comes from the constructor or from a Next in StageListResult,
        // and the callback in QuestListResult clears it again.
        list.Setup(area, selectStageData!, difficulty);
        return list;
    }

    protected override (SimpleResult Result, IQuestSelectData? Quest) QuestListResult(UIWindowController _list)
    {
        // The callback drops only selectStageData; selectStageId and difficulty keep their last
        // values until a stage is chosen again.
        return QuestListAnswer((QuestSelectController)_list, () => selectStageData = null);
    }

    /// <summary>
    /// Story and hard clears are looked up through separate calls, so the row type picks the
    /// record. Other row types count as not cleared here, while Start throws for them.
    /// </summary>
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
        // Stored before the battle call, and after the switch above, so an unknown row type throws
        // without replacing the remembered quest. The last argument is true only for a row in the
        // Clear state.
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.Quest, area.id, selectStageId, id, difficulty, _quest.state == QuestSelectState.Clear));
        BattleConnectionUtility.StoryQuest(_quest.questName, id, difficulty, beforeStory, _quest.actPoint, selectFriendUserData, _notEnoughAp, false);
    }

    protected override void OnTutorialCommand(TutorialCommand _command) => Core.tutorialManager.SendTutorialCommand(_command, null);
}
