/*
 * Supplies the palace-specific parts of QuestSelectFlow, which polls the steps and calls the
 * overrides here. OpenStageList and StageListResult handle the palace list, OpenQuestList and
 * QuestListResult the floors, and Start sends the battle request. The chosen palace passes between
 * them in selectPalaceStageData, which must be set before the floor list opens.
 */
namespace Game;

/// <summary>The palace selection: the palaces with their rewards, their open floors, then the start without a supporter.</summary>
public class PalaceSelectState : QuestSelectFlow
{
    public PalaceSelectState(IBehaviour _parent, SceneObject? _transform, int _presetStageId = 0)
        : base(_parent, _transform, _presetStageId)
    {
        // A preset palace skips the palace list, so its record is looked up here for
        // OpenQuestList; an id missing from the table gives null.
        selectPalaceStageData = Core.dataManager.palaceStageDatas?.GetValueOrDefault(_presetStageId);
    }

    public IPalaceStageData? selectPalaceStageData { get; private set; }

    protected override bool withSupporter => false;

    protected override QuestType questType => QuestType.Palace;

    public PalaceStageSelectController? palaceStageSelectController { get; private set; }

    public IPalaceQuestData? selectPalaceQuestData { get; private set; }

    public PalaceQuestSelectController? palaceQuestSelectController => questSelect as PalaceQuestSelectController;

    /// <summary>
    /// The base constructor reads this before this class's constructor body runs, so it must not
    /// depend on anything set there.
    /// </summary>
    protected override SubTutorialType? helpType => SubTutorialType.Palace;

    protected override void SetListInteractable(UIWindowController _list, bool _active) => ((PalaceStageSelectController)_list).SetInteractableCanvasGroup(_active);

    protected override UIWindowController OpenStageList()
    {
        CreateStageSelectController();
        return palaceStageSelectController!;
    }

    /// <summary>Opens the palace list unless it is open already.</summary>
    public bool CreateStageSelectController()
    {
        // Keeps a second call from opening another window over one that is still there.
        if (!UIWindowController.IsGone(palaceStageSelectController))
            return true;
        palaceStageSelectController = (PalaceStageSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PalaceStageSelectWindow);
        palaceStageSelectController.Setup();
        return true;
    }

    /// <summary>The palace chosen in the list.</summary>
    public void OnSelectPalaceStage(IPalaceStageData _data)
    {
        selectPalaceStageData = _data;
        selectStageId = _data.id;
    }

    /// <summary>The palace floor chosen in the list.</summary>
    public void OnSelectPalaceQuest(IPalaceQuestData _data) => selectPalaceQuestData = _data;

    protected override SimpleResult StageListResult(UIWindowController _list)
    {
        var list = (PalaceStageSelectController)_list;
        var answer = Answer(list);
        // The choice is stored before Next is returned, since the base then closes the list and
        // moves on to the floors.
        if (answer == SimpleResult.Next)
            OnSelectPalaceStage(list.selectStageData!);
        // The base closes the window on any answer but Keep; dropping this reference too lets the
        // next visit create a new list.
        if (answer != SimpleResult.Keep)
            palaceStageSelectController = null;
        return answer;
    }

    protected override UIWindowController OpenQuestList()
    {
        var list = (PalaceQuestSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PalaceQuestSelectWindow);
        list.Setup(selectPalaceStageData!);
        return list;
    }

    protected override (SimpleResult Result, IQuestSelectData? Quest) QuestListResult(UIWindowController _list)
    {
        var list = (PalaceQuestSelectController)_list;
        // Back forgets the palace, as the flow returns to the palace list, where a new one has to
        // be chosen.
        return QuestListAnswer(list, () => selectPalaceStageData = null, () => OnSelectPalaceQuest(list.selectPalaceQuestData!));
    }

    /// <summary>
    /// Asks the player's records rather than the row's state, which the base would use.
    /// </summary>
    protected override bool IsClearedQuest(IQuestSelectData _quest) =>
        _quest is PalaceQuestSelectData palace && Core.userDataManager.IsClearedPalaceQuest(palace.data);

    protected override string ResourcePath(IQuestSelectData _quest) => ((PalaceQuestSelectData)_quest).data.resourcePath;

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        var id = ((PalaceQuestSelectData)_quest).data.id;
        // Noted before the request goes out; selectStageId is the preset palace or the one last
        // chosen in the list.
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.PalaceQuest, 1, selectStageId, id));
        BattleConnectionUtility.PalaceQuest(_quest.questName, id, _quest.actPoint, _notEnoughAp, false);
    }
}
