/*
 * Fills a unit's name, type badge and rarity stars from the unit stored by Setup, and refills them
 * on Notify; the close button and back key share one signal.
 */
namespace Game;

/// <summary>The unit-name header's window; it follows every change of the unit it shows.</summary>
public class UnitNameHeaderWindow : UIWindow, IUnitDataObserver
{
    public Label? m_UnitName;
    public UnitRareStarUIItem? m_UnitRareStar;
    public Image? m_UnitTypeImage;
    public ButtonEx? m_CloseButton;

    private readonly OnPressHeaderClose m_OnPressHeaderClose = new();
    private readonly UnitIconArt m_Art = new();

    public IUnitData? unitData { get; private set; }

    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose;

    public void Setup(IUnitData _unitData)
    {
        unitData = _unitData;
        UpdateUnitDisp();
        Open();
    }

    public void UpdateUnitDisp()
    {
        // A notification before Setup finds no unit and draws nothing.
        if (unitData == null)
            return;
        m_UnitName.SetText(unitData.characterName);
        m_Art.LoadBadge(this, m_UnitTypeImage, unitData.unitType);
        m_UnitRareStar?.Setup(unitData.rare, unitData.maxRare);
    }

    /// <summary>
    /// Both arguments are ignored: any action redraws everything from the unit given to Setup.
    /// </summary>
    public void Notify(IUnitData _unitData, UnitDataAction _action) => UpdateUnitDisp();

    /// <summary>
    /// Only raises the signal; closing is left to its listeners.
    /// </summary>
    public void OnPressBackKey() => m_OnPressHeaderClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressBackKey);
    }
}
