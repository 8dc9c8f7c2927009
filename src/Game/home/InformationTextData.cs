namespace Game;

/// <summary>One row of the Information text sheet.</summary>
public class InformationTextData : IInformationTextData, IKey, IEnumToText
{
    private int m_InformationTextType;
    private string? m_DispText;

    public InformationTextType informationTextType { get => (InformationTextType)m_InformationTextType; set => m_InformationTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_InformationTextType;
}
