namespace Game;

/// <summary>One row of the Menu text sheet.</summary>
public class MenuTextData : TextSheetRow, IMenuTextData
{
    private int m_MenuTextType;

    public MenuTextType menuTextType { get => (MenuTextType)m_MenuTextType; set => m_MenuTextType = (int)value; }

    public override int key => m_MenuTextType;
}
