using Engine;

namespace Game;

/// <summary>One notice row: its title and its body.</summary>
public class InformationScrollUIItem : UIBehaviour
{
    public Label? m_TitleText;
    public Label? m_BodyText;

    public void Setup(IBehaviour _parent, IInformationData _data)
    {
        Attach(_parent);
        Open();
        if (m_TitleText != null)
            m_TitleText.Text = _data.titleText ?? "";
        if (m_BodyText != null)
            m_BodyText.Text = _data.bodyText ?? "";
    }
}
