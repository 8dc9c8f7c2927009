namespace Game;

/// <summary>The detail header's window: the unit's name, type and stars over the counting values of the power-up header.</summary>
public class PowerupHeaderWindow : MagicGemPowerupHeaderWindow, IUnitDataObserver
{
    public Label? m_UnitName;
    public UnitRareStarUIItem? m_UnitRareStar;
    public Image? m_UnitTypeImage;
    public ButtonEx? m_CloseButton;
    public Label? m_MagicGemCpTimeText;
    public SceneObject? m_MagicGemIcon;

    private readonly OnPressHeaderClose m_OnPressHeaderClose = new();
    private readonly UnitIconArt m_Art = new();

    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose;

    /// <summary>The campaigns running when the window was set up.</summary>
    public ICampaignContentsMData[]? campaignList { get; private set; }

    public override void Setup(UnitDetailDispData _dispData)
    {
        campaignList = CampaignUtility.GetCampaignContentsMDatasInTermFromNow();
        base.Setup(_dispData);
        UpdateUnitDisp();
        if (m_MagicGemIcon != null)
            m_MagicGemIcon.SetActive(campaignList?.Any(c => c.campaignType == CampaignType.PowerUpMagicGemSuccessRateUp) == true);
    }

    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        UpdateTimer();
    }

    /// <summary>The gem success-rate campaign's countdown: days while a day or more is left, then hh:mm:ss; the mark goes when it ends.</summary>
    public void UpdateTimer()
    {
        if (campaignList == null)
            return;
        foreach (var campaign in campaignList)
        {
            if (campaign.campaignType != CampaignType.PowerUpMagicGemSuccessRateUp || m_MagicGemIcon is not { ActiveSelf: true } || m_MagicGemCpTimeText == null)
                continue;
            if (CampaignUtility.CountdownText(campaign) is { } countdown)
                m_MagicGemCpTimeText.Text = countdown;
            else
                m_MagicGemIcon.SetActive(false);
        }
    }

    public void UpdateUnitDisp()
    {
        if (dispData == null)
            return;
        var unit = dispData.unitData;
        m_UnitName.SetText(unit.characterName);
        m_Art.LoadBadge(this, m_UnitTypeImage, unit.unitType);
        m_UnitRareStar?.Setup(unit.rare, unit.maxRare);
    }

    /// <summary>The name, type and stars of an evolved unit change at the shown evolution, not at the reply.</summary>
    public void Notify(IUnitData _unitData, UnitDataAction _action)
    {
        if (_action != UnitDataAction.Evo && dispData != null && ReferenceEquals(_unitData, dispData.unitData))
            UpdateUnitDisp();
    }

    public void OnPressBackKey() => m_OnPressHeaderClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressBackKey);
    }
}
