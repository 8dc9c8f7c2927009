namespace Game;

/// <summary>One row of the Home text sheet.</summary>
public class HomeTextData : IHomeTextData, IKey, IEnumToText
{
    private int m_HomeTextType;
    private string? m_DispText;

    public HomeTextType homeTextType { get => (HomeTextType)m_HomeTextType; set => m_HomeTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_HomeTextType;
}
