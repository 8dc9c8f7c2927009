namespace Game;

/// <summary>One row of the Menu text sheet.</summary>
public class MenuTextData : IMenuTextData, IKey, IEnumToText
{
    private int m_MenuTextType;
    private string? m_DispText;

    public MenuTextType menuTextType { get => (MenuTextType)m_MenuTextType; set => m_MenuTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_MenuTextType;
}
