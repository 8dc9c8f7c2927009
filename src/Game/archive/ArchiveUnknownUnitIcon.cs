namespace Game;

/// <summary>A never-held unit's icon: its face drawn through the template's hiding look, shown once loaded.</summary>
public class ArchiveUnknownUnitIcon : UIBehaviour
{
    public Image? m_UnitImageObj;

    private ManagedMaterial? m_UnitMaterial;

    public void Setup(IBehaviour parent, int unitId)
    {
        Attach(parent);
        state.SetState((int)UIState.Nop, true);
        Open();
        m_UnitImageObj?.Owner.SetActive(false);
        if (m_UnitImageObj == null)
            return;
        m_UnitMaterial ??= new ManagedMaterial { image = m_UnitImageObj };
        m_UnitMaterial.LoadAsync(this, UIAssetPath.UnitIconMaterial(unitId), false);
    }

    public override void OnOpened() => m_UnitImageObj?.Owner.SetActive(true);
}
