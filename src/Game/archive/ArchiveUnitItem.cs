using Engine;

namespace Game;

/// <summary>One unit of the book: its name when held, question marks when never held.</summary>
public class ArchiveUnitItem : ScrollItemBase<IArchiveUnitData>
{
    public Label? m_NameText;
    public SceneObject? m_UnknownObj;
    public ButtonEx? m_Button;

    public override void OnSetup(IArchiveUnitData row)
    {
        var held = ArchiveUnitWindow.IsHeld(row);
        m_UnknownObj?.SetActive(!held);
        if (m_NameText != null)
            m_NameText.Text = held ? Core.dataManager.unitMDatas?.GetValueOrDefault(row.unitMId)?.characterName ?? "" : MiscText.GetText(ArchiveTextType.Question);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
