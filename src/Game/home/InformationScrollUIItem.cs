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
        m_TitleText.SetText(_data.titleText ?? "");
        m_BodyText.SetText(_data.bodyText ?? "");
    }
}
