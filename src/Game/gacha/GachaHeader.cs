/*
 * Runs the gacha header as a small state machine over a loaded view. Setup stores the user data
 * and loads the view, and OnInitExit joins the view's button signals to this class. A press only
 * changes the state, and only from Idle; UpdateIdle then opens the matching window and waits for
 * it to end. GachaHeaderWindow writes the counts and rewrites them whenever it is notified of a
 * change in user data or items.
 */
namespace Game;

/// <summary>The gacha's header: the three ticket counts, gacha points and coins, the ticket description, the shop and the back key.</summary>
public class GachaHeader : HeaderBase<GachaHeaderWindow>
{
    public const string TemplateName = "header_gacha";

    /// <summary>
    /// The values are stored as integers in the SubState. Idle must stay 0, because headerState
    /// falls back to 0 before the first update. UpdateIdle has no case for EndState, so the header
    /// stays there until Reset.
    /// </summary>
    public enum HeaderState
    {
        Idle = 0,
        HowIsGachaTicket = 1,
        AddCoin = 2,
        EndState = 3,
    }

    /// <summary>
    /// Null until UpdateIdle first runs, and presses before that are dropped.
    /// </summary>
    private SubState? m_State;
    private SimpleDescriptionController? m_SimpleCtrl;
    private CommonDialogController? m_CommonDialog;

    public GachaHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public OnPressHeaderClose onPressBackKey { get; } = new();

    public IUserData? userData { get; private set; }

    public HeaderState headerState => (HeaderState)(m_State?.GetState() ?? 0);

    public GachaHeaderWindow? headerWindow => headerEntity;

    /// <summary>
    /// The data is stored first because the view may not exist yet; in that case OnInitExit hands
    /// it over after loading. An existing view is simply refreshed.
    /// </summary>
    public void Setup(IUserData _userData)
    {
        userData = _userData;
        if (headerEntity is { } window)
            window.Setup(this, _userData);
        else
            LoadHeader(TemplateName);
    }

    public override void Reset()
    {
        ReloadHeader(TemplateName);
        m_State?.SetState((int)HeaderState.Idle);
    }

    public override void OnInitExit()
    {
        if (headerEntity is not { } window)
            return;
        window.onHeaderClose.Add(OnPressHeaderClose);
        window.onPressHowIsGachaTicket.Add(OnPressHowIsGachaTicket);
        window.onPressAddCoin.Add(OnPressAddCoin);
        window.onPressBackKey.Add(OnPressBackKeyButton);
        // Falls back to the manager's user data when the view is ready but Setup has not supplied
        // any.
        window.Setup(this, userData ?? Core.userDataManager.userData);
        window.SetAnimeOpen();
    }

    public void OnPressHowIsGachaTicket() => Press(HeaderState.HowIsGachaTicket);

    public void OnPressAddCoin() => Press(HeaderState.AddCoin);

    /// <summary>
    /// Listeners run before the move to EndState. After the move, further presses of any header
    /// button are ignored, so one visit leaves only once.
    /// </summary>
    public void OnPressBackKeyButton()
    {
        if (m_State == null || headerState != HeaderState.Idle)
            return;
        onPressBackKey.Invoke();
        m_State.SetState((int)HeaderState.EndState, true);
    }

    public override void UpdateIdle(SubState sub)
    {
        // Kept so that the press handlers, which run outside this update, can change the state.
        m_State = sub;
        switch (headerState)
        {
            case HeaderState.HowIsGachaTicket:
                // The window is created only on entry; later updates just wait for it to go. The
                // text data and its gacha sheet must be loaded by then, since neither is checked
                // for null.
                if (sub.IsOnEnter())
                {
                    var sheet = Core.dataManager.textData!.GetData(TextSheetType.Gacha)!;
                    m_SimpleCtrl = (SimpleDescriptionController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.SimpleDescriptionWin);
                    m_SimpleCtrl.Setup(sheet[1].dispText, sheet[2].dispText, "");
                }
                if (TakeGone(ref m_SimpleCtrl))
                    sub.SetState((int)HeaderState.Idle, true);
                break;
            case HeaderState.AddCoin:
                if (sub.IsOnEnter())
                {
                    m_CommonDialog = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(GachaTextType.GoShopScene));
                }
                // A missing dialog and an unanswered one both wait for the next update.
                if (m_CommonDialog?.IsSelected() != true)
                    break;
                m_CommonDialog.Close();
                if (m_CommonDialog.uiResult is CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes)
                {
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Shop, new SceneChangeRequest());
                    // EndState, not Idle, so that no header button acts while the scene changes;
                    // any answer other than OK or Yes goes back to Idle instead.
                    sub.SetState((int)HeaderState.EndState, true);
                }
                else
                {
                    sub.SetState((int)HeaderState.Idle, true);
                }
                m_CommonDialog = null;
                break;
        }
    }

    private void Press(HeaderState next)
    {
        if (m_State != null && headerState == HeaderState.Idle)
            m_State.SetState((int)next, true);
    }
}

/// <summary>The gacha header's view; it follows every change of the player's data and items.</summary>
public class GachaHeaderWindow : UIWindow, IUserDataObserver, IItemUserDataObserver
{
    public Label? m_RareGachaTicketNumText;
    public Label? m_RareGachaTicket10NumText;
    public Label? m_BoxGachaTicketNumText;
    public Label? m_GachaPointNumText;
    public Label? m_CoinNumText;
    public ButtonEx? m_AddCoinButton;
    public ButtonEx? m_HowIsGachaTicketButton;
    public ButtonEx? m_BackButton;

    public Signal onPressAddCoin { get; } = new();

    public Signal onPressHowIsGachaTicket { get; } = new();

    public Signal onPressBackKey { get; } = new();

    public Signal onHeaderClose { get; } = new();

    public IUserData? userData { get; private set; }

    public void Setup(IBehaviour parent, IUserData _userData)
    {
        Attach(parent);
        Open();
        userData = _userData;
        UpdateGachaDisp(_userData);
    }

    /// <summary>
    /// Ticket counts come from the user data manager's item records, while points and coins come
    /// from the argument. That is why the view watches both user data and items.
    /// </summary>
    public void UpdateGachaDisp(IUserData _userData)
    {
        SetCount(m_BoxGachaTicketNumText, ItemId.BoxGachaTicket);
        SetCount(m_RareGachaTicketNumText, ItemId.RareGachaTicket);
        SetCount(m_RareGachaTicket10NumText, ItemId.RareGachaTicket10);
        m_GachaPointNumText.SetNumber(_userData.gachaPoint);
        m_CoinNumText.SetNumber(_userData.Coin);
    }

    public void Notify(IUserData _userData) => UpdateGachaDisp(_userData);

    /// <summary>
    /// The changed items are not read from the list; every count is written again, which also
    /// covers several tickets changing at once.
    /// </summary>
    public void Notify(List<IItemUserData> _itemUserDatas) => UpdateGachaDisp(userData ?? Core.userDataManager.userData);

    public void OnPressAddCoinButton() => onPressAddCoin.Invoke();

    public void OnPressHowIsGachaTicketButton() => onPressHowIsGachaTicket.Invoke();

    public void OnPressBackKeyButton() => onPressBackKey.Invoke();

    public override void OnClose() => onHeaderClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_AddCoinButton?.OnPress.Bind(OnPressAddCoinButton);
        m_HowIsGachaTicketButton?.OnPress.Bind(OnPressHowIsGachaTicketButton);
        m_BackButton?.OnPress.Bind(OnPressBackKeyButton);
    }

    /// <summary>
    /// A player with no record of the item sees 0.
    /// </summary>
    private static void SetCount(Label? label, ItemId item)
    {
        label.SetNumber(Core.userDataManager.GetItemUserData((int)item)?.amount ?? 0);
    }
}
