namespace Game;

/// <summary>One row of the Gift text sheet.</summary>
public class GiftTextData : TextSheetRow, IGiftTextData
{
    private int m_GiftTextType;

    public GiftTextType giftTextType { get => (GiftTextType)m_GiftTextType; set => m_GiftTextType = (int)value; }

    public override int key => m_GiftTextType;
}
