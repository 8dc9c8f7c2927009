/*
 * Builds the reward list from the quests that have a reward and opens an item detail over it.
 * Setup keeps the quests and starts the loads; OnLoadedWindow makes the rows, wires the handlers
 * and opens the window. From then on UpdateIdle runs the sub states: a row press leads from Idle
 * to ItemDetail, the end of the detail leads back to Idle, and Close sets uiResult to Back for the
 * owner to take.
 */
namespace Game;

/// <summary>The event's reward list; a row opens the detail of its reward, the close button goes back.</summary>
public class EventRewardWindowController : UISelectController<EventRewardWindow>
{
    public const string WindowPath = "UI/Event/Common/Prefabs/event_reward_window";
    public const string ItemPath = "UI/Event/Common/Prefabs/event_reward_item";

    public enum EventRewardState
    {
        Idle = 0,
        UnitDetail = 1,
        ItemDetail = 2,
        Close = 3,
    }

    private readonly ManagedResource m_ItemRes = new();
    private IReadOnlyDictionary<int, IEventQuestMData> m_EventQuestDatas = new Dictionary<int, IEventQuestMData>();
    private IItemParam? m_SelectItemParam;
    private ItemDetailController? m_ItemDetailController;
    private SubState? m_State;

    public EventRewardWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IEventRewardListItemData[] rows { get; private set; } = [];

    /// <summary>
    /// Reads as Idle until the first UpdateIdle stores the sub state, so the press handlers also
    /// test m_State for null.
    /// </summary>
    public EventRewardState rewardState => (EventRewardState)(m_State?.GetState() ?? 0);

    public void Setup(IReadOnlyDictionary<int, IEventQuestMData> datas)
    {
        // Stored before the load starts, because OnLoadedWindow builds the rows from it.
        m_EventQuestDatas = datas;
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnLoadedWindow(EventRewardWindow _window)
    {
        rows = [.. m_EventQuestDatas.Values.Where(q => q.existReward)
            .Select(q => new EventRewardListItemData(q.questName ?? "", RewardDataUtility.CreateRewardData(q.rewardType, q.rewardId, q.rewardAmount, 0, 0, 1)))];
        // The window needs the row template before Setup receives the rows.
        _window.m_ItemPrefab = m_ItemRes.RequireTemplate(ItemPath);
        _window.Attach(this);
        _window.Setup(rows, 0.06f);
        _window.onPressItem.Add(row => OnPressItemIcon(new RewardParam(row.rewardData)));
        _window.onPressClose.Add(OnPressClose);
        _window.Open();
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (rewardState)
        {
            case EventRewardState.ItemDetail:
            case EventRewardState.UnitDetail:
                if (sub.IsOnEnter())
                    m_ItemDetailController = ItemDetailController.Open(m_SelectItemParam!);
                // The detail closes itself on a tap.
                if (m_ItemDetailController is { killed: false } detail && !detail.IsUpdateState(UpdateState.Close))
                    break;
                // Reached when there is no detail, when it was killed or when it is closing.
                // Returning to Idle lets the rows and the close button take presses again.
                m_ItemDetailController = null;
                sub.SetState((int)EventRewardState.Idle, true);
                break;
            case EventRewardState.Close:
                if (sub.IsOnEnter())
                    uiResult = UIResult.Back;
                break;
        }
    }

    /// <summary>Any reward (also a unit, shown by its item view) opens the item detail; only while idle.</summary>
    public void OnPressItemIcon(IItemParam param)
    {
        if (m_State == null || rewardState != EventRewardState.Idle)
            return;
        // Stored before the state changes, since entering ItemDetail opens the detail from this
        // field.
        m_SelectItemParam = param;
        m_State.SetState((int)EventRewardState.ItemDetail, true);
    }

    public void OnPressClose()
    {
        // The back key comes through here too, so while a detail is open neither it nor the close
        // button ends the list.
        if (m_State != null && rewardState == EventRewardState.Idle)
            m_State.SetState((int)EventRewardState.Close, true);
    }

    public override void OnPressBackKey() => OnPressClose();
}
