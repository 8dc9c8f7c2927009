namespace Game;

/// <summary>One unit of the book: its unit icon when held, the unknown-unit icon when never held, and the selection mark.</summary>
public class ArchiveUnitScrollItem : ScrollItemBase<IArchiveUnitData>
{
    public UnitIcon? m_UnitIcon;
    public ArchiveUnknownUnitIcon? m_UnknownUnitIcon;
    public SceneObject? m_SelectingObj;
    public ButtonEx? m_Button;

    /// <summary>The held unit's icon takes the press over the item.</summary>
    public ButtonEx? m_IconButton;

    public int selectId { get; private set; }

    public IUnitMData? unitMData { get; private set; }

    public override void OnSetup(IArchiveUnitData row)
    {
        unitMData = Core.dataManager.GetUnitMData(row.unitMId);
        SelectUnit(selectId);
        m_UnitIcon?.Owner.SetActive(row.holdType != (int)UnitHoldType.Never);
        m_UnknownUnitIcon?.Owner.SetActive(row.holdType == (int)UnitHoldType.Never);
        if (row.holdType == (int)UnitHoldType.Never)
            m_UnknownUnitIcon?.Setup(this, row.unitMId);
        else if (UnitHoldTypeExtention.IsHeld(row.holdType))
            m_UnitIcon?.Setup(this, unitMData, 1);
    }

    /// <summary>The mark shows exactly on the item of the selected unit.</summary>
    public void SelectUnit(int unitId)
    {
        selectId = unitId;
        m_SelectingObj?.SetActive(data != null && data.unitMId == unitId);
    }

    /// <summary>A never-held unit takes the press too.</summary>
    public void OnPressIconButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressIconButton);
        m_IconButton?.OnPress.Bind(OnPressIconButton);
    }
}
