using Engine;

namespace Game;

/// <summary>A stage's quest list with its stars and boxes; the header's close goes back to the stages.</summary>
public class EventQuestSelectController : UISelectController<EventQuestSelectWindow>
{
    public const string WindowPath = "UI/Event/Common/Prefabs/event_quest_select_window";
    public const string ItemPath = "UI/Event/Common/Prefabs/event_quest_select_item";

    public const float AppearDelay = 0.08f;

    private readonly ManagedResource m_ItemRes = new();
    private EventQuestSelectData[] m_Rows = [];

    public EventQuestSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public DefaultHeader? header { get; private set; }

    public IEventMData? eventData { get; private set; }

    public IEventStageMData? stageData { get; private set; }

    public IEventQuestMData? selectQuestData { get; private set; }

    public IReadOnlyList<EventQuestSelectData> rows => m_Rows;

    public void Setup(IEventMData _eventData, IEventStageMData _stageData)
    {
        eventData = _eventData;
        stageData = _stageData;
        window.localResoruce = true;
        window.LoadAsync(this, WindowPath);
        m_ItemRes.localResoruce = true;
        m_ItemRes.LoadAsync<TemplateAsset>(this, ItemPath, LoadType.Single);
        header = (DefaultHeader)CreateChildWindow(UIWindowType.DefaultHeader, null);
        header.Setup(Core.userDataManager.userData, false);
        header.onPressHeaderClose.Add(OnPressBackKey);
    }

    public override void OnLoadedWindow(EventQuestSelectWindow _window)
    {
        var id = eventData!.id;
        var quests = EventUtility.GetEventQuestDatas(eventData, stageData!.id);
        m_Rows = [.. quests.Where(q => EventUtility.IsOpenedEventQuest(id, q))
            .Select(q => new EventQuestSelectData(q, EventUtility.GetEventQuestSelectState(id, q), EventUtility.GetEventQuestMissionClear(id, q),
                EventUtility.GetEventQuestDisplayEnemyDataList(eventData, q)))
            .Reverse()];
        _window.m_ItemPrefab = m_ItemRes.resource?.GetAsset<TemplateAsset>()?.Document
            ?? throw new InvalidOperationException($"The template \"{ItemPath}\" did not load.");
        _window.Attach(this);
        _window.Setup(m_Rows, AppearDelay);
        _window.onPressItem.Add(pressed =>
        {
            if (uiResult != UIResult.Continue || Array.Find(m_Rows, r => ReferenceEquals(r, pressed)) is not { } row)
                return;
            selectQuestData = row.data;
            uiResult = UIResult.Select;
        });
        var missions = eventData.eventMissionStageMDatas.Values.Where(b => b.stageId == stageData.id)
            .Select(b => new EventMissionStageViewData(id, b, Core.eventDataManager.GetEventMissionStageUserData(b.id, id))).ToArray();
        var maxStar = quests.Count * Math.Max(1, Core.dataManager.GetGamePreferenceValue(PreferenceKey.QUEST_MISSION_NUM));
        _window.SetupProgress(missions, EventUtility.GetStageStars(id, eventData, stageData.id), maxStar);
        _window.Open();
    }
}
