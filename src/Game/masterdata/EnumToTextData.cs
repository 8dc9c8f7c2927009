namespace Game;

/// <summary>One row of the Default text sheet.</summary>
public class EnumToTextData : IEnumToTextData, IKey, IEnumToText
{
    private int m_EnumToTextType;
    private string? m_DispText;

    public EnumToTextType enumToTextType { get => (EnumToTextType)m_EnumToTextType; set => m_EnumToTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_EnumToTextType;
}
