namespace Game;

/// <summary>One row of the Gacha text sheet.</summary>
public class GachaTextData : TextSheetRow, IGachaTextData
{
    private int m_GachaTextType;

    public GachaTextType gachaTextType { get => (GachaTextType)m_GachaTextType; set => m_GachaTextType = (int)value; }

    public override int key => m_GachaTextType;
}
