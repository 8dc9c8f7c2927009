namespace Game;

/// <summary>One row of the Description text sheet.</summary>
public class DescriptionTextData : IDescriptionTextData, IKey, IEnumToText
{
    private int m_DescriptionTextType;
    private string? m_DispText;

    public DescriptionTextType descriptionTextType { get => (DescriptionTextType)m_DescriptionTextType; set => m_DescriptionTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_DescriptionTextType;
}
