using Engine;

namespace Game;

/// <summary>The palace selection: the palaces with their rewards, their open floors, then the start without a supporter.</summary>
public class PalaceSelectState : QuestSelectFlow
{
    public PalaceSelectState(IBehaviour _parent, SceneObject? _transform, int _presetStageId = 0)
        : base(_parent, _transform, _presetStageId)
    {
        selectPalaceStageData = Core.dataManager.palaceStageDatas?.GetValueOrDefault(_presetStageId);
    }

    public IPalaceStageData? selectPalaceStageData { get; private set; }

    protected override bool withSupporter => false;

    protected override QuestType questType => QuestType.Palace;

    protected override UIWindowController OpenStageList()
    {
        var list = (PalaceStageSelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PalaceStageSelectWindow);
        list.Setup();
        return list;
    }

    protected override SimpleResult StageListResult(UIWindowController _list)
    {
        var list = (PalaceStageSelectController)_list;
        var answer = Answer(list);
        if (answer == SimpleResult.Next)
        {
            selectPalaceStageData = list.selectStageData;
            selectStageId = selectPalaceStageData?.id ?? 0;
        }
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
        var answer = Answer(list);
        if (answer == SimpleResult.Back)
            selectPalaceStageData = null;
        return (answer, answer == SimpleResult.Next ? list.selectRow : null);
    }

    protected override bool IsClearedQuest(IQuestSelectData _quest) =>
        _quest is PalaceQuestSelectData palace && Core.userDataManager.IsClearedPalaceQuest(palace.data);

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        var id = ((PalaceQuestSelectData)_quest).data.id;
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.PalaceQuest, 1, selectStageId, id));
        BattleConnectionUtility.PalaceQuest(_quest.questName, id, _quest.actPoint, _notEnoughAp, false);
    }
}
