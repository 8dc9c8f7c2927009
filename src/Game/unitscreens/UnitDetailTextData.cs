namespace Game;

/// <summary>One row of the UnitDetail text sheet.</summary>
public class UnitDetailTextData : IUnitDetailTextData, IKey, IEnumToText
{
    private int m_UnitDetailTextType;
    private string? m_DispText;

    public UnitDetailTextType unitDetailTextType { get => (UnitDetailTextType)m_UnitDetailTextType; set => m_UnitDetailTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_UnitDetailTextType;
}
