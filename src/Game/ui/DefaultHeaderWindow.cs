namespace Game;

/// <summary>The default header's window: points, coins, act gauge, campaign badges; redrawn on every player-data notice.</summary>
public partial class DefaultHeaderWindow : UIWindow, IUserDataObserver
{
    private IUserData? userData;
    private bool m_DispCampaignFlg;
    private OnPressHeaderClose? m_OnPressHeaderClose;
    private OnPressHealActButton? m_OnPressHealActButton;
    private OnPressAddCoinButton? m_OnPressAddCoinButton;

    public Label? m_PowerUpPointText;
    public Label? m_GachaPointText;
    public Label? m_CoinText;
    public ActGaugeView? m_ActGaugeSetting;
    public Label? m_ActCpTimeText;
    public Label? m_GardenCpTimeText;
    public Label? m_PtCpTimeText;
    public SceneObject? m_ActCpIcon;
    public SceneObject? m_GardenCpIcon;
    public SceneObject? m_PtCpIcon;

    /// <summary>The buttons the template binds to the three presses.</summary>
    public ButtonEx? m_BackButton;
    public ButtonEx? m_HealActButton;
    public ButtonEx? m_AddCoinButton;

    /// <summary>The campaigns running when the window was last filled.</summary>
    public ICampaignContentsMData[]? campaignList { get; private set; }

    public OnPressHeaderClose onPressHeaderClose => ListedEvent(ref m_OnPressHeaderClose);

    public OnPressHealActButton onPressHealActButton => ListedEvent(ref m_OnPressHealActButton);

    public OnPressAddCoinButton onPressAddCoinButton => ListedEvent(ref m_OnPressAddCoinButton);

    /// <summary>Fills the texts, the gauge and the badges of running campaigns, then opens the window.</summary>
    public void Setup(IUserData data, bool dispCampaignFlg)
    {
        campaignList = CampaignUtility.GetCampaignContentsMDatasInTermFromNow();
        userData = data;
        m_DispCampaignFlg = dispCampaignFlg;
        m_PowerUpPointText.SetNumber(data.manaPoint);
        m_GachaPointText.SetNumber(data.gachaPoint);
        m_CoinText.SetNumber(data.Coin);
        if (m_ActGaugeSetting is { } gauge)
        {
            // A notice refills the window: the gauge is attached once and then only given the new record.
            if (gauge.parent == null)
                gauge.Setup(this, data);
            else
                gauge.m_UserData = data;
        }
        if (campaignList is { Length: > 0 } campaigns && m_DispCampaignFlg && !Core.tutorialManager.IsTutorial())
        {
            foreach (var campaign in campaigns)
                BadgeOf(campaign.campaignType).Icon?.SetActive(true);
        }
        Open();
    }

    public void Notify(IUserData _userData) => Setup(_userData, m_DispCampaignFlg);

    public override void OnUIUpdate(SubState subState) => UpdateTimer();

    public void OnPressBackKey() => onPressHeaderClose.Invoke();

    public void OnPressHealAct() => onPressHealActButton.Invoke();

    public void OnPressAddCoin() => onPressAddCoinButton.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BackButton?.OnPress.Bind(OnPressBackKey);
        m_HealActButton?.OnPress.Bind(OnPressHealAct);
        m_AddCoinButton?.OnPress.Bind(OnPressAddCoin);
    }
}
