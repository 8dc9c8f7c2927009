using Engine;

namespace Game;

/// <summary>The garden selection: the garden list with its locks and count-downs, a release by key item, then the quest start.</summary>
public class GardenSelectState : QuestSelectFlow
{
    private readonly List<MapConnection.Response.GardenStageData> m_Releases;
    private CommonDialogController? m_Dialog;
    private bool m_Released;

    public GardenSelectState(IBehaviour _parent, SceneObject? _transform, List<MapConnection.Response.GardenStageData> _releases, int _presetStageId = 0)
        : base(_parent, _transform, _presetStageId)
    {
        m_Releases = _releases;
    }

    protected override bool withSupporter => true;

    protected override QuestType questType => QuestType.Gargen;

    protected override string StageTitle() => "庭園";

    protected override IReadOnlyList<StageSelectData> StageRows() =>
    [
        .. (Core.dataManager.gardenStageDatas?.Values ?? []).Select(g =>
        {
            var locked = GardenStageDataUtility.IsLockedGardenStage(g, m_Releases);
            return new StageSelectData(g.id, g.stageName, StageSelectState.None, true)
            {
                locked = locked,
                note = locked ? "鍵で開放" : GardenStageDataUtility.CloseText(g, m_Releases),
            };
        }),
    ];

    protected override string QuestTitle(int _stageId) => Core.dataManager.gardenStageDatas?.GetValueOrDefault(_stageId)?.stageName ?? "";

    protected override IReadOnlyList<IQuestSelectData> QuestRows(int _stageId) =>
        Core.dataManager.gardenStageDatas?.GetValueOrDefault(_stageId) is { } garden
            ? [.. (Core.dataManager.cacheGardenQuestDatas?.GetValueOrDefault(garden) ?? []).Select(q =>
                new QuestSelectData(q.id, q.questName, q.act, QuestSelectState.None, null, Core.userDataManager.IsOpenedGardenQuest(q)) { source = q })]
            : [];

    protected override IReadOnlyList<string> EnemyLines(IQuestSelectData _quest) =>
        EnemyLinesOf(Core.dataManager.gardenQuestDisplayEnemyDatas?.Values, e => e.gardenQuestId == _quest.questId, e => (e.level, e.unitType));

    /// <summary>Asks to spend the garden's key; with a key and a yes, the server opens it and the quests follow.</summary>
    protected override SimpleResult UpdateRelease(SubState _child, int _stageId)
    {
        var garden = Core.dataManager.gardenStageDatas?.GetValueOrDefault(_stageId);
        if (garden == null)
            return SimpleResult.Back;
        switch (_child.GetState())
        {
            case 0:
                if (_child.IsOnEnter())
                {
                    var held = Core.userDataManager.GetItemUserData((int)garden.itemId).amount;
                    var key = Core.dataManager.itemMDatas?.GetValueOrDefault((int)garden.itemId)?.itemName ?? "鍵";
                    m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(held > 0 ? UIWindowType.CommonDialogYesNo : UIWindowType.CommonDialogOk);
                    m_Dialog.Setup(new CommonDialogWindowData
                    {
                        mainText = held > 0 ? $"{key}を1個使って「{garden.stageName}」を開放しますか？(所持 {held})" : $"{key}を持っていません",
                    });
                }
                if (m_Dialog?.IsSelected() != true)
                    return SimpleResult.Keep;
                var yes = m_Dialog.uiResult == CommonDialogController.UIResult.Yes;
                m_Dialog.Close();
                m_Dialog = null;
                if (!yes)
                    return SimpleResult.Back;
                _child.SetState(1);
                return SimpleResult.Keep;
            case 1:
                if (_child.IsOnEnter())
                {
                    m_Released = false;
                    var parameter = new Parameter(new MapConnection.Request.GardenRelease { gardenId = garden.id });
                    parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                    {
                        var answer = www?.GetData<MapConnection.Response.GardenRelease>();
                        if (answer?.gardenStageData is { } release)
                        {
                            m_Releases.RemoveAll(r => r.gardenStageId == release.gardenStageId);
                            m_Releases.Add(release);
                        }
                        if (answer?.updateItem is { } item)
                            new ItemOverwriteCommand(item).Exec();
                        m_Released = true;
                    });
                    Core.httpManager.WWW(MapConnection.Uri.GardenRelease, parameter, true, true);
                }
                return m_Released ? SimpleResult.Next : SimpleResult.Keep;
            default:
                return SimpleResult.Back;
        }
    }

    protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed)
    {
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.GardenQuest, 1, selectStageId, _quest.questId));
        BattleConnectionUtility.GardenQuest(_quest.questName, _quest.questId, _quest.actPoint, selectFriendUserData, _notEnoughAp, _questClosed, false);
    }
}
