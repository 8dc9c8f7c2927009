namespace Game;

/// <summary>One row of the Home text sheet.</summary>
public class HomeTextData : TextSheetRow, IHomeTextData
{
    private int m_HomeTextType;

    public HomeTextType homeTextType { get => (HomeTextType)m_HomeTextType; set => m_HomeTextType = (int)value; }

    public override int key => m_HomeTextType;
}
