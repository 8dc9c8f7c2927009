namespace Game;

/// <summary>One row of the System text sheet.</summary>
public class SystemTextData : TextSheetRow, ISystemTextData
{
    private int m_SystemTextType;

    public SystemTextType systemTextType { get => (SystemTextType)m_SystemTextType; set => m_SystemTextType = (int)value; }

    public override int key => m_SystemTextType;
}
