/*
 * Shows the player's missions in a daily and a total list and passes presses on as events, leaving
 * the receiving to its listeners. Setup starts loading two templates, OpenWait holds the opening
 * until both are there, and OnOpened makes the lists and sets isDone. The owner then gives the
 * missions through ResetList, and again whenever they change. The shown tab, dispMissionType,
 * decides which list is visible and which missions the receive-all button covers.
 */
namespace Game;

/// <summary>The mission window: a daily and a total tab, each a list with its badge, and one receive-all button.</summary>
public class MissionWindow : UIWindow
{
    /// <summary>The template of one mission entry, loaded with the list view.</summary>
    public const string ItemPath = "UI/Mission/Prefabs/mission_scroll_ui_item";

    public sealed class OnChangeTab : Signal<MissionType>
    {
    }

    public sealed class OnPressReceive : Signal<int>
    {
    }

    public sealed class OnPressMultiReceive : Signal<int[]>
    {
    }

    public sealed class OnCloseWindow : Signal
    {
    }

    public Image? m_Bg;
    public WindowAnimController? m_Anime;
    public ExIconView? m_DailyExIconInfo;
    public ExIconView? m_TotalExIconInfo;
    public SceneObject? m_ListWindowParent;
    public ButtonEx? m_MultiReceiveButton;
    public ToggleEx? m_DailyTab;
    public ToggleEx? m_TotalTab;
    public ButtonEx? m_CloseButton;

    private readonly List<IMissionData> m_MissionDatas = [];
    private readonly ManagedResource m_MissionListRes = new();
    private readonly ManagedResource m_ItemRes = new();
    private MissionListWindow? m_DailyMissionList;
    private MissionListWindow? m_TotalMissionList;
    private OnChangeTab? m_OnChangeTab;
    private OnPressReceive? m_OnPressReceive;
    private OnPressMultiReceive? m_OnPressMultiReceive;
    private OnCloseWindow? m_OnCloseWindow;

    public MissionType dispMissionType { get; private set; } = MissionType.Daily;

    /// <summary>Set once both lists exist.</summary>
    public bool isDone { get; private set; }

    public IReadOnlyList<IMissionData> missionDatas => m_MissionDatas;

    public MissionListWindow? dailyMissionList => m_DailyMissionList;

    public MissionListWindow? totalMissionList => m_TotalMissionList;

    /// <summary>
    /// The event field stays null until a listener first reads this property, which is why the
    /// invocations below are null-conditional.
    /// </summary>
    public OnChangeTab onChangeTab => ListedEvent<OnChangeTab, MissionType>(ref m_OnChangeTab);

    public OnPressReceive onPressReceive => ListedEvent<OnPressReceive, int>(ref m_OnPressReceive);

    public OnPressMultiReceive onPressMultiReceive => ListedEvent<OnPressMultiReceive, int[]>(ref m_OnPressMultiReceive);

    public OnCloseWindow onCloseWindow => ListedEvent(ref m_OnCloseWindow);

    public void Setup(IBehaviour parent, MissionType type)
    {
        Attach(parent);
        // No mission can be received yet; ChangeTab and SetupListView set the button again later.
        if (m_MultiReceiveButton != null)
            m_MultiReceiveButton.Interactable = false;
        dispMissionType = type;
        m_MissionListRes.LoadLocalTemplate(this, UIAssetPath.MissionListView);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
        Open();
    }

    public override void OnOpened()
    {
        m_DailyMissionList = MakeList();
        m_TotalMissionList = MakeList();
        // The lists must exist first, since ChangeTab shows one and hides the other. It also
        // raises onChangeTab, at a moment when isDone is still false.
        ChangeTab(dispMissionType);
        isDone = true;
    }

    public void ChangeTab(MissionType type)
    {
        dispMissionType = type;
        m_DailyMissionList?.SetVisible(type == MissionType.Daily);
        m_TotalMissionList?.SetVisible(type == MissionType.Normal);
        // Set silently because the toggles' own handlers call ChangeTab, which would otherwise run
        // again from here.
        m_DailyTab?.SetOnSilently(type == MissionType.Daily);
        m_TotalTab?.SetOnSilently(type == MissionType.Normal);
        // Receive-all covers only the shown tab, so its state has to be worked out after
        // dispMissionType changes.
        if (m_MultiReceiveButton != null)
            m_MultiReceiveButton.Interactable = CanMultiReceive(dispMissionType);
        m_OnChangeTab?.Invoke(type);
    }

    /// <summary>
    /// Call this once isDone is set: before that there are no lists to fill, and OnOpened does not
    /// fill them from missions given earlier. Null counts as no missions. The array is copied, but
    /// the mission objects are shared.
    /// </summary>
    public void ResetList(IMissionData[] missions)
    {
        m_MissionDatas.Clear();
        m_MissionDatas.AddRange(missions ?? []);
        SetupListView();
        SetupExIcon();
    }

    public void SetupListView()
    {
        // Old entries go before the empty check, so an empty set of missions still clears both
        // lists.
        m_DailyMissionList?.ResetList();
        m_TotalMissionList?.ResetList();
        if (m_MissionDatas.Count == 0)
        {
            if (m_MultiReceiveButton != null)
                m_MultiReceiveButton.Interactable = false;
            return;
        }
        // Reading missionMData throws for a MissionData whose id has no master record, so one
        // unknown mission stops the refresh with the lists already emptied.
        m_DailyMissionList?.Setup(this, [.. m_MissionDatas.Where(m => m.missionMData.missionType == MissionType.Daily)], OnPressReceiveButton);
        m_TotalMissionList?.Setup(this, [.. m_MissionDatas.Where(m => m.missionMData.missionType == MissionType.Normal)], OnPressReceiveButton);
        if (m_MultiReceiveButton != null)
            m_MultiReceiveButton.Interactable = CanMultiReceive(dispMissionType);
    }

    public void SetupExIcon()
    {
        if (m_MissionDatas.Count == 0)
            return;
        m_DailyExIconInfo?.SetIconValue(m_MissionDatas.Count(m => m.CanReceive(MissionType.Daily)));
        m_TotalExIconInfo?.SetIconValue(m_MissionDatas.Count(m => m.CanReceive(MissionType.Normal)));
    }

    /// <summary>
    /// The id check keeps the button off when the only reached missions hold random-draw rewards:
    /// CanReceive is then true but nothing would be sent. That check looks at the shown tab, so
    /// pass dispMissionType, as the callers here do.
    /// </summary>
    public bool CanMultiReceive(MissionType type) =>
        m_MissionDatas.Count > 0 && m_MissionDatas.Any(m => m.CanReceive(type)) && GetReceiveableIdxs().Count > 0;

    /// <summary>
    /// The mission ids a receive-all of the shown tab sends: reached and not received, and none of whose
    /// rewards is a random-draw item (those are received one by one).
    /// </summary>
    public List<int> GetReceiveableIdxs()
    {
        var ids = new List<int>();
        foreach (var mission in m_MissionDatas)
        {
            // With the daily tab shown, take daily missions 1 at 3/3 with plain rewards, 2 at 3/3
            // with a random-draw reward and 3 at 2/3: only 1 is listed.
            if (!mission.CanReceive(dispMissionType) || (mission.missionMData.rewardDatas ?? []).Any(RewardDataUtility.IsRandomDraw))
                continue;
            ids.Add(mission.missionMId);
        }
        return ids;
    }

    /// <summary>
    /// A toggle being turned off is ignored, so only the tab being turned on changes the list.
    /// </summary>
    public void OnChangeTabDaily(bool on)
    {
        if (on)
            ChangeTab(MissionType.Daily);
    }

    public void OnChangeTabTotal(bool on)
    {
        if (on)
            ChangeTab(MissionType.Normal);
    }

    /// <summary>
    /// The ids are collected at the press, so they match the missions and tab held at that moment.
    /// </summary>
    public void OnPressMultiReceiveButton() => m_OnPressMultiReceive?.Invoke([.. GetReceiveableIdxs()]);

    public void OnPressCloseButton() => m_OnCloseWindow?.Invoke();

    public void OnPressReceiveButton(int id) => m_OnPressReceive?.Invoke(id);

    /// <summary>
    /// OnOpened requires both templates, so the window keeps waiting while either is still loading.
    /// </summary>
    public override StateResult OpenWait() =>
        m_MissionListRes.IsLoadingDone() && m_ItemRes.IsLoadingDone() ? StateResult.Next : StateResult.Keep;

    public override void OnClose() => m_Anime?.Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_DailyTab?.ValueChanged.Add(OnChangeTabDaily);
        m_TotalTab?.ValueChanged.Add(OnChangeTabTotal);
        m_MultiReceiveButton?.OnPress.Bind(OnPressMultiReceiveButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    private MissionListWindow MakeList()
    {
        var document = m_MissionListRes.RequireTemplate(UIAssetPath.MissionListView);
        var list = World.Templates.InstantiateAs<MissionListWindow>(document, m_ListWindowParent ?? Owner);
        // Given here because the list's Setup throws without an entry template.
        list.m_ItemPrefab = m_ItemRes.RequireTemplate(ItemPath);
        list.Attach(this);
        return list;
    }
}
