namespace Game;

/// <summary>One row of the TavrinId text sheet.</summary>
public class TavrinIdTextData : TextSheetRow, ITavrinIdTextData
{
    private int m_TavrinIdTextType;

    public TavrinIdTextType tavrinIdTextType { get => (TavrinIdTextType)m_TavrinIdTextType; set => m_TavrinIdTextType = (int)value; }

    public override int key => m_TavrinIdTextType;
}
