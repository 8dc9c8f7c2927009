namespace Game;

/// <summary>One row of the System text sheet.</summary>
public class SystemTextData : ISystemTextData, IKey, IEnumToText
{
    private int m_SystemTextType;
    private string? m_DispText;

    public SystemTextType systemTextType { get => (SystemTextType)m_SystemTextType; set => m_SystemTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_SystemTextType;
}
