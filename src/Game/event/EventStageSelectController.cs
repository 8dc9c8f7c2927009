using Engine;

namespace Game;

/// <summary>The first step of an event quest: the reached stages with their badges; the header's close goes back.</summary>
public class EventStageSelectController : UISelectController<EventStageSelectWindow>
{
    public const string WindowPath = "UI/Event/Common/Prefabs/event_stage_select_window";
    public const string ItemPath = "UI/Event/Common/Prefabs/event_stage_select_item";

    // Rows open one after another this far apart.
    public const float AppearDelay = 0.08f;

    private readonly ManagedResource m_ItemRes = new();
    private EventStageSelectData[] m_Rows = [];

    public EventStageSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public DefaultHeader? header { get; private set; }

    public IEventMData? eventData { get; private set; }

    public IEventStageMData? selectStageData { get; private set; }

    public IReadOnlyList<EventStageSelectData> rows => m_Rows;

    public void Setup(IEventMData _eventData)
    {
        eventData = _eventData;
        window.localResoruce = true;
        window.LoadAsync(this, WindowPath);
        m_ItemRes.localResoruce = true;
        m_ItemRes.LoadAsync<TemplateAsset>(this, ItemPath, LoadType.Single);
        header = (DefaultHeader)CreateChildWindow(UIWindowType.DefaultHeader, null);
        header.Setup(Core.userDataManager.userData, false);
        header.onPressHeaderClose.Add(OnPressBackKey);
    }

    public override void OnLoadedWindow(EventStageSelectWindow _window)
    {
        var id = eventData!.id;
        m_Rows = [.. eventData.eventStageMDatas.Values
            .Where(s => EventUtility.IsOpenedEventStage(id, s))
            .Select(s => new EventStageSelectData(s, EventUtility.GetStageSelectState(id, s), EventUtility.HasNotReceivedRewardInStage(id, s)))
            .Reverse()];
        _window.m_ItemPrefab = m_ItemRes.resource?.GetAsset<TemplateAsset>()?.Document
            ?? throw new InvalidOperationException($"The template \"{ItemPath}\" did not load.");
        _window.Attach(this);
        _window.Setup(m_Rows, AppearDelay);
        _window.onPressItem.Add(pressed =>
        {
            if (uiResult != UIResult.Continue || Array.Find(m_Rows, r => ReferenceEquals(r, pressed)) is not { } row)
                return;
            selectStageData = row.data;
            uiResult = UIResult.Select;
        });
        _window.Open();
    }
}
