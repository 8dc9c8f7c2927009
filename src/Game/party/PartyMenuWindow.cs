/*
 * Passes each button press through its bound handler to a signal, which PartyMenuController turns
 * into its result. The buttons are bound in OnCreated, and Setup attaches the window to its
 * parent, sets the mark and opens it last.
 */
namespace Game;

/// <summary>The party menu's buttons, and the mark shown while a gem power-up campaign runs.</summary>
public class PartyMenuWindow : UIWindow
{
    public SceneObject? m_MagicGemIcon;
    public ButtonEx? m_FormationButton;
    public ButtonEx? m_UnitListButton;
    public ButtonEx? m_CloseButton;

    public Signal onPressFormation { get; } = new();

    public Signal onPressUnitList { get; } = new();

    public Signal onPressClose { get; } = new();

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        // A null lookup means no such campaign and hides the mark. It is decided once per Setup,
        // so a campaign that starts while the menu is open does not show.
        m_MagicGemIcon?.SetActive(CampaignUtility.GetCampaignTypeCampaignContentsMData(CampaignType.PowerUpMagicGemSuccessRateUp, QuestType.Unknown) != null);
        Open();
    }

    public void OnPressFormationButton() => onPressFormation.Invoke();

    public void OnPressUnitListButton() => onPressUnitList.Invoke();

    public void OnPressCloseButton() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressFormation);
        AddEvent(onPressUnitList);
        AddEvent(onPressClose);
        m_FormationButton?.OnPress.Bind(OnPressFormationButton);
        m_UnitListButton?.OnPress.Bind(OnPressUnitListButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
