using Engine;

namespace Game;

/// <summary>One pawn of the book: its name when held, the question text when never held.</summary>
public class ArchivePawnItem : ScrollItemBase<IArchivePawnData>
{
    public Label? m_NameText;
    public SceneObject? m_UnknownObj;
    public ButtonEx? m_Button;

    public override void OnSetup(IArchivePawnData row)
    {
        m_UnknownObj?.SetActive(!ArchivePawnWindow.IsHeld(row));
        if (m_NameText != null)
            m_NameText.Text = ArchivePawnWindow.NameOf(row);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
