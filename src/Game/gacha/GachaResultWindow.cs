/*
 * Shows what a draw gave as a set of icons, runs the box-ticket gauge where the draw counts
 * towards it, then lets the player look at one icon's detail at a time. Setup builds the icons and
 * the gauge and opens the window; after that OnUIUpdate moves through ResultState, and the child
 * state holds the step inside GaugeUp and Idle. The gauge's callbacks only raise flags, which the
 * GaugeUp steps read. A tapped icon opens its detail itself and hands it to onPressIcon, which
 * turns taps off until UpdateIdle finds the detail gone. Closing relies on OnClose, CloseWait and
 * OnClosed running in that order around one fade.
 */
namespace Game;

/// <summary>
/// The results: an icon per drawn entry in display order; for coin draws of the rare-ticket gacha the gauge
/// fills by the draws, showing one box ticket each time it reaches 10; the header's back key closes it.
/// </summary>
public class GachaResultWindow : UIWindow
{
    /// <summary>
    /// Kept as a plain int in uiState. With a running gauge the order is Enter, GaugeWait, GaugeUp,
    /// GaugeAnimationEnd, Idle; otherwise Enter goes straight to Idle, the state in which icon taps
    /// get enabled and the back key is heard.
    /// </summary>
    public enum ResultState
    {
        Enter = 0,
        GaugeWait = 1,
        GaugeUp = 2,
        GaugeAnimationEnd = 3,
        Idle = 4,
    }

    public sealed class CloseResult : Signal
    {
    }

    public TemplateDocument? m_IconPrefab;
    public SceneObject? m_UnitDisplayContainer;
    public SceneObject? m_GachaTicketObj;
    public GachaTicketGauge? m_GachaTicketGauge;
    /// <summary>
    /// Up only while the gauge runs: Enter switches it on and GaugeAnimationEnd switches it off.
    /// </summary>
    public SceneObject? m_BlackBg;
    /// <summary>
    /// Compared with the summed World.Time.DeltaTime, so it is in the same unit; at zero GaugeWait
    /// ends on its first update.
    /// </summary>
    public float m_GachaGaugeWait = 1f;

    private readonly CloseResult m_CloseResult = new();
    private readonly OnPressOK m_OnPressOK = new();
    private readonly OnPressCancel m_OnPressCancel = new();
    /// <summary>
    /// Holds an icon for an entry with nothing to show too, merely deactivated, so an index here
    /// equals the sort index of the received data.
    /// </summary>
    private readonly List<GachaResultUnitIconWindow> m_IconList = [];
    private float m_Timer;
    private IGachaRollData? m_GachaRollData;
    private GetItemWindowController? m_GetItemController;
    private GachaHeader? m_GachaHeader;
    private IScreenEffect? m_Fader;
    /// <summary>
    /// Raised when the gauge view reports its maximum and cleared as soon as step 1 takes it, so
    /// one report opens one ticket window.
    /// </summary>
    private bool m_IsGetTicket;
    /// <summary>
    /// Stays raised: if the animation ends while the ticket window is open, step 1 still finds it
    /// on return.
    /// </summary>
    private bool m_IsAnimationEnd;
    /// <summary>
    /// Set when the running animation has already shown its ticket, so that a later tap skips to
    /// the end without showing it again.
    /// </summary>
    private bool m_GetedTicket;
    /// <summary>
    /// The detail opened from an icon. onPressIcon sets it together with openWindow, and UpdateIdle
    /// watches it until it is gone.
    /// </summary>
    private UIWindowController? controller;
    private bool openWindow;

    public CloseResult closeResult => m_CloseResult;

    public IReadOnlyList<GachaResultUnitIconWindow> iconList => m_IconList;

    public ResultState resultState => (ResultState)(uiState?.GetState() ?? 0);

    public GachaHeader? header => m_GachaHeader;

    /// <summary>
    /// Starts at the count before the draw and then follows the gauge view. GaugeNow falls back on
    /// it when there is no view, so the number then stays where it was.
    /// </summary>
    public int gaugeShown { get; private set; }

    /// <summary>
    /// Icons are appended to m_IconList without clearing it, so this runs once per window. rollData
    /// may be null, which hides the gauge and makes the Enter state go straight to Idle.
    /// </summary>
    public void Setup(IBehaviour parent, ReceiveItemsData data, IGachaRollData? rollData)
    {
        Attach(parent);
        m_GachaRollData = rollData;
        var count = data.Count();
        for (var sort = 0; sort < count; sort++)
        {
            // Without a prefab or a container no icon can be made; the loop ends, but the gauge
            // setup and Open still run.
            if (m_IconPrefab == null || m_UnitDisplayContainer == null)
                break;
            var icon = World.Templates.InstantiateAs<GachaResultUnitIconWindow>(m_IconPrefab, m_UnitDisplayContainer);
            // The icon's taps are off until UpdateIdle enables them, so this handler is not called
            // while the gauge runs.
            icon.openWindowEvent = onPressIcon;
            if (data.GetReceiveUnitData(sort) is ReceiveUnitData unit)
                icon.Setup(this, unit);
            else if (data.GetReceiveAddItemData(sort) is AddItemData item)
                icon.Setup(this, item);
            else
                icon.Owner.SetActive(false);
            m_IconList.Add(icon);
        }
        if (IsEnableGachaTicketGauge(rollData))
        {
            m_GachaTicketObj?.SetActive(true);
            // rollData cannot be null here, because IsEnableGachaTicketGauge returns false for
            // null.
            m_GachaTicketGauge?.Setup(rollData!.beforeTicketNum);
            gaugeShown = rollData!.beforeTicketNum;
        }
        else
        {
            m_GachaTicketObj?.SetActive(false);
        }
        m_BlackBg?.SetActive(false);
        Open();
    }

    /// <summary>
    /// Both the cost the gacha displays and the cost paid must be coins; a coin gacha drawn with a
    /// ticket gives false. The "or" is part of the pattern, so the null check covers the whole
    /// expression.
    /// </summary>
    public static bool IsEnableGachaTicketGauge(IGachaRollData? data) =>
        data != null && data.rollGachaMData.gachaDisplayCostType == GachaDisplayCostType.Coin && data.gachaCostType is GachaCostType.Coin or GachaCostType.PayCoin;

    /// <summary>
    /// Also true for null. OnUIUpdate tests this first in its condition, which is why the tests
    /// after it may read roll without a null check.
    /// </summary>
    public static bool IsNotEnableTicketGauge(IGachaRollData? data) =>
        Core.userDataManager.IsTutorial() || data == null || data.gachaCostType is GachaCostType.GachaTicket10 or GachaCostType.GachaTicket;

    public static bool IsEnableHeader() => !Core.userDataManager.IsTutorial();

    /// <summary>
    /// Turns taps off on all icons, not just the tapped one, so that a second detail cannot open
    /// over the first. UpdateIdle turns them on again.
    /// </summary>
    public void onPressIcon(UIWindowController opened)
    {
        controller = opened;
        openWindow = true;
        foreach (var icon in m_IconList)
            icon.IconTapEnable(false);
    }

    /// <summary>
    /// Raises the signal only; closing the window is left to its listeners. A press before Idle is
    /// dropped.
    /// </summary>
    public void OnPressBackBtn()
    {
        if (resultState == ResultState.Idle)
            m_CloseResult.Invoke();
    }

    public void OnPressOk() => m_OnPressOK.Invoke();

    public void OnPressCancel() => m_OnPressCancel.Invoke();

    /// <summary>
    /// Brings the gauge text up to date before the ticket window appears. The window is kept in
    /// m_GetItemController, because the calling step polls it to learn when to go on.
    /// </summary>
    public void GetTicketEvent()
    {
        m_GachaTicketGauge?.SetupGaugeTextValue(GaugeNow());
        m_GetItemController = (GetItemWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetItem);
        m_GetItemController.Setup(new AddItemData { id = (int)ItemId.BoxGachaTicket, num = 1 });
    }

    public override void OnUIUpdate(SubState subState)
    {
        var roll = m_GachaRollData;
        switch (resultState)
        {
            case ResultState.Enter:
                // The gauge runs exactly where it is shown: coin draws of a coin page of the rare-ticket gacha.
                if (IsNotEnableTicketGauge(roll) || roll!.rollGachaMData.gachaType != GachaType.RareTicket || !IsEnableGachaTicketGauge(roll))
                {
                    subState.SetState((int)ResultState.Idle, true);
                    break;
                }
                m_BlackBg?.SetActive(true);
                subState.SetState((int)ResultState.GaugeWait, true);
                break;
            case ResultState.GaugeWait:
                m_Timer += World.Time.DeltaTime;
                if (m_Timer >= m_GachaGaugeWait)
                    subState.SetState((int)ResultState.GaugeUp, true);
                break;
            case ResultState.GaugeUp:
                UpdateGaugeUp(subState, subState.GetChild(), roll!);
                break;
            case ResultState.GaugeAnimationEnd:
                // Reached by a finished animation and by a tap, so the final value is read from
                // the view once more before the overlay goes.
                gaugeShown = GaugeNow();
                m_GachaTicketGauge?.SetupGaugeTextValue(gaugeShown);
                m_BlackBg?.SetActive(false);
                subState.SetState((int)ResultState.Idle, true);
                break;
            case ResultState.Idle:
                UpdateIdle(subState.GetChild());
                break;
        }
    }

    /// <summary>
    /// Starts the fade that CloseWait waits for and OnClosed removes.
    /// </summary>
    public override void OnClose() => m_Fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, this);

    /// <summary>
    /// Holds the close back until the fade reports itself opened; without a fade it goes on at
    /// once.
    /// </summary>
    public override StateResult CloseWait() => m_Fader == null || m_Fader.IsOpened() ? StateResult.Next : StateResult.Keep;

    /// <summary>
    /// The header stays until the fade has opened. It is null when Idle was never reached or the
    /// tutorial left it out.
    /// </summary>
    public override void OnClosed()
    {
        m_Fader?.Kill();
        m_Fader = null;
        m_GachaHeader?.Close();
    }

    /// <summary>
    /// Steps: 0 starts the animation, 1 follows it, 2 shows the ticket in the middle of it, 3 shows
    /// the ticket after a tap cut it short. With a Max of 10, 7 before and 10 draws, sum is 17: the
    /// gauge fills, a ticket is shown, and it ends at 17 % 10 = 7. With 3 before and 1 draw, sum is
    /// 4 and no ticket is due.
    /// </summary>
    private void UpdateGaugeUp(SubState subState, SubState child, IGachaRollData roll)
    {
        var view = m_GachaTicketGauge?.m_GaugeView;
        var sum = roll.beforeTicketNum + roll.gachaRollCount;
        switch (child.GetState())
        {
            case 0:
                if (view != null)
                {
                    // Both callbacks are added before the animation starts, so that neither event
                    // can be missed.
                    view.onMaxValue.Add(() => m_IsGetTicket = true);
                    view.onAnimationEnd.Add(() => m_IsAnimationEnd = true);
                    view.GaugeAnimation(roll.gachaRollCount, true, true, roll.gachaRollCount == 1 ? 0.5f : 2.0f);
                }
                else
                {
                    // With no view nothing would ever report the end, and step 1 would wait for
                    // good.
                    m_IsAnimationEnd = true;
                }
                child.SetState(1, true);
                break;
            case 1:
                // Runs on the first entry from step 0 and again on the return from the ticket
                // window in step 2.
                if (child.IsOnEnter())
                    view?.RestartAnimation();
                gaugeShown = GaugeNow();
                m_GachaTicketGauge?.SetupGaugeTextValue(gaugeShown);
                if (World.Input.PointerDown)
                {
                    // Nothing is left to show: either the sum never reaches the maximum or its
                    // ticket has been shown, so the tap goes right to the remainder.
                    if (sum < GachaTicketGauge.Max || m_GetedTicket)
                    {
                        view?.GaugeAnimationEnd(sum % GachaTicketGauge.Max, GachaTicketGauge.Max);
                        subState.SetState((int)ResultState.GaugeAnimationEnd, true);
                    }
                    else
                    {
                        // A ticket is still due, so the gauge is set full first and step 3 shows
                        // the ticket before the remainder.
                        view?.GaugeAnimationEnd(GachaTicketGauge.Max, GachaTicketGauge.Max);
                        child.SetState(3, true);
                    }
                    // Leaves before the flags are read; otherwise a raised flag could replace the
                    // state the tap has just set.
                    break;
                }
                if (m_IsGetTicket)
                {
                    // Tested before the end flag: when 5 before and 5 draws make exactly 10, both
                    // may be raised, and the ticket must come first.
                    m_IsGetTicket = false;
                    child.SetState(2, true);
                }
                else if (m_IsAnimationEnd)
                {
                    subState.SetState((int)ResultState.GaugeAnimationEnd, true);
                }
                break;
            case 2:
                if (child.IsOnEnter())
                {
                    m_GetedTicket = true;
                    GetTicketEvent();
                }
                // Checked after the entry block, so it looks at the ticket window just created.
                if (UIWindowController.IsGone(m_GetItemController))
                    child.SetState(1, true);
                break;
            case 3:
                if (child.IsOnEnter())
                    GetTicketEvent();
                if (UIWindowController.IsGone(m_GetItemController))
                {
                    // The gauge stood full behind the ticket window; now it drops to the
                    // remainder, 7 for a sum of 17 and 0 for a sum of 10.
                    view?.GaugeAnimationEnd(sum % GachaTicketGauge.Max, GachaTicketGauge.Max);
                    subState.SetState((int)ResultState.GaugeAnimationEnd, true);
                }
                break;
        }
    }

    /// <summary>
    /// Step 0 runs once to add the header and enable taps; then 1 waits for an icon to open a
    /// detail and 2 waits for that detail to go, back and forth until the window closes.
    /// </summary>
    private void UpdateIdle(SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (IsEnableHeader())
                {
                    m_GachaHeader = (GachaHeader)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GachaHeader);
                    // The only link from the header to closing; in the tutorial there is no
                    // header, so no back key arrives here.
                    m_GachaHeader.onPressBackKey.Add(OnPressBackBtn);
                    m_GachaHeader.Setup(Core.userDataManager.userData);
                }
                foreach (var icon in m_IconList)
                    icon.IconTapEnable(true);
                child.SetState(1);
                break;
            case 1:
                if (openWindow)
                    child.SetState(2);
                break;
            case 2:
                if (UIWindowController.TakeGone(ref controller))
                {
                    // Must be cleared before the return to step 1, which would otherwise go
                    // straight back to step 2.
                    openWindow = false;
                    foreach (var icon in m_IconList)
                        icon.IconTapEnable(true);
                    child.SetState(1);
                }
                break;
        }
    }

    /// <summary>
    /// The cast drops any fraction, so a moving value of 7.9 shows as 7 and a number appears only
    /// once it is reached.
    /// </summary>
    private int GaugeNow() => (int)(m_GachaTicketGauge?.m_GaugeView?.moveingGaugeValue ?? gaugeShown);

}

/// <summary>One result icon: a unit with its new, awakened or converted badge, or an item with its count; a tap opens its detail.</summary>
public class GachaResultUnitIconWindow : UIWindow
{
    public enum ReceiveType
    {
        Unit = 0,
        Item = 1,
    }

    /// <summary>Whether a detail this icon opened is on show.</summary>
    public enum State
    {
        Idle = 0,
        DetailUnit = 1,
        DetailItem = 2,
    }

    public SceneObject? m_UnitIconObj;
    public UnitIcon? m_UnitIcon;
    public SceneObject? m_ItemIconObj;
    public ItemIcon? m_ItemIcon;
    public SceneObject? m_NewIcon;
    public SceneObject? m_AwakeIcon;
    public SceneObject? m_ConvertIcon;
    public Label? m_ConvertAmount;
    public ButtonEx? m_Button;

    /// <summary>
    /// The icon's own state, separate from the subState handed to OnUIUpdate.
    /// </summary>
    private readonly SubState m_SubState = new();
    private ReceiveType m_ReceiveType;
    private bool m_TapEnable;
    private UIWindowController? m_Detail;

    /// <summary>
    /// Receives the detail right after it opens; the result window sets it to onPressIcon.
    /// </summary>
    public Action<UIWindowController>? openWindowEvent { get; set; }

    public IUnitData? unitData { get; private set; }

    public IAddItemData? addItemData { get; private set; }

    public ReceiveType receiveType => m_ReceiveType;

    public State iconState => (State)m_SubState.GetState();

    /// <summary>
    /// Everything is hidden first, then only the icon and the badge that apply are shown. A receive
    /// type outside the three cases gets no badge.
    /// </summary>
    public void Setup(IBehaviour parent, ReceiveUnitData unit)
    {
        Attach(parent);
        Open();
        m_ReceiveType = ReceiveType.Unit;
        unitData = unit.unitData;
        HideAll();
        if (unit.unitData is { } data)
        {
            data.SetupMagicGemEffect();
            m_UnitIconObj?.SetActive(true);
            m_UnitIcon?.Setup(this, data, true);
            // OnCreated binds the nested icon's button to OnPressIcon, so the detail is opened by
            // this class and its state stays right.
            if (m_UnitIcon != null)
                m_UnitIcon.openableWindow = false;
        }
        switch (unit.receiveUnitType)
        {
            case ReceiveUnitType.RebirthItem:
                m_ConvertIcon?.SetActive(true);
                // Missing item data reads as "x0"; the invariant culture keeps the digits the same
                // under any system language.
                m_ConvertAmount.SetText("x" + (unit.rebirthItemData?.num ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case ReceiveUnitType.Rebirth:
                m_AwakeIcon?.SetActive(true);
                break;
            case ReceiveUnitType.New:
                m_NewIcon?.SetActive(true);
                break;
        }
    }

    public void Setup(IBehaviour parent, AddItemData item)
    {
        Attach(parent);
        Open();
        m_ReceiveType = ReceiveType.Item;
        addItemData = item;
        HideAll();
        // An id without a master record, or a missing table, leaves the icon blank. OnPressIcon
        // repeats the test, so a tap on it opens nothing.
        if (Core.dataManager.itemMDatas?.ContainsKey(item.id) == true)
        {
            m_ItemIconObj?.SetActive(true);
            m_ItemIcon?.Setup(new ItemParam(item));
            if (m_ItemIcon != null)
                m_ItemIcon.openableWindow = false;
        }
    }

    public void IconTapEnable(bool enable) => m_TapEnable = enable;

    /// <summary>Opens the unit popup (with its gems) or the item detail when taps are on; the results keep the opened window.</summary>
    public void OnPressIcon()
    {
        // Taps must be on and the previous detail gone; m_TapEnable belongs to the result window,
        // the state to this icon.
        if (!m_TapEnable || !m_SubState.IsState((int)State.Idle))
            return;
        if (m_ReceiveType == ReceiveType.Unit && unitData != null)
        {
            Opened(UnitSimpleDetailController.Open(unitData, true), State.DetailUnit);
        }
        else if (m_ReceiveType == ReceiveType.Item && addItemData != null && Core.dataManager.itemMDatas?.ContainsKey(addItemData.id) == true)
        {
            Opened(ItemDetailController.Open(new ItemParam(addItemData)), State.DetailItem);
        }
    }

    /// <summary>Back to idle once the detail it opened is gone.</summary>
    public override void OnUIUpdate(SubState subState)
    {
        if (!m_SubState.IsState((int)State.Idle) && UIWindowController.IsGone(m_Detail))
        {
            m_Detail = null;
            m_SubState.SetState((int)State.Idle);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressIcon);
        // The icons cover the middle of the result: a tap on either is a tap on the result.
        m_UnitIcon?.m_Button?.OnPress.Bind(OnPressIcon);
        m_ItemIcon?.m_Button?.OnPress.Bind(OnPressIcon);
    }

    /// <summary>
    /// State and detail are stored before the event goes out, so a listener already sees the icon
    /// as busy.
    /// </summary>
    private void Opened(UIWindowController detail, State next)
    {
        m_Detail = detail;
        m_SubState.SetState((int)next);
        openWindowEvent?.Invoke(detail);
    }

    private void HideAll()
    {
        m_UnitIconObj?.SetActive(false);
        m_ItemIconObj?.SetActive(false);
        m_NewIcon?.SetActive(false);
        m_AwakeIcon?.SetActive(false);
        m_ConvertIcon?.SetActive(false);
    }
}
