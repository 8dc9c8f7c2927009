using System.Globalization;
using Engine;

namespace Game;

/// <summary>The detail header's window: the shown values count toward the working copy's mana, seals and drafts.</summary>
public class PowerupHeaderWindow : UIWindow, IUnitDataObserver
{
    private const float ChaseRate = 0.33f;

    public Label? m_UnitName;
    public UnitRareStarUIItem? m_UnitRareStar;
    public Image? m_UnitTypeImage;
    public Label? m_PowerUpPointText;
    public Label? m_RebirthSealText;
    public Label? m_DraftText;
    public ButtonEx? m_CloseButton;

    private readonly OnPressHeaderClose m_OnPressHeaderClose = new();
    private ManagedAtlasSprite? m_UnitType;

    public UnitDetailDispData? dispData { get; private set; }

    public int manaPoint { get; private set; }

    public int rebirthItemNum { get; private set; }

    public int draftItemNum { get; private set; }

    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose;

    public void Setup(UnitDetailDispData _dispData)
    {
        dispData = _dispData;
        manaPoint = _dispData.manaPoint;
        rebirthItemNum = _dispData.awakeItem.amount;
        draftItemNum = _dispData.draftItem.amount;
        UpdateUnitDisp();
        UpdateDisp();
        Open();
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

    /// <summary>Each shown value moves a third of the way to the copy's value.</summary>
    public void UpdateDisp()
    {
        if (dispData == null)
            return;
        manaPoint = UIMisc.ChaseValue(manaPoint, dispData.manaPoint, ChaseRate);
        rebirthItemNum = UIMisc.ChaseValue(rebirthItemNum, dispData.awakeItem.amount, ChaseRate);
        draftItemNum = UIMisc.ChaseValue(draftItemNum, dispData.draftItem.amount, ChaseRate);
        Set(m_PowerUpPointText, manaPoint);
        Set(m_RebirthSealText, rebirthItemNum);
        Set(m_DraftText, draftItemNum);
    }

    public override void OnUIUpdate(SubState subState) => UpdateDisp();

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

    private static void Set(Label? label, int value)
    {
        if (label != null)
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
