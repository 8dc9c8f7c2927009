/*
 * Builds a gacha's page from its record and reports presses on it through signals. Setup starts
 * the picture, icon and button loads and then opens the window; OpenWait holds it until they are
 * done, OnOpen reveals the picture, and OnOpened fills the buttons and joins their signals to the
 * page's own. A press travels from GachaExecButton through that joined signal to the listeners of
 * confirmExecuteGacha. The unit list and box information windows share m_State, which makes both
 * of their buttons ignore presses until OnUIUpdate finds the windows gone.
 */
namespace Game;

/// <summary>
/// The page of one gacha: its main picture, the cost display by its kind, its execute buttons, the ticket
/// gauge of the rare-ticket gacha, and the buttons to the unit list and to the box gacha information.
/// </summary>
public class GachaDisplayWindow : UIWindow
{
    public enum Animation
    {
        None = 0,
        Top = 1,
        Bottom = 2,
    }

    /// <summary>
    /// Idle lets the unit list and box information buttons act; OpenWindow makes them ignore
    /// presses while a window opened from this page is still up.
    /// </summary>
    public enum GachaState
    {
        Idle = 0,
        OpenWindow = 1,
    }

    /// <summary>
    /// Carries the pressed button's id, amount, cost type and cost, as GachaExecButton copied them
    /// from its record, so a listener needs no access to the button itself.
    /// </summary>
    public sealed class ConfirmExecuteGacha : Signal<(int buttonId, int amount, GachaCostType costType, int cost)>
    {
    }

    /// <summary>One execute button of the page: its record and the template it is made from.</summary>
    public sealed record GachaButtonData(IGachaButtonMData m_GachaButtonMData, ManagedPrefab<GachaExecButton> template);

    public sealed class ShowUnitList : Signal
    {
    }

    public GachaTicketGauge? m_GachaTicketGauge;
    public GachaCoinDisplay? m_CoinDisplayContainer;
    public SceneObject? m_ExecButtonContainer;
    public SceneObject? m_UnitListButtonObj;
    public ButtonEx? m_UnitListButton;
    public SceneObject? m_BoxGachaInfoButtonObj;
    public ButtonEx? m_BoxGachaInfoButton;
    public Image? m_MainImage;
    public SceneObject? m_MainImageObj;
    public Label? m_MainCaption;
    public SceneObject? m_PayCoinObject;
    public Image? m_PayCoinIcon;
    public Label? m_PayCoinText;
    public SceneObject? m_FreeCoinObject;
    public Label? m_FreeCoinText;
    public SceneObject? m_ResetableIcon;

    private readonly ConfirmExecuteGacha m_ConfirmExecuteGacha = new();
    private readonly ShowUnitList m_ShowUnitList = new();
    private readonly List<GachaButtonData> m_GachaExecButtonList = [];
    /// <summary>
    /// Stays null when there is no image to fill or GachaAssetName.IsSafe rejects the banner name;
    /// OpenWait then has no picture to wait for.
    /// </summary>
    private ManagedImage? m_Main;
    private ManagedAtlasSprite? m_PayIcon;
    /// <summary>
    /// The same object is handed to the box information window, so both windows read one set of box
    /// contents.
    /// </summary>
    private GachaTicketData? m_GachaTicketData;
    private Animation m_AnimationCondition;
    private GachaUnitListController? m_GachaUnitListController;
    private TicketGachaInfoController? m_TicketGachaInfoController;
    private GachaState m_State;

    public ConfirmExecuteGacha confirmExecuteGacha => m_ConfirmExecuteGacha;

    public ShowUnitList showUnitList => m_ShowUnitList;

    public IGachaMData? gachaMData { get; private set; }

    /// <summary>
    /// Builds a new list on each read and leaves out buttons whose entity does not exist yet, so
    /// before loading ends it can be shorter than the gacha's button list.
    /// </summary>
    public IReadOnlyList<GachaExecButton> execButtons => [.. m_GachaExecButtonList.Select(b => b.template.entity).OfType<GachaExecButton>()];

    public GachaState displayState => m_State;

    /// <summary>
    /// Call it once per window: a second call would append another set of buttons to the list and
    /// add OpenUnitList to the signal again. Open comes last, after every load has been started, so
    /// that OpenWait has the full set to check.
    /// </summary>
    public void Setup(IBehaviour parent, IGachaMData gacha, IUserData userData, GachaTicketData ticketData, Animation animation)
    {
        Attach(parent);
        gachaMData = gacha;
        m_GachaTicketData = ticketData;
        m_AnimationCondition = animation;
        m_MainCaption.SetText(gacha.mainBanner);
        if (m_MainImage != null && GachaAssetName.IsSafe(gacha.mainBanner))
        {
            m_Main = new ManagedImage { image = m_MainImage };
            m_Main.LoadAsync(this, UIAssetPath.GachaMainImagePath.Replace("{0}", gacha.mainBanner, StringComparison.Ordinal));
            // Hidden while the picture loads, so the player does not see an unfilled image; OnOpen
            // shows it again.
            m_MainImageObj?.SetActive(false);
        }
        m_BoxGachaInfoButtonObj?.SetActive(false);
        // Only the coin page keeps the paid and free coin display. Box-ticket and point pages also
        // lose the unit list button, while the default branch, which takes None and Item, leaves
        // that button as it is.
        switch (gacha.gachaDisplayCostType)
        {
            case GachaDisplayCostType.Coin:
                if (m_PayCoinIcon != null)
                {
                    m_PayCoinIcon.Owner.SetActive(true);
                    m_PayIcon = new ManagedAtlasSprite { image = m_PayCoinIcon };
                    m_PayIcon.LoadAsync(this, UIAssetPath.CommonAtlasPath, "coin_icon_small", false);
                }
                m_PayCoinText.SetText(MiscText.GetText(GachaTextType.Pay));
                m_FreeCoinText.SetText(MiscText.GetText(GachaTextType.Free));
                m_CoinDisplayContainer?.Setup(userData.coinPay, userData.coinFree);
                break;
            case GachaDisplayCostType.BoxGachaTicket:
                // Undoes the hiding just before the switch, so the information button appears on
                // box-ticket pages alone, in place of the unit list button.
                m_BoxGachaInfoButtonObj?.SetActive(true);
                m_UnitListButtonObj?.SetActive(false);
                m_PayCoinObject?.SetActive(false);
                m_FreeCoinObject?.SetActive(false);
                m_CoinDisplayContainer?.Owner.SetActive(false);
                SetDispResetableIcon(ticketData.ticketGachaBoxData ?? []);
                break;
            case GachaDisplayCostType.Point:
                m_UnitListButtonObj?.SetActive(false);
                m_PayCoinObject?.SetActive(false);
                m_FreeCoinObject?.SetActive(false);
                m_CoinDisplayContainer?.Owner.SetActive(false);
                if (m_ExecButtonContainer != null)
                {
                    var rect = UiRect.Of(m_ExecButtonContainer);
                    // Replaces only X and keeps the Y the layout gave, so the button row moves
                    // sideways without changing height.
                    rect.AnchoredPosition = rect.AnchoredPosition with { X = -100f };
                }
                break;
            default:
                m_PayCoinObject?.SetActive(false);
                m_FreeCoinObject?.SetActive(false);
                m_CoinDisplayContainer?.Owner.SetActive(false);
                break;
        }
        if (m_ExecButtonContainer != null)
        {
            var buttons = gacha.buttons ?? [];
            // The template depends on how many buttons the page has, not on which button is being
            // made: with two records both use GachaExecButton2. Counts above three share
            // GachaExecButton3, and with no records the path goes unused because the loop does not
            // run.
            var path = buttons.Length switch
            {
                1 => UIAssetPath.GachaExecButton1,
                2 => UIAssetPath.GachaExecButton2,
                _ => UIAssetPath.GachaExecButton3,
            };
            foreach (var record in buttons)
            {
                var template = new ManagedPrefab<GachaExecButton>(this, false, m_ExecButtonContainer);
                template.LoadLocal(this, path);
                // The record is kept beside its template because the button entity is not filled
                // here; OnOpened pairs the two once loading has finished.
                m_GachaExecButtonList.Add(new GachaButtonData(record, template));
            }
        }
        // The unit list opens as a listener of the page's own signal, so anything else listening
        // to showUnitList hears the same press.
        m_ShowUnitList.Add(OpenUnitList);
        if (m_GachaTicketGauge != null)
        {
            // Decided by the gacha's type, not by its displayed cost, so the gauge does not depend
            // on which branch the switch above took.
            var show = gacha.gachaType == GachaType.RareTicket;
            m_GachaTicketGauge.Owner.SetActive(show);
            if (show)
                m_GachaTicketGauge.Setup(ticketData.nowTicketGaugeValue);
        }
        Open();
    }

    /// <summary>The reset mark shows exactly when the box information window lets the box be reset.</summary>
    public void SetDispResetableIcon(TicketGachaBoxData[] contents) => m_ResetableIcon?.SetActive(TicketGachaBox.CanReset(contents));

    /// <summary>
    /// Reads the contents again from the shared ticket data instead of taking them from the signal,
    /// so the mark shows what that object holds at the moment of the reset.
    /// </summary>
    public void OnResetGachaBox() => SetDispResetableIcon(m_GachaTicketData?.ticketGachaBoxData ?? []);

    public void Close(Animation animation)
    {
        m_AnimationCondition = animation;
        Close();
    }

    /// <summary>
    /// A finished load is not enough for a button: its entity must exist too, because OnOpened
    /// skips entries without one and they would stay unwired. A page with no buttons passes the
    /// first check at once.
    /// </summary>
    public override StateResult OpenWait() =>
        m_GachaExecButtonList.All(b => b.template.IsLoadingDone() && b.template.entity != null) && (m_Main == null || m_Main.IsLoadingDone()) && IsLoadingDoneAll()
            ? StateResult.Next
            : StateResult.Keep;

    public override void OnOpen() => m_MainImageObj?.SetActive(true);

    public override void OnOpened()
    {
        foreach (var entry in m_GachaExecButtonList)
        {
            if (entry.template.entity is not { } button)
                continue;
            // Passes each button's signal on to the page's single one, so listeners subscribe once
            // however many buttons there are.
            button.confirmExecuteGacha.Add(m_ConfirmExecuteGacha.Invoke);
            button.Setup(this, entry.m_GachaButtonMData);
        }
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (m_State != GachaState.OpenWindow)
            return;
        // Both windows must be gone before presses are taken again; the references are then
        // dropped so that the next check does not look at a closed window.
        var gone = UIWindowController.IsGone(m_GachaUnitListController)
            && UIWindowController.IsGone(m_TicketGachaInfoController);
        if (gone)
        {
            m_GachaUnitListController = null;
            m_TicketGachaInfoController = null;
            m_State = GachaState.Idle;
        }
    }

    /// <summary>
    /// The Idle check is made here, before the signal fires; OpenUnitList itself opens the window
    /// without checking.
    /// </summary>
    public void OnPressUnitList()
    {
        if (m_State == GachaState.Idle)
            m_ShowUnitList.Invoke();
    }

    public void OnPressTicketGachaInfo()
    {
        if (m_State != GachaState.Idle || m_GachaTicketData == null)
            return;
        m_TicketGachaInfoController = (TicketGachaInfoController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TicketGachaInfo);
        // Joined before the window is set up, so no reset made in it can be missed by the page's
        // reset mark.
        m_TicketGachaInfoController.onReset.Add(OnResetGachaBox);
        m_TicketGachaInfoController.Setup(m_GachaTicketData);
        m_State = GachaState.OpenWindow;
    }

    public void SetupCoinDisplay(bool _, IUserData __)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_UnitListButton?.OnPress.Bind(OnPressUnitList);
        m_BoxGachaInfoButton?.OnPress.Bind(OnPressTicketGachaInfo);
    }

    private void OpenUnitList()
    {
        m_GachaUnitListController = (GachaUnitListController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GachaUnitList);
        m_GachaUnitListController.Setup(gachaMData?.gachaUnitListTabDatas ?? []);
        m_State = GachaState.OpenWindow;
    }

}

/// <summary>One execute button: caption, cost with its icon, the ribbon, and whether it can be pressed.</summary>
public class GachaExecButton : UIBehaviour
{
    public Label? m_Text;
    public Label? m_CostText;
    public ButtonEx? m_ExecButton;
    public Image? m_CostIconImage;
    public SceneObject? m_CostIconObj;
    public SceneObject? m_RibbonIconObj;
    public Label? m_RibbonText;

    /// <summary>
    /// Null when the cost type has no sprite or the button has no icon image; OnOpened uses this to
    /// decide whether the icon object shows.
    /// </summary>
    private ManagedAtlasSprite? m_CostIcon;

    public GachaDisplayWindow.ConfirmExecuteGacha confirmExecuteGacha { get; } = new();

    public int buttonId { get; private set; }

    public int gachaAmount { get; private set; }

    public GachaCostType gachaCostType { get; private set; }

    public int cost { get; private set; }

    public ManagedAtlasSprite? costIcon => m_CostIcon;

    /// <summary>
    /// Copies the record's values into the properties that a press later sends, so the signal
    /// reports what the button showed at setup.
    /// </summary>
    public void Setup(IBehaviour parent, IGachaButtonMData record)
    {
        Attach(parent);
        Open();
        if (m_ExecButton != null)
            m_ExecButton.Interactable = record.pressable;
        m_Text.SetText(record.buttonText);
        m_CostText.SetNumber(record.cost);
        buttonId = record.buttonId;
        gachaAmount = record.amount;
        gachaCostType = record.costType;
        cost = record.cost;
        if (CostSprite(record.costType) is { } sprite && m_CostIconImage != null)
        {
            m_CostIcon = new ManagedAtlasSprite { image = m_CostIconImage };
            m_CostIcon.LoadAsync(this, UIAssetPath.CommonAtlasPath, sprite, false);
        }
        // A null or empty text hides the ribbon altogether, and the label then keeps its old text
        // unseen.
        var ribbon = !string.IsNullOrEmpty(record.ribbonText);
        m_RibbonIconObj?.SetActive(ribbon);
        if (ribbon && m_RibbonText != null)
            m_RibbonText.Text = record.ribbonText!;
    }

    /// <summary>
    /// Free and paid coin costs share one picture. An Item cost gets null, so Setup makes no icon
    /// and OnOpened hides the icon object.
    /// </summary>
    public static string? CostSprite(GachaCostType type) => type switch
    {
        GachaCostType.Coin or GachaCostType.PayCoin => "coin_icon_small",
        GachaCostType.Point => "gacha_pt_icon_small",
        GachaCostType.BoxGachaTicket => "boxticket",
        GachaCostType.GachaTicket => "rareticket",
        GachaCostType.GachaTicket10 => "rareticket10",
        _ => null,
    };

    public override void OnOpened() => m_CostIconObj?.SetActive(m_CostIcon != null);

    public void OnPressExecuteGacha() => confirmExecuteGacha.Invoke((buttonId, gachaAmount, gachaCostType, cost));

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ExecButton?.OnPress.Bind(OnPressExecuteGacha);
    }
}

/// <summary>The paid and free coins of a coin gacha's page.</summary>
public class GachaCoinDisplay : UIBehaviour
{
    public Label? m_CoinPayText;
    public Label? m_CoinFreeText;

    /// <summary>
    /// Writes the counts it is given and keeps no link to the user data, so a later change of coins
    /// needs another call.
    /// </summary>
    public void Setup(int coinPay, int coinFree)
    {
        m_CoinPayText.SetNumber(coinPay);
        m_CoinFreeText.SetNumber(coinFree);
    }

    public void Hide()
    {
    }
}

/// <summary>The box-ticket gauge: draws toward the next ticket out of 10.</summary>
public class GachaTicketGauge : Component
{
    public const int Max = ConstDefines.GachaTicketGaugeMax;

    public GaugeView? m_GaugeView;
    public Label? m_GachaTicketText;

    /// <summary>
    /// Sets the bar and the text from the same value and the same Max, so the two agree; with a Max
    /// of 10, a value of 3 reads "3/10".
    /// </summary>
    public void Setup(int beforeGachaTicketNum)
    {
        m_GaugeView?.SetGauge(beforeGachaTicketNum, Max);
        SetupGaugeTextValue(beforeGachaTicketNum);
    }

    /// <summary>
    /// Changes the text alone and leaves the bar where it is. The invariant culture keeps the
    /// digits and sign the same on every device.
    /// </summary>
    public void SetupGaugeTextValue(int value)
    {
        m_GachaTicketText.SetText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", value, Max));
    }
}
