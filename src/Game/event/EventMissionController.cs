using Engine;

namespace Game;

/// <summary>
/// The mission screen: one mission or all receivable missions of the shown sheet are received; the grant is
/// applied and shown, and the lists are rebuilt from the server's records.
/// </summary>
public class EventMissionController : UISelectController<EventMissionWindow>
{
    public const string WindowPath = "UI/Event/Common/Prefabs/event_mission_win";
    public const string ItemPath = "UI/Event/Common/Prefabs/event_mission_item";

    public enum EventMissionState
    {
        Idle = 0,
        Receive = 1,
        MultiReceive = 2,
        UnitDetail = 3,
        ItemDetail = 4,
        ResetView = 5,
        Close = 6,
    }

    private readonly ManagedResource m_ItemRes = new();
    private readonly List<int> m_ReceiveIds = [];
    private IEventMData? m_EventMData;
    private ReceiveItemsData? m_ReceiveItemsData;
    private ReceiveItemsWindowController? m_ReceiveItemsWindowController;
    private bool m_Answered;
    private SubState? m_State;

    public EventMissionController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public EventMissionState missionState => (EventMissionState)(m_State?.GetState() ?? 0);

    public ReceiveItemsWindowController? receiveItemsWindow => m_ReceiveItemsWindowController;

    public void Setup(IEventMData mData)
    {
        m_EventMData = mData;
        window.localResoruce = true;
        window.LoadAsync(this, WindowPath);
        m_ItemRes.localResoruce = true;
        m_ItemRes.LoadAsync<TemplateAsset>(this, ItemPath, LoadType.Single);
    }

    public override void OnLoadedWindow(EventMissionWindow _window)
    {
        _window.m_ItemPrefab = m_ItemRes.resource?.GetAsset<TemplateAsset>()?.Document
            ?? throw new InvalidOperationException($"The template \"{ItemPath}\" did not load.");
        _window.Attach(this);
        _window.onPressItem.Add(OnPressReceive);
        _window.onPressMultiReceive.Add(() => OnPressMultiReceive(_window.receivable));
        _window.onPressClose.Add(OnPressClose);
        _window.Setup(Core.eventDataManager.GetEventMissionDatas(-1) ?? new Dictionary<int, EventMissionData>());
        _window.Open();
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (missionState)
        {
            case EventMissionState.Receive:
            case EventMissionState.MultiReceive:
                UpdateReceive(sub);
                break;
            case EventMissionState.ResetView:
                windowEntity?.ResetView();
                sub.SetState((int)EventMissionState.Idle, true);
                break;
            case EventMissionState.Close:
                if (sub.IsOnEnter())
                    uiResult = UIResult.Back;
                break;
        }
    }

    public void OnPressReceive(EventMissionData data)
    {
        if (!IsIdle() || !data.canReceive)
            return;
        m_ReceiveIds.Clear();
        m_ReceiveIds.Add(data.missionId);
        m_State!.SetState((int)EventMissionState.Receive, true);
    }

    public void OnPressMultiReceive(List<EventMissionData> datas)
    {
        if (!IsIdle() || datas.Count == 0)
            return;
        m_ReceiveIds.Clear();
        m_ReceiveIds.AddRange(datas.Select(d => d.missionId));
        m_State!.SetState((int)EventMissionState.MultiReceive, true);
    }

    public void OnPressClose()
    {
        if (IsIdle())
            m_State!.SetState((int)EventMissionState.Close, true);
    }

    public override void OnPressBackKey() => OnPressClose();

    // Child 0 sends and waits for the answer; child 1 shows the grant until it is dismissed.
    private void UpdateReceive(SubState sub)
    {
        var child = sub.GetChild();
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                    Send();
                if (m_Answered)
                    child.SetState(1, true);
                break;
            case 1:
                if (child.IsOnEnter())
                {
                    m_ReceiveItemsWindowController = (ReceiveItemsWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.RecieveItems);
                    m_ReceiveItemsWindowController.Setup(m_ReceiveItemsData ?? new ReceiveItemsData());
                }
                if (m_ReceiveItemsWindowController?.IsSelected() != true)
                    break;
                m_ReceiveItemsWindowController.Close();
                m_ReceiveItemsWindowController = null;
                child.SetState(0);
                sub.SetState((int)EventMissionState.ResetView, true);
                break;
        }
    }

    private void Send()
    {
        m_Answered = false;
        var eventId = m_EventMData!.id;
        var parameter = new Parameter(new EventConnection.Request.ConnectionEventMissionReceive { ids = [.. m_ReceiveIds] });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<EventConnection.Response.ConnectionEventMissionReceive>() is not { } answer)
                return;
            Core.eventDataManager.ResetEventMissionUserDatas(eventId, answer.eventMissionSheetUserDatas, answer.eventMissionTypeUserDatas);
            new ReceiveItemsOperator(answer.receiveItemsData).Exec();
            m_ReceiveItemsData = answer.receiveItemsData;
            m_Answered = true;
        });
        Core.httpManager.WWW(EventConnection.Uri.GetUri(EventUriType.EventMissionReceive, eventId), parameter, true, true);
    }

    private bool IsIdle() => m_State != null && missionState == EventMissionState.Idle && IsUpdateState(UpdateState.Idle);
}
