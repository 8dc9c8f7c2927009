using System.Globalization;
using Engine;

namespace Game;

/// <summary>The detail header's window: the unit's name, type and stars over the counting values of the power-up header.</summary>
public class PowerupHeaderWindow : MagicGemPowerupHeaderWindow, IUnitDataObserver
{
    public Label? m_UnitName;
    public UnitRareStarUIItem? m_UnitRareStar;
    public Image? m_UnitTypeImage;
    public ButtonEx? m_CloseButton;

    private readonly OnPressHeaderClose m_OnPressHeaderClose = new();
    private ManagedAtlasSprite? m_UnitType;

    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose;

    public override void Setup(UnitDetailDispData _dispData)
    {
        base.Setup(_dispData);
        UpdateUnitDisp();
    }

    public void UpdateUnitDisp()
    {
        if (dispData == null)
            return;
        var unit = dispData.unitData;
        if (m_UnitName != null)
            m_UnitName.Text = unit.characterName;
        if (m_UnitTypeImage != null)
        {
            m_UnitType ??= new ManagedAtlasSprite { image = m_UnitTypeImage };
            m_UnitType.LoadAsync(this, UIAssetPath.UnitTypeAtlasPath, UnitTypeExtention.GetName(unit.unitType), true);
        }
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
