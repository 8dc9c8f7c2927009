using Engine;

namespace Game;

/// <summary>The unit-name header's window; it follows every change of the unit it shows.</summary>
public class UnitNameHeaderWindow : UIWindow, IUnitDataObserver
{
    public Label? m_UnitName;
    public UnitRareStarUIItem? m_UnitRareStar;
    public Image? m_UnitTypeImage;
    public ButtonEx? m_CloseButton;

    private readonly OnPressHeaderClose m_OnPressHeaderClose = new();
    private ManagedAtlasSprite? m_UnitType;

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
        if (unitData == null)
            return;
        m_UnitName.SetText(unitData.characterName);
        if (m_UnitTypeImage != null)
        {
            m_UnitType ??= new ManagedAtlasSprite { image = m_UnitTypeImage };
            m_UnitType.LoadAsync(this, UIAssetPath.UnitTypeAtlasPath, UnitTypeExtention.GetName(unitData.unitType), true);
        }
        m_UnitRareStar?.Setup(unitData.rare, unitData.maxRare);
    }

    public void Notify(IUnitData _unitData, UnitDataAction _action) => UpdateUnitDisp();

    public void OnPressBackKey() => m_OnPressHeaderClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressBackKey);
    }
}
