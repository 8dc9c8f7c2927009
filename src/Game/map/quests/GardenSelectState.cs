/*
 * Supplies the garden-specific steps that QuestSelectFlow runs on the way from garden list to
 * quest list to battle. For each list one override opens the window and another reads its answer
 * and stores the choice here. The chosen garden is held twice, as selectGardenStageData for
 * opening the quest list and as selectStageId for the last-played record.
 */
namespace Game;

/// <summary>The garden selection: the garden list with its locks, count-downs and releases by key item, then the quest start.</summary>
public class GardenSelectState : QuestSelectFlow
{
    /// <summary>
    /// The same list decides whether the preset garden is locked and is handed to each garden list
    /// opened later.
    /// </summary>
    private readonly List<MapConnection.Response.GardenStageData> m_Releases;

    public GardenSelectState(IBehaviour _parent, SceneObject? _transform, List<MapConnection.Response.GardenStageData> _releases, int _presetStageId = 0)
        : base(_parent, _transform, OpenPreset(_presetStageId, _releases))
    {
        m_Releases = _releases;
        // Fills in the garden when the flow begins with a preset, since no list choice does so
        // then; an id missing from the table leaves it null.
        selectGardenStageData = Core.dataManager.gardenStageDatas?.GetValueOrDefault(selectStageId);
    }

    public IGardenStageData? selectGardenStageData { get; private set; }

    public GardenStageSelectController? gardenStageSelectController => stageSelect as GardenStageSelectController;

    public GardenQuestSelectController? gardenQuestSelectController => questSelect as GardenQuestSelectController;

    protected override bool withSupporter => true;

    protected override QuestType questType => QuestType.Gargen;

    protected override SubTutorialType? helpType => SubTutorialType.Garden;

    protected override void SetListInteractable(UIWindowController _list, bool _active) => ((GardenStageSelectController)_list).SetInteractableCanvasGroup(_active);

    protected override UIWindowController OpenStageList()
    {
        var list = (GardenStageSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GardenStageSelectWindow);
        list.Setup(m_Releases);
        return list;
    }

    /// <summary>
    /// Only Next reads the chosen garden; other answers pass through and leave the selection as it
    /// was.
    /// </summary>
    protected override SimpleResult StageListResult(UIWindowController _list)
    {
        var list = (GardenStageSelectController)_list;
        var answer = Answer(list);
        if (answer == SimpleResult.Next)
            OnSelectGardenStage(list.selectStageData!);
        return answer;
    }

    protected override UIWindowController OpenQuestList()
    {
        var list = (GardenQuestSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GardenQuestSelectWindow);
        list.Setup(selectGardenStageData!);
        return list;
    }

    protected override (SimpleResult Result, IQuestSelectData? Quest) QuestListResult(UIWindowController _list)
    {
        var list = (GardenQuestSelectController)_list;
        // The first callback forgets the garden, the second stores the picked quest. The quest is
        // read inside the lambda, so it is looked up only when that callback runs, not while the
        // list may still be undecided.
        return QuestListAnswer(list, () => selectGardenStageData = null, () => OnSelectGardenQuest(list.selectGardenQuestData!));
    }

    /// <summary>The garden chosen in the list.</summary>
    public void OnSelectGardenStage(IGardenStageData _data)
    {
        selectGardenStageData = _data;
        selectStageId = _data.id;
    }

    /// <summary>The garden quest chosen in the list.</summary>
    public void OnSelectGardenQuest(IGardenQuestData _data) => selectGardenQuestData = _data;

    public IGardenQuestData? selectGardenQuestData { get; private set; }

    // A garden that closed meanwhile ends the step; its periods are fetched again next time.
    protected override bool endsOnQuestClosed => true;

    /// <summary>
    /// Garden, quest and id are cleared together so that no part of the closed garden's choice
    /// stays behind. The flag is dropped only under a MapController parent; with another parent
    /// that step is skipped.
    /// </summary>
    protected override void OnQuestClosed()
    {
        selectGardenStageData = null;
        selectGardenQuestData = null;
        selectStageId = 0;
        (parent as MapController)?.DelFlag(MapController.MapFlag.HasGardenStageData);
    }

    // A garden's quests count as cleared for the party step.
    protected override bool IsClearedQuest(IQuestSelectData _quest) => true;

    /// <summary>
    /// Relies on the rows coming from GardenQuestSelectController, which wraps each quest in
    /// GardenQuestSelectData; Start makes the same cast.
    /// </summary>
    protected override string ResourcePath(IQuestSelectData _quest) => ((GardenQuestSelectData)_quest).data.resourcePath;

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        var id = ((GardenQuestSelectData)_quest).data.id;
        // Recorded before the battle request is made, so the entry does not depend on the answer.
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.GardenQuest, 1, selectStageId, id));
        BattleConnectionUtility.GardenQuest(_quest.questName, id, _quest.actPoint, selectFriendUserData, _notEnoughAp, _questClosed, false);
    }

    // A given garden that is locked now is dropped: the list opens instead.
    private static int OpenPreset(int _stageId, List<MapConnection.Response.GardenStageData> _releases) =>
        Core.dataManager.gardenStageDatas?.GetValueOrDefault(_stageId) is { } garden && !GardenStageDataUtility.IsLockedGardenStage(garden, _releases) ? _stageId : 0;
}
