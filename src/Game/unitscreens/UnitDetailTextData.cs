namespace Game;

/// <summary>One row of the UnitDetail text sheet.</summary>
public class UnitDetailTextData : TextSheetRow, IUnitDetailTextData
{
    private int m_UnitDetailTextType;

    public UnitDetailTextType unitDetailTextType { get => (UnitDetailTextType)m_UnitDetailTextType; set => m_UnitDetailTextType = (int)value; }

    public override int key => m_UnitDetailTextType;
}
