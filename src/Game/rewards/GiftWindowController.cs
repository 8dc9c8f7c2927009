/*
 * Runs the present box as a state machine stepped by UpdateIdle: wait for the window, fetch the
 * list, then idle until a request is stored. Presses only store a uiResult, which UpdateRequest
 * turns into a state for receiving, showing a detail or closing. Both receive states use Send and
 * follow connection, display or error in a child state. One received present is removed locally;
 * after a receive-all or an error the list is fetched again. m_GiftDatas feeds the list view, the
 * receive-all ids and the closing count.
 */
namespace Game;

/// <summary>
/// The present box: lists the presents waiting on the server, receives one or all of them (up to the
/// once-limit), applies the grant and shows it; closing reports how many still wait.
/// </summary>
public class GiftWindowController : UIOneWindowController<GiftWindow>
{
    // The paths of the two requests below, as the tests' fake servers answer them.
    public const string GiftPath = "app/home/gift";
    public const string ReceivePath = "app/home/gift/receive";

    /// <summary>
    /// Stored as numbers in the SubState and cast back in UpdateIdle. WindowOpenWait has to be 0,
    /// because giftState falls back to 0 before the first update.
    /// </summary>
    public enum GiftState
    {
        WindowOpenWait = 0,
        GetGiftData = 1,
        Idle = 2,
        ReceiveGift = 3,
        MultiReceiveGift = 4,
        ViewUnitInfo = 5,
        ViewItemInfo = 6,
        Cancel = 7,
    }

    /// <summary>
    /// MultiReceive to ListItem must stay without gaps, since SetButtonEvent loops from the first
    /// to the last, and the window raises Cancel by its number.
    /// </summary>
    public enum UIResult
    {
        None = 0,
        MultiReceive = 1,
        Cancel = 2,
        UnitIcon = 3,
        ItemIcon = 4,
        ListItem = 5,
    }

    public enum ReceiveGiftState
    {
        ReceiveConnection = 0,
        Success = 1,
        Error = 2,
    }

    public enum MultiReceiveState
    {
        ReceiveConnection = 0,
        Success = 1,
        Error = 2,
    }

    /// <summary>Raised with the number of presents left when the box closes.</summary>
    public sealed class OnCloseGift : Signal<int>
    {
    }

    // Ordered as the last list named the presents; a later record of an id replaces the earlier in its place.
    private readonly OrderedDictionary<int, IGiftData> m_GiftDatas = [];
    /// <summary>
    /// Written by the press on an entry and read when the ReceiveGift state sends its request.
    /// </summary>
    private int m_ListItemGiftId;
    private int[]? m_MultiReceiveIds;
    private IUnitMData? m_UnitIconUnitMData;
    private IItemMData? m_ItemIconItemMData;
    private CommonDialogController? commonDialogController;
    private ItemDetailViewController? m_ItemDetailViewController;
    private UnitSimpleDetailController? m_SimpleDetail;
    private ReceiveItemsDisplay? m_Display;
    private UIResult m_UIResult;
    /// <summary>
    /// The state seen by the latest UpdateIdle, kept so that the press handlers can tell through
    /// giftState whether the box is idle.
    /// </summary>
    private SubState? m_State;

    public GiftWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public OnCloseGift onCloseGift { get; } = new();

    /// <summary>The box, in list order.</summary>
    public IReadOnlyCollection<IGiftData> gifts => m_GiftDatas.Values;

    public GiftState giftState => (GiftState)(m_State?.GetState() ?? 0);

    /// <summary>The grant being shown after a receive, while it is.</summary>
    public ReceiveItemsDisplay? display => m_Display;

    /// <summary>
    /// Like the getters below, null when no grant is shown or when the display uses another kind of
    /// window.
    /// </summary>
    public ReceiveItemsWindowController? receiveItemController => m_Display?.controller as ReceiveItemsWindowController;

    public GetUnitWindowController? getUnitWindowController => m_Display?.controller as GetUnitWindowController;

    public GetItemWindowController? getItemWindowController => m_Display?.controller as GetItemWindowController;

    public GetMagicGemWindowController? getMagicGemWindowController => m_Display?.controller as GetMagicGemWindowController;

    public CommonDialogController? errorDialog => commonDialogController;

    public ItemDetailViewController? itemDetail => m_ItemDetailViewController;

    public UnitSimpleDetailController? simpleDetail => m_SimpleDetail;

    /// <summary>Keeps the first request the idle state has not handled yet.</summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.SetOrClear(ref m_UIResult, value); }

    /// <summary>The box is filled on the first idle pass after its window has loaded.</summary>
    public void Setup() => AddUIFlag(UIControlFlag.SetupRequest);

    public override void SetupWindow()
    {
        if (windowEntity is not { } shown)
            return;
        shown.multiReceive.Add(OnPressMultiRecive);
        shown.Setup(this, OnPressListButton, OnPressUnitIcon, OnPressItemIcon);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GiftWindow);
    }

    public override void OnLoadedWindow(GiftWindow _window) => SetButtonEvent();

    /// <summary>Every result the window may raise by its buttons is stored as the box's request.</summary>
    public void SetButtonEvent()
    {
        if (windowEntity is not { } shown)
            return;
        for (var result = UIResult.MultiReceive; result <= UIResult.ListItem; result++)
        {
            // The copy is needed: a lambda captures the loop variable itself, so without it every
            // handler would store the value left after the loop, 6.
            var stored = result;
            // These handlers do not look at the state. A Cancel raised while a receive runs is
            // therefore stored, and acted on when the box is idle again.
            shown.SetButtonEvent((int)stored, () => uiResult = stored);
        }
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((GiftState)sub.GetState())
        {
            case GiftState.WindowOpenWait:
                // A window that has not loaded yet compares as not idle, so the box keeps waiting
                // in that case too.
                if (windowEntity?.IsAnimeIdle() == true)
                    sub.SetState((int)GiftState.GetGiftData, true);
                break;
            case GiftState.GetGiftData:
                // Sends only on the pass that enters the state; without the check each update
                // would start another request. The state then stays until the callback moves it to
                // Idle.
                if (sub.IsOnEnter())
                    GetGiftData(sub);
                break;
            case GiftState.Idle:
                UpdateRequest(sub);
                break;
            case GiftState.ReceiveGift:
                UpdateReceiveGift(sub);
                break;
            case GiftState.MultiReceiveGift:
                UpdateMultiReceiveGift(sub);
                break;
            case GiftState.ViewUnitInfo:
                // The detail is opened on the entering pass only, while the check below runs on
                // each pass and returns to Idle once the detail is gone.
                if (sub.IsOnEnter() && m_UnitIconUnitMData != null)
                    m_SimpleDetail = UnitSimpleDetailController.Open(m_UnitIconUnitMData, _isMaxLevel: false, _dispMagicGem: true);
                if (TakeGone(ref m_SimpleDetail))
                    sub.SetState((int)GiftState.Idle, true);
                break;
            case GiftState.ViewItemInfo:
                if (sub.IsOnEnter() && m_ItemIconItemMData != null)
                    m_ItemDetailViewController = ItemDetailViewController.Open(m_ItemIconItemMData);
                if (TakeGone(ref m_ItemDetailViewController))
                    sub.SetState((int)GiftState.Idle, true);
                break;
            case GiftState.Cancel:
                // The state is not left again here, so this check keeps the listeners from being
                // told on each update.
                if (sub.IsOnEnter())
                {
                    onCloseGift.Invoke(m_GiftDatas.Count);
                    Close();
                }
                break;
        }
    }

    public void OnPressListButton(int giftId)
    {
        // A press outside Idle is dropped, so it neither replaces the id of a running receive nor
        // waits as a later request.
        if (giftState != GiftState.Idle)
            return;
        m_ListItemGiftId = giftId;
        uiResult = UIResult.ListItem;
    }

    public void OnPressUnitIcon(IUnitMData unit)
    {
        if (giftState != GiftState.Idle)
            return;
        m_UnitIconUnitMData = unit;
        uiResult = UIResult.UnitIcon;
    }

    public void OnPressItemIcon(IItemMData item)
    {
        if (giftState != GiftState.Idle)
            return;
        m_ItemIconItemMData = item;
        uiResult = UIResult.ItemIcon;
    }

    public void OnPressMultiRecive()
    {
        if (giftState == GiftState.Idle)
            uiResult = UIResult.MultiReceive;
    }

    /// <summary>
    /// The presents a receive-all sends, in box order up to the once-limit: units, gems, act points and
    /// random draws are received one by one, and gacha points only while the running total stays at the cap.
    /// </summary>
    public int[] GetGiftIdsMultiReceive() =>
        GetGiftIdsMultiReceive(m_GiftDatas.Values, Core.userDataManager.userData.gachaPoint, Core.dataManager.GetGamePreferenceValue(PreferenceKey.GIFT_RECEIVE_ONCE_LIMIT));

    /// <summary>
    /// Takes its values as arguments, so it needs no global state. With 19990 points and gacha
    /// presents of 5, 10 and 1, the first brings the total to 19995 and the second to 20005, both
    /// counted; the third is left out because 20005 is over the cap of 19999.
    /// </summary>
    internal static int[] GetGiftIdsMultiReceive(IEnumerable<IGiftData> gifts, int gachaPoint, int limit)
    {
        var ids = new List<int>();
        // A long, because the one amount that passes the cap could overflow an int.
        long total = gachaPoint;
        foreach (var gift in gifts)
        {
            var reward = gift.rewardData;
            // Types not named here are accepted as they are, and so is a present without a reward,
            // which matches no case.
            switch (reward?.rewardType)
            {
                case RewardType.Unit or RewardType.MagicGem or RewardType.ActPoint:
                    continue;
                case RewardType.Item when RewardDataUtility.IsRandomDraw(reward):
                    continue;
                case RewardType.GachaPoint:
                    // Skips this present only; the loop goes on, so other rewards further down are
                    // still collected.
                    if (!GiftDataExtention.TryAddGachaPoints(ref total, reward.amount))
                        continue;
                    break;
            }
            ids.Add(gift.giftId);
            // Counts accepted presents, not visited ones: with a limit of 2, a unit followed by
            // three plain items gives the ids of the first two items.
            if (ids.Count >= limit)
                break;
        }
        return [.. ids];
    }

    /// <summary>
    /// The receive-all button is active only if at least one id would be sent, so a box holding
    /// nothing but units shows it disabled.
    /// </summary>
    public void SetupListView() => windowEntity?.SetupListView(m_GiftDatas.Values, GetGiftIdsMultiReceive().Length > 0);

    private void UpdateRequest(SubState sub)
    {
        switch (uiResult)
        {
            case UIResult.MultiReceive:
                // Cleared before the state changes, or the same request would start again on the
                // next idle pass.
                uiResult = UIResult.None;
                sub.SetState((int)GiftState.MultiReceiveGift, true);
                break;
            case UIResult.Cancel:
                // The request is not cleared here, as no transition leads from Cancel back to
                // Idle.
                sub.SetState((int)GiftState.Cancel, true);
                break;
            case UIResult.UnitIcon:
                uiResult = UIResult.None;
                sub.SetState((int)GiftState.ViewUnitInfo, true);
                break;
            case UIResult.ItemIcon:
                uiResult = UIResult.None;
                sub.SetState((int)GiftState.ViewItemInfo, true);
                break;
            case UIResult.ListItem:
                uiResult = UIResult.None;
                sub.SetState((int)GiftState.ReceiveGift, true);
                break;
        }
    }

    private void GetGiftData(SubState sub)
    {
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // The old records stay until a successful answer arrives, so the box is not emptied
            // while the request is under way.
            m_GiftDatas.Clear();
            // An answer without data or without a list empties the box instead of failing, and
            // null records are skipped.
            foreach (var gift in www?.GetData<HomeGiftDataResponse>()?.giftDatas ?? [])
            {
                if (gift != null)
                    m_GiftDatas[gift.giftId] = gift;
            }
            SetupListView();
            windowEntity?.ResetScrollPosition();
            sub.SetState((int)GiftState.Idle, true);
        });
        Core.httpManager.WWW(HomeConnectionUri.HomeGiftDataUri, parameter, true, true);
    }

    private void UpdateReceiveGift(SubState sub)
    {
        var step = sub.GetChild();
        switch ((ReceiveGiftState)step.GetState())
        {
            case ReceiveGiftState.ReceiveConnection:
                if (step.IsOnEnter())
                {
                    // Copied so that the callback removes the very present that was sent, whatever
                    // the field holds by then.
                    var id = m_ListItemGiftId;
                    Send([id], step, (int)ReceiveGiftState.Error, grant =>
                    {
                        // The display has to be set before the step moves to Success, because that
                        // step waits for it to finish.
                        m_Display = ReceiveItemsDisplay.OpenOne(grant);
                        m_GiftDatas.Remove(id);
                        step.SetState((int)ReceiveGiftState.Success, true);
                    });
                }
                break;
            case ReceiveGiftState.Success:
                // The present has already left m_GiftDatas, but the list is redrawn only now,
                // after the grant has been shown. No new fetch is needed.
                if (ReceiveItemsDisplay.TakeDone(ref m_Display))
                {
                    SetupListView();
                    sub.SetState((int)GiftState.Idle, true);
                }
                break;
            case ReceiveGiftState.Error:
                UpdateError(sub, step.GetChild());
                break;
        }
    }

    private void UpdateMultiReceiveGift(SubState sub)
    {
        var step = sub.GetChild();
        switch ((MultiReceiveState)step.GetState())
        {
            case MultiReceiveState.ReceiveConnection:
                if (step.IsOnEnter())
                {
                    // Worked out anew when sending, so it follows the present box and gacha points
                    // and not those of the last redraw.
                    m_MultiReceiveIds = GetGiftIdsMultiReceive();
                    Send(m_MultiReceiveIds, step, (int)MultiReceiveState.Error, grant =>
                    {
                        m_Display = ReceiveItemsDisplay.ForClaim(grant, _multiple: true);
                        m_MultiReceiveIds = null;
                        step.SetState((int)MultiReceiveState.Success, true);
                    });
                }
                break;
            case MultiReceiveState.Success:
                // The received presents are fetched again rather than removed here.
                if (ReceiveItemsDisplay.TakeDone(ref m_Display))
                    sub.SetState((int)GiftState.GetGiftData, true);
                break;
            case MultiReceiveState.Error:
                UpdateError(sub, step.GetChild());
                break;
        }
    }

    private void UpdateError(SubState sub, SubState step)
    {
        // Step 0 waits until the dialog is answered and closes it; step 1 waits until it is gone.
        // The list is then fetched again, so the box shows what the server holds and not the
        // refused state.
        switch (step.GetState())
        {
            case 0:
                if (commonDialogController == null || commonDialogController.IsSelected())
                {
                    commonDialogController?.Close();
                    step.SetState(1, true);
                }
                break;
            default:
                if (TakeGone(ref commonDialogController))
                    sub.SetState((int)GiftState.GetGiftData, true);
                break;
        }
    }

    /// <summary>
    /// Shared by both receives. On success the callback given as shown must move the step on
    /// itself, while for ERROR_GIFT_RECEIVE this method opens the dialog and sets errorState. The
    /// ids are sent in the order given.
    /// </summary>
    private void Send(int[] ids, SubState step, int errorState, Action<ReceiveItemsData> shown)
    {
        var parameter = new Parameter(new HomeGiftReceiveRequest { giftIds = ids });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // An answer without a grant becomes an empty one, so the operator and the display
            // still get an object.
            var grant = www?.GetData<HomeGiftResponse>()?.giftReceiveData ?? new ReceiveItemsData();
            // Applied before it is shown, so the grant does not wait for the player to close the
            // display.
            new ReceiveItemsOperator(grant).Exec();
            shown(grant);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_GIFT_RECEIVE, (_, _) =>
        {
            // Stored before the step changes, because UpdateError polls this field to see whether
            // the player has answered.
            commonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(GiftTextType.GetGiftError));
            step.SetState(errorState, true);
        });
        Core.httpManager.WWW(HomeConnectionUri.HomeGiftReceiveUri, parameter, true, true);
    }

    /// <summary>The icon view model of a reward, or none for a kind the icons cannot show, so one bad record breaks no list.</summary>
    internal static IItemParam? SafeParam(IRewardData reward)
    {
        // Only ArgumentException with its subclasses and KeyNotFoundException become null; any
        // other exception still reaches the caller.
        try
        {
            return new RewardParam(reward);
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException)
        {
            return null;
        }
    }
}
