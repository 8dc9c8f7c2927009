/*
 * Drives the banner list from loading to the player's choice. Setup stores the banners, requests
 * the window and item template, builds the entries and starts loading their pictures;
 * OnLoadedWindow then hands the entries to the window and subscribes to its presses. A press
 * either records the selection in uiResult or opens a dialog, and UpdateIdle follows that dialog
 * by switching between the Idle and Dialog states.
 */
namespace Game;

/// <summary>
/// The home's event banner list: the event, map and unit banners running now. A banner still running closes
/// the list as the choice; one whose term has passed meanwhile shows the event-over dialog and the list stays.
/// </summary>
public class EventBannerListController : UISelectController<EventBannerListWindow>
{
    public const string WindowPath = "UI/Home/Prefabs/event_banner_list_win";
    public const string ItemPath = "UI/Home/Prefabs/event_banner_list_item";

    public enum State
    {
        Idle = 0,
        Dialog = 1,
    }

    private readonly ManagedResource m_ItemRes = new();
    private readonly List<EventBannerListScrollData> m_EventBannerDataList = [];
    private readonly List<ManagedResource> m_ManagedResources = [];
    private IBannerData[] m_BannerDatas = [];
    private CommonDialogController? m_Dialog;

    public EventBannerListController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public EventBannerListScrollData? selectEventBannerData { get; private set; }

    /// <summary>
    /// The live list itself, so a holder sees it refilled when SetupBannerList runs again.
    /// </summary>
    public IReadOnlyList<EventBannerListScrollData> entries => m_EventBannerDataList;

    /// <summary>The banners the list shows: event, map and unit banners whose term runs now, in the given order.</summary>
    public static IEnumerable<IBannerData> Listed(IEnumerable<IBannerData> banners) => banners.Where(b =>
        b.bannerType is BannerType.SCENE_CHANGE_EVENT or BannerType.SCENE_CHANGE_MAP or BannerType.SCENE_CHANGE_UNIT
        && TimeData.IsInTermFromNow(b.startTime, b.endTime));

    public void Setup(IBannerData[] bannerDatas)
    {
        ArgumentNullException.ThrowIfNull(bannerDatas);
        // Must be stored before SetupBannerList, which filters this array.
        m_BannerDatas = bannerDatas;
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
        SetupBannerList();
        m_ManagedResources.Capacity = m_EventBannerDataList.Count;
        foreach (var entry in m_EventBannerDataList)
        {
            // An entry without a plain asset name stays in the list but gets no picture resource,
            // so this list can be shorter than the entries.
            if (EventBannerListScrollItem.BannerAssetName(entry.bannerData) is not { } asset)
                continue;
            var picture = new ManagedResource();
            picture.LoadAsync<Sprite>(this, EventBannerListScrollItem.BannerImagePath + asset, LoadType.Single);
            m_ManagedResources.Add(picture);
        }
    }

    /// <summary>
    /// Filters the stored banners again by the current time. A window already set up keeps the
    /// array it was given, so it does not change with this.
    /// </summary>
    public void SetupBannerList()
    {
        m_EventBannerDataList.Clear();
        m_EventBannerDataList.AddRange(Listed(m_BannerDatas).Select(b => new EventBannerListScrollData(b)));
    }

    public override void OnLoadedWindow(EventBannerListWindow _window)
    {
        _window.Attach(this);
        // The template and the entries come from Setup and must be ready here; the prefab is
        // assigned before the window's Setup is called with the items.
        _window.m_ItemPrefab = m_ItemRes.RequireTemplate(ItemPath);
        _window.Setup([.. m_EventBannerDataList]);
        _window.m_OnPressClose.Add(OnPressBackKey);
        _window.onPressItem.Add(OnPressBanner);
    }

    public void OnPressBanner(EventBannerListScrollData data)
    {
        // After a selection, or while the dialog is held, further presses do nothing, so one
        // choice cannot be replaced and dialogs do not stack.
        if (uiResult == UIResult.Select || m_Dialog != null)
            return;
        // The term is tested again because time passes while the list is open: a banner that was
        // running when listed may have ended by the press.
        if (TimeData.IsInTermFromNow(data.bannerData.startTime, data.bannerData.endTime))
        {
            selectEventBannerData = data;
            uiResult = UIResult.Select;
            return;
        }
        m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(EventTextType.EventEnd));
    }

    public override void UpdateIdle(SubState sub)
    {
        if (sub.IsState((int)State.Idle) && m_Dialog != null)
            sub.SetState((int)State.Dialog, true);
        // m_Dialog has to be null once the state is Idle again; otherwise the next update would
        // return to Dialog and OnPressBanner would go on ignoring presses.
        if (sub.IsState((int)State.Dialog) && CommonDialogController.TakeClosed(ref m_Dialog))
            sub.SetState((int)State.Idle, true);
    }
}
