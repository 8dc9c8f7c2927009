namespace Game;

/// <summary>One row of the Default text sheet.</summary>
public class EnumToTextData : TextSheetRow, IEnumToTextData
{
    private int m_EnumToTextType;

    public EnumToTextType enumToTextType { get => (EnumToTextType)m_EnumToTextType; set => m_EnumToTextType = (int)value; }

    public override int key => m_EnumToTextType;
}
